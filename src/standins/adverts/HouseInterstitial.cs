/*
 * Shows a house tip as a full-screen ad: Load sets IsLoaded after the fetch, Show clears it so
 * that one load counts for one showing, and Close removes the sheet before raising Closed.
 */
namespace Milvet.StandIns.Adverts;

/// <summary>A tip over the whole screen, until it is closed.</summary>
sealed class HouseInterstitial(HouseAds ads, string unitId) : InterstitialAd
{
    SceneObject? sheet;

    public override void Load(AdRequest request) => HouseAds.Fetch(this, unitId, () => IsLoaded = true);

    public override void Show()
    {
        IsLoaded = false;
        sheet = Sheet.Open("Interstitial", 640, ads.Poster(), Sheet.Button("Close", App.Terms["Close"], Close));
        Opening?.Invoke();
    }

    void Close()
    {
        sheet?.Destroy();
        Closed?.Invoke();
    }
}
