/*
 * Lays out single texts in boxes of given sizes and compares the resulting lines, joined by '|',
 * and the overflow flag.
 */
namespace Milvet.Desktop.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// An empty line survives as "||", and a text that is cut short ends in an ellipsis and counts
    /// as overflowing.
    /// </summary>
    [Theory]
    [InlineData("one two three", true, 100, 100, "one two|three", false)]
    [InlineData("one\n\ntwo", false, 100, 100, "one||two", false)]
    [InlineData("골드가 부족합니다", true, 110, 100, "골드가|부족합니다", false)]
    [InlineData("가나다라마바사", true, 80, 100, "가나다라|마바사", false)]
    [InlineData("가나다라마", false, 80, 30, "가나다라마", false)]
    [InlineData("가나다라마바사아", false, 75, 30, "가나다라…", true)]
    [InlineData("가나 다라 마바 사아", true, 48, 36, "가나|다라…", true)]
    [InlineData("", true, 0, 0, "", false)]
    public void Text_wraps_then_shrinks_then_is_cut_short(string text, bool wraps, int width, int height, string lines, bool overflows)
    {
        var layout = new TextLayout(new(text, Font.Bold, Size: 20, LineHeight: 1.3f, wraps, new(width, height)));

        Assert.Equal((lines, overflows), (string.Join('|', layout.Lines), layout.Overflows));
        Assert.InRange(layout.Extent.X, 0, width);
        // Shrinking starts from the requested 20 and stops at Label.MinSize.
        Assert.InRange(layout.Size, Label.MinSize, 20);
    }
}
