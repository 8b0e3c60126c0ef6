/*
 * Walks the tour once per language and size, photographing the real window at each named stop. The
 * tour raises Stopped while it walks, so the handler is attached before Walk.
 */
namespace Milvet.Desktop.Tests;

/// <summary>Leaves a picture of every stop of the tour in artifacts/screens. With MILVET_ALL_SIZES=1 it does so at every size.</summary>
public class ScreenPictures
{
    public static TheoryData<SystemLanguage, int, int> Screens =>
        Tour.InBothLanguages(Environment.GetEnvironmentVariable("MILVET_ALL_SIZES") == "1" ? Tour.Sizes : [GameWindow.DefaultSize]);

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_screen_is_drawn(SystemLanguage language, int width, int height)
    {
        var size = new PixelSize(width, height);
        // The default size adds nothing to the name; 800x600 in Korean would give "-800x600-ko".
        var suffix = (size == GameWindow.DefaultSize ? "" : $"-{width}x{height}") + (language == SystemLanguage.Korean ? "-ko" : "");
        using var window = new TestWindow(size);
        using var tour = new Tour(language, size, new(language == SystemLanguage.Korean ? "팽이대장" : "Whirly", Coins: 2450, Level: 1));
        tour.Stopped += name =>
        {
            if (name is null)
                return;
            using var picture = window.Photograph(name + suffix);
            // A picture whose bytes are all 0 or 255 counts as blank.
            Assert.True(picture.Bytes.AsSpan().ContainsAnyExcept<byte>(0, 255), $"'{name}' is blank.");
        };

        tour.Walk();
    }
}
