namespace Milvet.UI;

/// <summary>What the start panel and the HUD share: the user's coins, and names cut to fit a feed.</summary>
public abstract class FeedPanel : Component
{
    public Label CoinCountText = null!;

    public static string Substring(string str) => str.Length < 10 ? str : str[..8] + "...";

    protected override void OnStart() => CoinCountText.Text = CurrencyUtils.ToCostString(Core.Instance.userSecureDataManager.GetCoin());
}
