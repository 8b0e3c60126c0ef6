/*
 * Finds which typeface can draw a character and how far it advances, and remembers the answer for
 * each font and character. Layout and painting both go through Find, so measured widths match
 * drawn positions. The caches last as long as the process and are never emptied here.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Milvet.Desktop.Canvas;

/// <summary>A character's shape in the typeface that has it. The advance is a fraction of the text's size.</summary>
sealed record Glyph(SKTypeface Typeface, bool Emboldened, ushort Id, float Advance)
{
    public void Apply(SKFont font) => (font.Typeface, font.Embolden) = (Typeface, Emboldened);
}

/// <summary>The system's typefaces: the game's own family where it is installed, and any other for what that lacks.</summary>
static class Fonts
{
    const string Family = "NanumSquareRound";
    const float MeasuredSize = 100;

    static readonly ConcurrentDictionary<Font, SKTypeface> typefaces = [];
    static readonly ConcurrentDictionary<(Font, Rune), Glyph> glyphs = [];

    public static Glyph Find(Font font, Rune character) => glyphs.GetOrAdd((font, character), static key => Load(key.Item1, key.Item2.Value));

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, which lets one
    /// stored advance serve every size.
    /// </summary>
    public static SKFont Sized(float size) => new() { Size = size, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    static Glyph Load(Font font, int character)
    {
        var style = new SKFontStyle(Weight(font), SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var typeface = typefaces.GetOrAdd(font, _ => SKTypeface.FromFamilyName(Family, style) ?? SKTypeface.Default);
        // If no installed typeface has the character either, the first one is kept and its
        // missing-glyph shape is drawn.
        if (!typeface.ContainsGlyph(character))
            typeface = SKFontManager.Default.MatchCharacter(Family, style, null, character) ?? typeface;

        // Thickened only when the typeface is at least 200 lighter than asked: 900 wanted and 700
        // found qualifies, 700 wanted and 600 found does not.
        var glyph = new Glyph(typeface, Emboldened: style.Weight - typeface.FontWeight >= 200, typeface.GetGlyph(character), 0);
        using var measuring = Sized(MeasuredSize);
        glyph.Apply(measuring);
        // A thickened glyph gets 0.02 more, which is one unit at size 50.
        return glyph with { Advance = measuring.MeasureText([glyph.Id]) / MeasuredSize + (glyph.Emboldened ? 0.02f : 0) };
    }

    static SKFontStyleWeight Weight(Font font) => font switch
    {
        Font.Regular => SKFontStyleWeight.Normal,
        Font.Bold => SKFontStyleWeight.Bold,
        _ => SKFontStyleWeight.Black,
    };
}
