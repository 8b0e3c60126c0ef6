/*
 * Registers the start-up scenes and the Core template as functions, so their objects are built
 * when a function is called and not at registration. A scene is an array of root objects. Those
 * with a controller here keep it on a root of its own, beside the canvas that shows the widgets.
 */
using Milvet.Content.Look;
using static Milvet.Content.Look.Widgets;
using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Scenes;

/// <summary>The core scene and the small scenes that only lead to others.</summary>
static class StartUpScenes
{
    public static void AddTo(ResourceLibrary library)
    {
        library.AddScene(SceneNames.BlankLoader, () => [new("BlankLoader", new BlankLoader()), Screen(LoadingScreens.Splash())]);
        library.AddScene(SceneNames.Core, () => [CoreScene.Build()]);
        library.AddScene(SceneNames.GamePlayBundle, Bundle);
        library.AddScene(SceneNames.DataLoader, DataCheck);
        library.AddScene(SceneNames.Agreement, Consent);
        // Gives the same tree as the Core scene, for callers that want it as a template.
        library.AddTemplate("Core", CoreScene.Build);
    }

    // The component starts itself, so it sits beside the root: on the root the lobby would be loaded twice.
    static SceneObject[] Bundle() => [new("GamePlay_Bundle"), new("GameStart", new GameStart()), Screen(LoadingScreens.Splash())];

    static SceneObject[] DataCheck()
    {
        // Made before the layout, since Bind writes the progress bar into its field.
        var loader = new DataLoader();
        return
        [
            new("DataLoader", loader),
            Screen(SkyBackdrop(), Column(60, LoadingScreens.Logo(), LoadingScreens.ProgressBar().Bind(out loader.downloadProgressBar))),
        ];
    }

    static SceneObject[] Consent()
    {
        // The buttons call methods of this instance, which is also the one placed in the scene.
        // With a second Agreement, clicks would reach an object outside the scene.
        var consent = new Agreement();
        return
        [
            new("Agreement", consent),
            Screen(SkyBackdrop(),
                Dialog(Term("Consent_Title"),
                    Paragraph(Term("Consent_Message")),
                    Buttons(
                        Button(Term("Consent_Terms"), consent.Click_TermsOfUse, color: Theme.Blue),
                        Button(Term("Consent_Privacy"), consent.Click_Privacy, color: Theme.Blue)),
                    Buttons(
                        Button(Term("Consent_Decline"), consent.Click_Decline, color: Theme.Slate),
                        Button(Term("Consent_Agree"), consent.Click_Agree, "Check", Theme.Green)))),
        ];
    }

    /// <summary>
    /// Puts the parts on the scene's own layer; the canvases of CoreScene use separate orders for
    /// popups, loading and network errors.
    /// </summary>
    static SceneObject Screen(params ReadOnlySpan<SceneNode> parts) => FittedCanvas("Canvas", CanvasOrder.Scene, parts);
}
