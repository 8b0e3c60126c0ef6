using Milvet.TestSupport;

namespace Milvet.Desktop.Tests;

/// <summary>Takes pictures of a <see cref="TestGame"/> that was launched with its <see cref="Setup"/>.</summary>
public sealed class Photographer(SystemLanguage language = SystemLanguage.English, int width = 1280, int height = 720) : IDisposable
{
    readonly TestWindow window = new(new(width, height));

    public TestSetup Setup => new() { Language = language, ScreenSize = new(width, height) };

    /// <summary>Keeps the screen as artifacts/screens/<paramref name="name"/>.png, then fails if any text on it overflows its box.</summary>
    public void Take(string name)
    {
        var size = new PixelSize(width, height) == GameWindow.DefaultSize ? "" : $"-{width}x{height}";
        window.Photograph($"{name}{size}{(language == SystemLanguage.Korean ? "-ko" : "")}").Dispose();
        var overflowing = TestWindow.OverflowingLabels();
        Assert.True(overflowing is [], $"Text overflows in '{name}':\n{string.Join('\n', overflowing)}");
    }

    public void Dispose() => window.Dispose();
}
