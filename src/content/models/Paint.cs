using Milvet.Content.Look;

namespace Milvet.Content.Models;

/// <summary>The paint box of the models, effects and icons: the theme's colours and shades to go with them.</summary>
static class Paint
{
    public static readonly Color
        White = Color.White,
        Ink = Theme.Ink,
        Cream = Theme.Cream,
        Sky = Theme.SkyTop,
        Yellow = Theme.Yellow,
        Green = Theme.Green,
        Red = Theme.Red,
        Violet = Theme.Violet,
        Lemon = Color.Hex(0xFFE680),
        Amber = Color.Hex(0xF29A18),
        Orange = Color.Hex(0xFF7F2A),
        Pink = Color.Hex(0xFF6EC0),
        Plum = Color.Hex(0x6A3CD6),
        Blue = Color.Hex(0x2878F0),
        Cyan = Color.Hex(0x2BD9F0),
        Ice = Theme.SkyBottom,
        Leaf = Color.Hex(0x16A060),
        Lime = Color.Hex(0xB4F05A),
        Steel = Color.Hex(0xC3CDE0),
        Iron = Color.Hex(0x4A5278);
}
