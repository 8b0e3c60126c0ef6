namespace Milvet.Content.Models;

/// <summary>The paint box that models, effects and icons share.</summary>
static class Paint
{
    public static readonly Color
        White = Color.White,
        Ink = Color.Hex(0x1F2447),
        Cream = Color.Hex(0xFFF7E8),
        Sky = Color.Hex(0x58C4F6),
        Yellow = Color.Hex(0xFFC533),
        Green = Color.Hex(0x3DD68C),
        Red = Color.Hex(0xFF4D5E),
        Violet = Color.Hex(0x9B6BFF),
        Lemon = Color.Hex(0xFFE680),
        Amber = Color.Hex(0xF29A18),
        Orange = Color.Hex(0xFF7F2A),
        Pink = Color.Hex(0xFF9BB4),
        Plum = Color.Hex(0x6A3CD6),
        Blue = Color.Hex(0x2878F0),
        Cyan = Color.Hex(0x2BD9F0),
        Ice = Color.Hex(0xC9EEFF),
        Leaf = Color.Hex(0x16A060),
        Lime = Color.Hex(0xB4F05A),
        Steel = Color.Hex(0xC3CDE0),
        Iron = Color.Hex(0x4A5278);
}
