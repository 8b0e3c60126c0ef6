namespace Milvet.UI;

/// <summary>A plain end-of-battle panel, whose only button leads back to the main menu.</summary>
public abstract class EndPanel : Component
{
    public void Click_Continue() => Core.Instance.gameSceneManager.LoadScene_GamePlayToMainMenu();
}

/// <summary>The plain panel for a lost battle.</summary>
public sealed class UI_InGame_Lose : EndPanel
{
    public Label rank = null!, message = null!;
}

/// <summary>The plain panel for a won battle.</summary>
public sealed class UI_InGame_Winner : EndPanel
{
    public Label totalWinCount = null!, killCount = null!;
}
