namespace Milvet.StandIns.Adverts;

/// <summary>Stands in for the advertising service with cards of tips on play.</summary>
public sealed class HouseAds : IAdService
{
    public const float LoadSeconds = 0.5f;

    internal static readonly Color Sky = Color.Hex(0x58B4F0);

    static readonly string[] topics = ["Dash", "Gem", "Warning", "Star", "Heart", "Upgrade"];

    int tipsShown;

    public RewardedVideoAd RewardedVideo => field ??= new HouseVideo(this);

    public void Initialize(string appId) { }

    public BannerAd CreateBanner(string unitId, AdSize size, AdPosition position) => new HouseBanner(this, unitId, size, position);

    public InterstitialAd CreateInterstitial(string unitId) => new HouseInterstitial(this, unitId);

    /// <summary>Like a real service, it answers a little later, and has nothing for a placement without an id.</summary>
    internal static void Fetch(Ad ad, string unitId, Action onLoaded) => Core.Instance.After(LoadSeconds, () =>
    {
        if (unitId == "")
        {
            ad.FailedToLoad?.Invoke("No unit id");
            return;
        }
        onLoaded();
        ad.Loaded?.Invoke();
    });

    internal static SceneObject SampleBadge() => Sheet.Badge(App.Terms["StandIn_Sample"], 112);

    /// <summary>The top of a full-screen card.</summary>
    internal SceneObject Poster()
    {
        var tip = NextTip();
        return Ui.Column(14,
            SampleBadge(),
            Ui.Element("Stage", new Shape(Sky, 14) { BottomColor = Sky.Lighter(0.5f) }, Sheet.Icon(tip.Icon, 140)).Sized(0, 200),
            Sheet.Heading(tip.Title),
            Sheet.Text(tip.Text, lines: 2));
    }

    internal Tip NextTip()
    {
        var topic = topics[tipsShown++ % topics.Length];
        return new(topic, App.Terms[$"Tip_{topic}_Title"], App.Terms[$"Tip_{topic}_Text"]);
    }

    internal sealed record Tip(string Icon, string Title, string Text);
}
