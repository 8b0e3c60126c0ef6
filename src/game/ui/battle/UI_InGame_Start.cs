/*
 * Shows itself on start, fills the coin label through the base class, and then displays the
 * countdown texts and entry lines it is handed.
 */
namespace Milvet.UI;

/// <summary>The countdown to a battle, with a feed of the players entering it.</summary>
public sealed class UI_InGame_Start : FeedPanel
{
    public Label StartCountdownText = null!;
    public SceneObject Count = null!;
    public KillDispalyBoard_ScrollerController PlayerEnterDisplayBoard = null!;

    protected override void OnStart()
    {
        Object.SetActive(true);
        base.OnStart();
    }

    public void SetStartCountdownText(string msg) => StartCountdownText.Text = msg;

    public void SetActiveCount(bool active) => Count.SetActive(active);

    /// <summary>
    /// The counts and the shortened name fill one translated line, which the board queues until its
    /// next frame.
    /// </summary>
    public void AddPlayerEnterDisplay(int current, int total, string player) =>
        PlayerEnterDisplayBoard.AddItem(GameUtils.I2Format("UI_InGame_Entered", current, total, Substring(player)));
}
