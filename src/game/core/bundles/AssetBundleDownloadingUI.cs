using System.Globalization;

namespace Milvet;

/// <summary>The panel that covers the game while a content package downloads.</summary>
public sealed class AssetBundleDownloadingUI : Component
{
    public Label progressText = null!;
    public Slider slider = null!;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);

    public void SetPercent(float per)
    {
        slider.Value = per;
        progressText.Text = string.Create(CultureInfo.InvariantCulture, $"{per * 100:0.00} %");
    }

    protected override void OnWake() => Hide();
}
