namespace Milvet.Content.Look;

/// <summary>Lights a button's face under the pointer and presses it down onto its lip while it is held.</summary>
sealed class ButtonFace(Button button, Shape face, UiRect? content) : Component
{
    readonly Color top = face.Color;
    readonly Color? bottom = face.BottomColor;
    readonly float lip = face.Lip.Height;

    protected override void OnFrame()
    {
        var pressed = button.IsHovered && button.IsHeld;
        var sunk = pressed ? lip / 2 : 0;
        (face.Color, face.BottomColor) = (Lit(top), bottom is { } fade ? Lit(fade) : null);
        face.Lip = (face.Lip.Color, lip - sunk);
        content?.Position = new(0, sunk);

        Color Lit(Color color) => pressed ? color.Darker(0.08f) : button.IsHovered ? color.Lighter(0.16f) : color;
    }
}
