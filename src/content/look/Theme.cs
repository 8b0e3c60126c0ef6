namespace Milvet.Content.Look;

/// <summary>The palette, type sizes and spacings of every screen. Lengths are in canvas units.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x1F2447), Cream = Color.Hex(0xFFF7E8);
    public static readonly Color SkyTop = Color.Hex(0x58C4F6), SkyBottom = Color.Hex(0xC9EEFF);
    public static readonly Color Yellow = Color.Hex(0xFFC533), Green = Color.Hex(0x3DD68C);
    public static readonly Color Red = Color.Hex(0xFF4D5E), Violet = Color.Hex(0x9B6BFF);

    /// <summary>Ordinary buttons and the headings of dialogs.</summary>
    public static readonly Color Blue = Color.Hex(0x3D8BF5);

    /// <summary>Quiet buttons, and text of the second rank on cream.</summary>
    public static readonly Color Slate = Color.Hex(0x666D96);

    /// <summary>Wells and tracks sunk into cream.</summary>
    public static readonly Color Sand = Color.Hex(0xF0E2C6);

    /// <summary>Plates that carry light text over the world.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.88f);

    /// <summary>Laid over whatever is behind a popup. It is blue, since a grey would turn the bright colours muddy.</summary>
    public static readonly Color Dusk = Color.Hex(0x1B2C7A).WithAlpha(0.72f);

    /// <summary>The track and thumb of a list's scroll bar.</summary>
    public static readonly (Color Track, Color Thumb) ScrollBar = (Ink.WithAlpha(0.14f), Blue);

    public const float SmallSize = 17, BodySize = 21, ButtonSize = 25, TitleSize = 32, HeroSize = 56;

    public const float Gap = 14, Edge = 20, Radius = 16, PanelRadius = 26, Lip = 6;

    public const float ButtonWidth = 200, ButtonHeight = 62, DialogWidth = 520;

    /// <summary>The lettering that reads on a face of that colour: ink on the light ones, white on the rest.</summary>
    public static Color TextOn(Color face) => 0.3f * face.R + 0.59f * face.G + 0.11f * face.B > 0.7f ? Ink : Color.White;

    /// <summary>The colour of a face's lip and outline.</summary>
    public static Color Shade(Color face) => new(face.R * face.R * 0.82f, face.G * face.G * 0.72f + face.G * 0.06f, face.B * 0.68f, face.A);
}
