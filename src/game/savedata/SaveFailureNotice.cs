namespace Milvet.SaveData;

/// <summary>Tells the player once, in the lobby, that progress is not reaching the disk. The stores go on trying at every commit.</summary>
public sealed class SaveFailureNotice : Component
{
    public const string Message = "Notice_NotSaving";

    bool isDue;

    protected override void OnWake()
    {
        App.Saves.WritesFailing += Due;
        isDue = App.Saves.IsFailingToWrite;
    }

    protected override void OnFrame()
    {
        // A popup would stop a battle, so the notice waits for the lobby, and is not needed if the files could be written meanwhile.
        if (!isDue || MainMenu.Instance is null || Core.Instance.gameSceneManager.isLoadScene)
            return;

        isDue = false;
        if (App.Saves.IsFailingToWrite)
            Core.Instance.uiPopUpManager.ShowAndGet<UI_Popup_Notice>(nameof(UI_Popup_Notice))?.SetMessage(Message);
    }

    protected override void OnDestroy() => App.Saves.WritesFailing -= Due;

    void Due() => isDue = true;
}
