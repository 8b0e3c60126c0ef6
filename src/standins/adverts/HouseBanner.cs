/*
 * Shows house tips as a banner ad and keeps replacing them. Load waits for HouseAds.Fetch, then
 * swaps the old card for a new one and books the next Load with the same request, so one call
 * keeps the tips changing. Show and Hide only switch the canvas that holds the card, while Destroy
 * removes it.
 */
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.StandIns.Adverts;

/// <summary>A tip along the bottom or in a box at the top left, which changes every minute.</summary>
sealed class HouseBanner(HouseAds ads, string unitId, AdSize size, AdPosition position) : BannerAd
{
    const float RefreshSeconds = 60;

    readonly SceneObject canvas =
        Sheet.Place(size == AdSize.SmartBanner ? "LineBanner" : "BoxBanner", Sheet.BannerOrder, takesKeys: false, Element("Window").Bleeding());

    SceneObject? card;

    /// <summary>
    /// The steps below run only after Fetch's half second, and only with a unit id: without one no
    /// card appears and no refresh is booked. A tip therefore stays for about 60.5 seconds, 60
    /// until the next Load and 0.5 of fetching.
    /// </summary>
    public override void Load(AdRequest request) => HouseAds.Fetch(this, unitId, () =>
    {
        IsLoaded = true;
        card?.Destroy();
        card = size == AdSize.SmartBanner ? Line(ads.NextTip()) : Box(ads.NextTip());
        canvas.Child("Window").With(position == AdPosition.Bottom ? card.At(Anchor.Bottom, 0, -5) : card.At(Anchor.TopLeft, 16, 16));
        canvas.After(RefreshSeconds, () => Load(request));
    });

    public override void Show() => canvas.SetActive(true);

    public override void Hide() => canvas.SetActive(false);

    public override void Destroy() => canvas.Destroy();

    static SceneObject Line(HouseAds.Tip tip) =>
        Card(new StackLayout(Axis.Horizontal) { Spacing = 10, Padding = new(10, 0) },
            Emblem(tip, 34), Sheet.Text(tip.Text, size: 17), HouseAds.SampleBadge()).Sized(0, 40).Inset(left: 20, right: 20);

    static SceneObject Box(HouseAds.Tip tip) =>
        Card(new StackLayout(Axis.Vertical) { Spacing = 6, Padding = new(14, 8) },
            HouseAds.SampleBadge(), Emblem(tip, 66), Sheet.Text(tip.Title, size: 21), Sheet.Text(tip.Text, 3, 16, Sheet.Quiet)).Sized(240, 228);

    static SceneObject Emblem(HouseAds.Tip tip, float size) =>
        Element("Emblem", new Shape(HouseAds.Sky, Shape.Round), Sheet.Icon(tip.Icon, size * 0.72f)).Sized(size, size);

    static SceneObject Card(params ReadOnlySpan<SceneNode> parts) => Element("Card", new Shape(Sheet.Paper, 14)).With(parts);
}
