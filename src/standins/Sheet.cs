using static Milvet.Engine.Canvas.Ui;

namespace Milvet.StandIns;

/// <summary>The plain look of the stand-ins, which are meant to be told apart from the game's own screens.</summary>
static class Sheet
{
    public const int BannerOrder = 5, SheetOrder = 20;

    public static readonly Color Paper = Color.White, Ink = Color.Hex(0x2B3044), Quiet = Color.Hex(0x666C85);
    public static readonly Color Well = Color.Hex(0xE9ECF5), Accent = Color.Hex(0x3F6FE0);

    /// <summary>Lays a card over the game and blocks what is behind it. Destroy the result to close it.</summary>
    public static SceneObject Open(string name, float width, params ReadOnlySpan<SceneNode> rows) =>
        Place(name, SheetOrder, takesKeys: true,
            Element("Dim", new Shape(Color.Hex(0x151A38).WithAlpha(0.84f)), new PointerBlocker()).Bleeding(),
            Element("Card", new Shape(Paper, 18), new StackLayout(Axis.Vertical) { Spacing = 14, Padding = new(32, 28) })
                .With(rows).Sized(width, 0));

    /// <summary>A canvas of its own that outlives scenes. One that takes the keys keeps them from the game while it is up.</summary>
    public static SceneObject Place(string name, int order, bool takesKeys, params ReadOnlySpan<SceneNode> parts)
    {
        var (camera, scaler) = (new CanvasCamera(), new CanvasScalerForTk2dCamera());
        scaler.sourceTk2dCamera = camera;
        var root = new CanvasRoot(order) { TakesKeys = takesKeys };
        var canvas = App.Scenes.Place(Element(name, new DontDestroySet(), root, camera, scaler).With(parts));

        // It may be drawn before its start step would fit it.
        scaler.SetScale();
        return canvas;
    }

    public static SceneObject Heading(string text) => Element("Heading", new Label(text, 28, Ink) { Font = Font.Heavy }).Sized(0, 38);

    public static SceneObject Text(string text, int lines = 1, float size = 20, Color? color = null) =>
        Element("Text", new Label(text, size, color ?? Ink) { Wraps = lines > 1 }).Sized(0, size * 1.3f * lines + 4);

    /// <summary>A small pill that says what the card is.</summary>
    public static SceneObject Badge(string text, float width) =>
        Element("Badge", new Shape(Well, Shape.Round), Text(text, size: 15, color: Quiet).Inset(left: 8, right: 8)).Sized(width, 26);

    public static SceneObject Icon(string name, float size) =>
        Element("Icon", new Picture(App.Resources.Load<Sprite>($"Icons/{name}"))).Sized(size, size);

    public static SceneObject Button(string name, string text, Action onClick, bool primary = true) =>
        Element(name, new Shape(primary ? Accent : Well, 12), new Button(onClick), new AddGameSoundOnClickEvent(),
            Text(text, color: primary ? Paper : Ink).Inset(left: 10, right: 10)).Sized(190, 52);
}
