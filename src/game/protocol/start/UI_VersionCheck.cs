namespace Milvet.Protocol;

/// <summary>Tells the player of an update. The start scene has one that can be closed and one that cannot.</summary>
public sealed class UI_VersionCheck : Component
{
    public void Show() => Object.SetActive(true);

    public void Click_Close()
    {
        Object.SetActive(false);
        StartMenu.Instance!.Call_MainMenu();
    }

    public void Click_MoveStore() => Links.Open(Settings.Current.StorePage);

    public void Click_Exit() => App.Quit();

    protected override void OnWake() => Object.SetActive(false);
}
