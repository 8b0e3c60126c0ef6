/*
 * Turns calls from the battle into label texts, fill amounts and shown or hidden objects, and
 * keeps no battle state of its own. The two AddKillDisplay overloads build a translated line and
 * pass it to killDisplayBoard, which shows and expires it. The coin label is first filled by the
 * base class's OnStart and later by SetCoinCountText.
 */
namespace Milvet.UI;

/// <summary>The battle's HUD. It only shows what the battle tells it.</summary>
public sealed class UI_InGame : FeedPanel
{
    public Label UserRankingText = null!, MyRankingText = null!, TimerText = null!;
    public SceneObject DashAbled = null!, DashDisabled = null!;
    public Shape DashCooldown = null!;
    public SceneObject Top_Count = null!;
    public KillDispalyBoard_ScrollerController killDisplayBoard = null!;

    protected override void OnStart()
    {
        // The HUD hides itself at the start, so whoever runs the battle has to activate it.
        Object.SetActive(false);
        base.OnStart();
    }

    public void SetCoinCountText(string msg) => CoinCountText.Text = msg;

    public void SetUserRankingText(string msg) => UserRankingText.Text = msg;

    public void SetMyRankingText(string msg) => MyRankingText.Text = msg;

    public void SetTimerText(string msg) => TimerText.Text = msg;

    public void SetActiveTop_Count(bool active) => Top_Count.SetActive(active);

    public void SetDashCooldown(float v) => DashCooldown.FillAmount = v;

    public void SetDashAbled(bool able)
    {
        DashAbled.SetActive(able);
        DashDisabled.SetActive(!able);
    }

    /// <summary>
    /// Only the second name is cut: "ABCDEFGHIJ" has ten characters and becomes "ABCDEFGH...",
    /// while a name of nine stays whole. The attacker's name goes in as given.
    /// </summary>
    public void AddKillDisplay(string attacker, string player) =>
        killDisplayBoard.AddItem(GameUtils.I2Format("UI_InGame_Kill", attacker, Substring(player)));

    public void AddKillDisplay(string player) => killDisplayBoard.AddItem(GameUtils.I2Format("UI_InGame_Kill_falling", Substring(player)));
}
