using Milvet.Desktop.Canvas;
using Milvet.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Milvet.Desktop.Window;

/// <summary>The native window and its OpenGL context. It is hidden until <see cref="Show"/>.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Milvet";

    public static readonly PixelSize DefaultSize = new(1280, 720), SmallestSize = new(320, 200);

    readonly SDL_GLContextState* context;

    /// <param name="samples">Of the window itself. The game needs none, since it multisamples only its 3D.</param>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(PixelSize size, int samples = 0)
    {
        using var errors = new XErrors();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        Handle = SDL_CreateWindow(Title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null || XErrors.FirstError != 0)
            throw Failure("The game needs OpenGL 3.3, which this display does not offer");

        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        WaitsForDisplay = true;
        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether <see cref="Present"/> waits for the display's refresh, where the driver can.</summary>
    public bool WaitsForDisplay { set => SDL_GL_SetSwapInterval(value ? 1 : 0); }

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels per unit of the positions that the system reports.</summary>
    internal float Density => SDL_GetWindowPixelDensity(Handle);

    public void Show() => SDL_ShowWindow(Handle);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    internal static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    internal void SetIcon(VectorSprite sprite)
    {
        using var image = SpritePainter.Paint(sprite, side: 128);
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        image.ReadPixels(new(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }

    internal static void KeepScreenAwake(bool awake)
    {
        if (awake == SDL_ScreenSaverEnabled())
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    static void StartVideo()
    {
        // With XInput2 under a window manager, quick clicks are reported twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Looking for a Wayland that is not there makes its library complain on standard error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("There is no display to open a window on");
    }

    static LaunchException Failure(string problem)
    {
        var reason = SDL_GetError();
        SDL_Quit();
        return new(string.IsNullOrEmpty(reason) ? $"{problem}." : $"{problem} ({reason}).");
    }
}
