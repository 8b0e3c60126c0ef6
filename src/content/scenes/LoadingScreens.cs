/*
 * Builds the views shown during loads and downloads. A view with a controller makes that component
 * first, then lays out its widgets and has Bind write the parts into the controller's fields.
 * CoreScene puts the overlay and the download panel on its loading canvas, while StartUpScenes
 * uses the splash, the logo and the progress bar.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Scenes;

/// <summary>What the player sees while waiting.</summary>
static class LoadingScreens
{
    public static SceneObject Overlay()
    {
        var overlay = new NetworkLoadingUI();
        return Element("NetworkLoadingUI", overlay,
            Splash().Bind(out overlay.fullLoading),
            Element("SemiLoading", Dim(), Plate(Theme.Cream, Shape.Round, Spinner(120)).Sized(180, 180)).Bind(out overlay.semiLoading));
    }

    // A little above the middle, so that the network error's dialog hides the whole of it when it comes up over a load.
    public static SceneObject Splash() =>
        Element("Splash", SkyBackdrop(), Column(4, Logo(), Spinner(190), Title(Term("Loading"), Theme.ButtonSize)).At(Anchor.Center, y: -40));

    public static SceneObject DownloadPanel()
    {
        var panel = new AssetBundleDownloadingUI();
        return Element("AssetBundleDownloadingUI", panel,
            Dialog(Term("Download_Title"),
                Bar(Theme.Green, height: 26, track: Theme.Sand).Bind(out panel.slider),
                Text("").Bind(out panel.progressText)));
    }

    /// <summary>
    /// The yellow gauge starts inactive, so the track looks empty until something switches it on.
    /// </summary>
    public static SceneObject ProgressBar()
    {
        var bar = new DownloadProgressBar();
        return Column(Theme.Gap, bar,
            Title(Term("Download_Checking"), Theme.ButtonSize).Bind(out bar.whatDownloadText),
            Plate(Theme.Glass, Shape.Round,
                Plate(Theme.Yellow, Shape.Round).At(Anchor.Left).Inactive().Bind(out bar.loadingGauge),
                Element("GaugeEnd").At(Anchor.Left).Bind(out bar.gaugePos),
                Plate(Color.White, Shape.Round).Sized(14, 14).At(Anchor.Left).Bind(out bar.loadingGaueLight))
                .Sized(DownloadProgressBar.GaugeWidth, DownloadProgressBar.GaugeHeight),
            Text("").Bind(out bar.perText));
    }

    /// <summary>
    /// The class name is needed, since a bare Logo would mean this method and not the widget.
    /// </summary>
    public static SceneObject Logo() => Widgets.Logo(104);

    /// <summary>
    /// The picture is the icon that Tops.AddTo registers for its first top, so that must have run
    /// before a spinner is built.
    /// </summary>
    static SceneObject Spinner(float size) =>
        Element("Spinner", new Picture(App.Resources.Load<Sprite>("Icons/Characters/Top0")), new Wobble()).Sized(size, size);

    /// <summary>Rocks its object from side to side, like a top finding its balance.</summary>
    sealed class Wobble : Component
    {
        /// <summary>
        /// Swings between -12 and 12, once in 2π / 7 or about 0.9 seconds. The angle is taken from
        /// the clock and not summed up frame by frame, so no error builds up and all spinners rock
        /// in step.
        /// </summary>
        protected override void OnFrame() => Object.Get<UiRect>().Angle = 12 * (float)Math.Sin(App.Time.Now * 7);
    }
}
