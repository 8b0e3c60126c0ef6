using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Look;

/// <summary>The kit that every screen is built from. A widget without a width takes the room there is.</summary>
public static partial class Widgets
{
    /// <summary>The text of a term. A button that shows it is named after the key's last word: "MainMenu_Play" makes "Play".</summary>
    public static Phrase Term(string key) => new(key[(key.LastIndexOf('_') + 1)..], App.Terms[key]);

    /// <summary>One line, in ink unless told otherwise.</summary>
    public static SceneObject Text(string text, float size = Theme.BodySize, Color? color = null, Vector2? align = null) =>
        Element("Text", new Label(text, size, color ?? Theme.Ink) { Align = align ?? Anchor.Center }).Sized(0, size * 1.35f);

    /// <summary>One heavy, outlined line that reads on any background.</summary>
    public static SceneObject Title(string text, float size = Theme.TitleSize, Color? color = null, Vector2? align = null) =>
        Element("Title", new Label(text, size, color ?? Color.White)
        {
            Font = Font.Heavy,
            Outline = (Theme.Ink, size * 0.09f),
            Align = align ?? Anchor.Center,
        }).Sized(0, size * 1.35f);

    /// <summary>Wrapping text with room for so many lines.</summary>
    public static SceneObject Paragraph(string text, int lines = 2, float size = Theme.BodySize, Color? color = null, Vector2? align = null) =>
        Element("Paragraph", new Label(text, size, color ?? Theme.Ink) { Wraps = true, Align = align ?? Anchor.Center })
            .Sized(0, size * 1.3f * lines + 4);

    public static SceneObject AlignedLeft(this SceneObject text)
    {
        text.Get<Label>().Align = Anchor.Left;
        return text;
    }

    /// <summary>A box to type one line into; bind it as a <see cref="TextField"/>. Enter submits it.</summary>
    public static SceneObject TextBox(string placeholder, Action onSubmit)
    {
        var box = Element("TextBox", new Shape(Color.White, Theme.Radius) { Border = (Theme.Blue, 3) },
            Text(placeholder, Theme.BodySize, Theme.Slate.WithAlpha(0.7f), Anchor.Left).Inset(left: 26, right: 20).Bind(out Label hint),
            Text("", Theme.ButtonSize, align: Anchor.Left).Inset(left: 20, right: 20).Bind(out Label typed)).Sized(0, Theme.ButtonHeight);
        box.Add(new TextField(typed, hint)).Submitted += onSubmit;
        return box;
    }

    /// <summary>A window onto a list, whose bar shows in the lobby's colours while the list does not fit.</summary>
    public static ScrollArea Scrolling(Axis axis = Axis.Vertical) => new(axis) { BarColors = Theme.ScrollBar };

    /// <summary>The game's name.</summary>
    public static SceneObject Logo(float size) =>
        Element("Logo", Title("MILVET", size, Theme.Ink).At(Anchor.Center, 0, size * 0.08f), Title("MILVET", size, Theme.Yellow))
            .Sized(size * 5, size * 1.35f);

    /// <summary>The sprite "Icons/name". A plain white glyph takes the <paramref name="ink"/>; a picture keeps its colours.</summary>
    public static SceneObject Icon(string name, float size = 36, Color? ink = null)
    {
        var sprite = App.Resources.Load<Sprite>($"Icons/{name}");
        if (sprite is null)
            App.Log.Exception(new KeyNotFoundException($"There is no icon '{name}'. Icons are drawn in content/icons, in Glyphs.cs or Emblems.cs."));
        var isGlyph = sprite is VectorSprite vector
            && vector.Paths.SelectMany(path => new[] { path.Fill, path.Stroke }).All(color => color.A == 0 || color == Color.White);
        return Element("Icon", new Picture(sprite) { Tint = isGlyph ? ink ?? Color.White : Color.White }).Sized(size, size);
    }

    /// <summary>A flat rounded plate.</summary>
    public static SceneObject Plate(Color color, float radius = Theme.Radius, params ReadOnlySpan<SceneNode> parts) =>
        Element("Plate", new Shape(color, radius)).With(parts);

    /// <summary>A coin and an amount on a dark pill. The amount's label is the one to bind; the purse's is tagged "CoinText".</summary>
    public static SceneObject CoinLabel(bool showsPurse = false) =>
        Plate(Theme.Glass, Shape.Round,
            Text("0", Theme.ButtonSize, Color.White).Named("Amount").Tagged(showsPurse ? "CoinText" : "").Inset(left: 48, right: 16),
            Icon("Coin", 52).At(Anchor.Left, -6)).Named("Coins").Sized(200, 46);

    /// <summary>A track with a fill; bind it as a <see cref="Slider"/>.</summary>
    public static SceneObject Bar(Color color, float width = 0, float height = 20, Color? track = null)
    {
        var fill = new Shape(color.Lighter(0.2f), Shape.Round) { BottomColor = color };
        return Plate(track ?? Theme.Glass, Shape.Round, new Slider(fill), Element("Fill", fill).Inset(Math.Min(3, height / 6)))
            .Named("Bar").Sized(width, height);
    }

    /// <summary>The sky, over the whole window; nothing behind it can be clicked.</summary>
    public static SceneObject SkyBackdrop() =>
        Element("Sky", new Shape(Theme.SkyTop) { BottomColor = Theme.SkyBottom }, new PointerBlocker(),
            Cloud(260).At(Anchor.TopLeft, -40, 40), Cloud(170).At(Anchor.TopRight, -90, 50),
            Cloud(380).At(Anchor.BottomRight, 70, 60), Cloud(300).At(Anchor.BottomLeft, 30, 70)).Bleeding();

    public static SceneObject Cloud(float size) =>
        Element("Cloud", new Picture(CloudSprite) { Tint = Color.White.WithAlpha(0.55f) }).Sized(size, size);

    /// <summary>A canvas that fits itself to the screen; the order is one of <see cref="CanvasOrder"/>.</summary>
    public static SceneObject FittedCanvas(string name, int order, params ReadOnlySpan<SceneNode> parts)
    {
        var camera = new CanvasCamera();
        return Element(name, new CanvasRoot(order), camera, new CanvasScalerForTk2dCamera { sourceTk2dCamera = camera }).With(parts);
    }

    static readonly VectorSprite CloudSprite = new(
        new SpritePath("M16 68A13 13 0 0 1 19 42.3A20 20 0 0 1 56 33A15 15 0 0 1 79 44A12.2 12.2 0 1 1 84 68Z", Color.White));
}
