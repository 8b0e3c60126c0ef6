/*
 * Carries a colour as an immutable value and derives new ones from it, with lightening and
 * darkening built on the same blend.
 */
namespace Milvet.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Reads 0xRRGGBB and ignores the top eight bits, leaving alpha at 1: 0xFF8000 gives (1, 0.502,
    /// 0).
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float fraction) =>
        new(MathX.Lerp(R, other.R, fraction), MathX.Lerp(G, other.G, fraction), MathX.Lerp(B, other.B, fraction), MathX.Lerp(A, other.A, fraction));

    /// <summary>
    /// White borrows this colour's alpha first, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float fraction) => Mix(White.WithAlpha(A), fraction);

    public Color Darker(float fraction) => Mix(Black.WithAlpha(A), fraction);
}
