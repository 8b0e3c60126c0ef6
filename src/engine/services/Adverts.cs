namespace Milvet.Engine.Services;

public enum AdSize { SmartBanner, MediumRectangle }

public enum AdPosition { Bottom, TopLeft }

/// <summary>A request for any advert, without targeting.</summary>
public sealed record AdRequest;

/// <summary>The advertising service. Its events come on the game's thread, never inside the call that loads.</summary>
public interface IAdService
{
    RewardedVideoAd RewardedVideo { get; }

    void Initialize(string appId);

    BannerAd CreateBanner(string unitId, AdSize size, AdPosition position);

    InterstitialAd CreateInterstitial(string unitId);
}

/// <summary>What every kind of advert tells its listeners.</summary>
public abstract class Ad
{
    public Action? Loaded { get; set; }
    public Action<string>? FailedToLoad { get; set; }
    public Action? Opening { get; set; }
    public Action? Closed { get; set; }
    public Action? LeavingApplication { get; set; }
    public bool IsLoaded { get; protected set; }

    public abstract void Show();
}

/// <summary>Shown as soon as it has loaded, unless it was hidden. It loads again by itself now and then.</summary>
public abstract class BannerAd : Ad
{
    public abstract void Load(AdRequest request);

    public abstract void Hide();

    public abstract void Destroy();
}

/// <summary>A full-screen advert that can be shown once.</summary>
public abstract class InterstitialAd : Ad
{
    public abstract void Load(AdRequest request);
}

/// <summary>A video that raises <see cref="Rewarded"/>, with a type and an amount, only when it is watched to its end.</summary>
public abstract class RewardedVideoAd : Ad
{
    public Action? Started { get; set; }
    public Action<string, double>? Rewarded { get; set; }

    public abstract void Load(AdRequest request, string unitId);
}
