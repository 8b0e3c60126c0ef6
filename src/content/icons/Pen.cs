using Milvet.Content.Models;
using static System.FormattableString;

namespace Milvet.Content.Icons;

/// <summary>The strokes and outlines that every icon is drawn with, in a box of 100 by 100.</summary>
static class Pen
{
    const float OutlineWidth = 6;

    public static SpritePath Inked(string path, Color fill) => new(path, fill, Paint.Ink, OutlineWidth);

    public static SpritePath Fill(string path, Color color) => new(path, color);

    /// <summary>A fill with its corners rounded off.</summary>
    public static SpritePath Soft(string path, Color color, float rounding = 10) => new(path, color, color, rounding);

    public static SpritePath Line(string path, Color color, float width = OutlineWidth) => new(path, Color.Clear, color, width);

    /// <summary>Goes under a <see cref="Line"/> of the same width to give it an outline.</summary>
    public static SpritePath InkUnder(string path, float width) => Line(path, Paint.Ink, width + 2 * OutlineWidth);

    public static SpritePath Glint(string path) => Line(path, Color.White.WithAlpha(0.8f), 5);

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static string Box(float left, float top, float right, float bottom, float r) => Invariant(
        $"M{left + r} {top}H{right - r}q{r} 0 {r} {r}V{bottom - r}q0 {r} {-r} {r}H{left + r}q{-r} 0 {-r} {-r}V{top + r}q0 {-r} {r} {-r}Z");

    public static string Trace(Vector2[] outline, float x, float y, float radius) =>
        "M" + string.Join('L', outline.Select(point => Invariant($"{x + point.X * radius:0.##} {y - point.Y * radius:0.##}"))) + "Z";
}
