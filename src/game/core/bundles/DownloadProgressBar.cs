/*
 * Shows the progress of a series of files as text and as a gauge whose filled part and light move
 * together.
 */
using System.Globalization;

namespace Milvet;

/// <summary>The progress bar of the data-loader scene.</summary>
public sealed class DownloadProgressBar : Component
{
    public const float GaugeWidth = 846, GaugeHeight = 9;

    public Label perText = null!;
    public Label whatDownloadText = null!;
    public UiRect loadingGauge = null!;
    public UiRect gaugePos = null!;
    public UiRect loadingGaueLight = null!;

    public void SetProgressText(int currentNum, int maxNum, float per)
    {
        perText.Text = string.Create(CultureInfo.InvariantCulture, $"{currentNum}/{maxNum} ({per * 100:0.00}%)");

        // Without the zero case an empty list would give infinity, and 0 times infinity would make
        // the width NaN.
        var share = maxNum == 0 ? 0 : GaugeWidth / maxNum;
        // currentNum counts from 1. File 2 of 4 at half gives 211.5 + 105.75 = 317.25.
        var width = (currentNum - 1) * share + share * per;
        loadingGauge.Size = new(width, GaugeHeight);

        // A rectangle of no width would stretch instead.
        loadingGauge.Object.SetActive(width > 0);
        loadingGaueLight.Position = gaugePos.Position = new(width, 0);
    }

    public void SetWhatDownloadText(string text) { }
}
