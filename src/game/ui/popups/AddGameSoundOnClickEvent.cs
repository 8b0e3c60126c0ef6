namespace Milvet.UI;

/// <summary>Gives the button on its object a click sound.</summary>
public sealed class AddGameSoundOnClickEvent : Component
{
    public string gameSoundName = "SoundEffect_Button_Common";

    public void PlayGameSound() => Core.Instance.gameSoundManager.Play_ES(gameSoundName);

    protected override void OnEnable()
    {
        var button = Object.Get<Button>();
        button.Clicked -= PlayGameSound;
        button.Clicked += PlayGameSound;
    }
}
