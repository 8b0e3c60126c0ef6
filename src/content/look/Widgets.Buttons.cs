using static Milvet.Engine.Canvas.Ui;

namespace Milvet.Content.Look;

public static partial class Widgets
{
    /// <summary>A button with a text and, by its name, an icon. It is yellow unless told otherwise.</summary>
    public static SceneObject Button(Phrase text, Action onClick, string? icon = null, Color? color = null,
        float width = Theme.ButtonWidth, float height = Theme.ButtonHeight)
    {
        var face = color ?? Theme.Yellow;
        var (iconSize, side) = ((height - Theme.Lip) * 0.6f, height * 0.24f);
        var caption = Caption(text, Theme.ButtonSize * height / Theme.ButtonHeight, face);
        SceneNode[] parts = icon is null
            ? [caption.Inset(left: side, right: side)]
            : [Icon(icon, iconSize, Theme.TextOn(face)).At(Anchor.Left, side), caption.Inset(left: side + iconSize + 4, right: side * 1.4f)];
        return Key(text.Name, onClick, face, parts).Sized(width, height);
    }

    /// <summary>A square button, named after its icon. It is blue unless told otherwise.</summary>
    public static SceneObject IconButton(string icon, Action onClick, Color? color = null, float size = 58) =>
        Key(icon, onClick, color ?? Theme.Blue, Icon(icon, size * 0.62f, Theme.TextOn(color ?? Theme.Blue))).Sized(size, size);

    /// <summary>A raised button with any content on its face.</summary>
    public static SceneObject Key(string name, Action onClick, Color color, params ReadOnlySpan<SceneNode> parts)
    {
        var (face, content) = (Raised(color), Element("Content", parts).Inset(bottom: Theme.Lip));
        var key = Element(name, face, content).OnClick(onClick);
        return key.With(new ButtonFace(key.Get<Button>(), face, content.Get<UiRect>()));
    }

    /// <summary>Makes anything a button, with the click sound.</summary>
    public static SceneObject OnClick(this SceneObject target, Action onClick, float bounce = 0.035f) =>
        target.With(new Button(onClick) { Bounce = bounce }, new AddGameSoundOnClickEvent());

    /// <summary>Makes anything a button that leaves its sound, if any, to what it does.</summary>
    public static SceneObject OnSilentClick(this SceneObject target, Action onClick, float bounce = 0.035f) =>
        target.With(new Button(onClick) { Bounce = bounce }, new ClickSoundByScreen());

    /// <summary>Heavy lettering for a face of that colour.</summary>
    public static SceneObject Caption(string text, float size, Color face)
    {
        var color = Theme.TextOn(face);
        var outline = color == Color.White ? (Theme.Shade(face).Darker(0.2f), size * 0.07f) : default;
        return Element("Caption", new Label(text, size, color) { Font = Font.Heavy, Outline = outline }).Sized(0, size * 1.35f);
    }

    /// <summary>A face with a sheen and a darker lower lip.</summary>
    public static Shape Raised(Color color, float radius = Theme.Radius) =>
        new(color.Lighter(0.18f), radius) { BottomColor = color, Lip = (Theme.Shade(color), Theme.Lip) };
}
