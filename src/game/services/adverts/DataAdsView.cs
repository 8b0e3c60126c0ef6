namespace Milvet.Services;

/// <summary>The saved record of the day's rewarded videos.</summary>
public sealed class DataAdsView
{
    /// <summary>When the last video paid, or midnight of the day on which the count was reset.</summary>
    public DateTime showedTime;

    public int showedCount;
}
