namespace Milvet.Desktop.Tests;

/// <summary>The engine without the game, showing whatever a test builds. A logged exception is thrown.</summary>
static class BareApp
{
    public static Runtime Showing(params SceneObject[] roots)
    {
        var host = new Host { Clock = new ManualClock(), DataFolder = "", LogSink = entry => Assert.Null(entry.Exception) };
        var runtime = new Runtime(host, new ResourceLibrary());
        foreach (var root in roots)
            App.Scenes.Place(root);
        return runtime;
    }

    /// <summary>A canvas of one unit a pixel.</summary>
    public static SceneObject Canvas(params ReadOnlySpan<SceneNode> parts) => Ui.Element("Canvas", new CanvasRoot(0)).With(parts);
}
