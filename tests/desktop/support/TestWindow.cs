using SDL;
using SkiaSharp;

namespace Milvet.Desktop.Tests;

/// <summary>The real window and renderer on a virtual screen of their own, for whichever app runs on this thread.</summary>
public sealed class TestWindow : IDisposable
{
    // A process has one connection to a display at a time, so tests take turns.
    static readonly SemaphoreSlim turn = new(1);

    public TestWindow(PixelSize? size = null, bool windowManager = false)
    {
        turn.Wait();
        try
        {
            Screen = new(size ?? GameWindow.DefaultSize, windowManager);
            SDL3.SDL_setenv_unsafe("DISPLAY", Screen.Display, 1);
            SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
            Window = new(size ?? GameWindow.DefaultSize);
            Renderer = new(Window);
            Window.Show();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public VirtualScreen Screen { get; }
    public GameWindow Window { get; }
    public Renderer Renderer { get; }

    /// <summary>Draws the app as it stands and keeps the picture as artifacts/screens/<paramref name="name"/>.png.</summary>
    public SKBitmap Photograph(string name)
    {
        App.Host.ScreenSize = Window.Size.ToVector();
        Renderer.Draw();
        using var picture = Renderer.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(Path.Combine(PictureFolder(), $"{name}.png"), png.AsSpan());
        return SKBitmap.FromImage(picture);
    }

    public void Dispose()
    {
        Renderer?.Dispose();
        Window?.Dispose();
        Screen?.Dispose();
        turn.Release();
    }

    static string PictureFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is { Name: not "artifacts", Parent: { } parent })
            folder = parent;
        return folder.CreateSubdirectory("screens").FullName;
    }
}
