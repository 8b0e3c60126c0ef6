/*
 * Converts the game's colours and rectangles to Skia's.
 */
using SkiaSharp;

namespace Milvet.Desktop.Canvas;

static class SkiaConversions
{
    public static SKColor ToSkia(this Color color, float alpha = 1) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A * alpha));

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// Rounds to the nearest step after clamping: 0.5 becomes 128.
    /// </summary>
    static byte Byte(float part) => (byte)(MathX.Clamp01(part) * 255 + 0.5f);
}
