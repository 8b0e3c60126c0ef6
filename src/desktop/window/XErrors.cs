using System.Runtime.InteropServices;

namespace Milvet.Desktop.Window;

/// <summary>
/// Notes the X errors raised while a window and its OpenGL context are made. Left to Xlib, an X server or driver without
/// working OpenGL ends the process there with a page of text; noted, the error becomes the reason for a refusal.
/// </summary>
sealed unsafe class XErrors : IDisposable
{
    // Where the error code lies in an XErrorEvent, after its type, display, resource id and serial number.
    const int ErrorCodeOffset = 32;

    static delegate* unmanaged<nint, nint, int> previous;
    static bool installed;
    static volatile bool noting;
    static int firstError;

    /// <summary>Does nothing where there is no Xlib.</summary>
    public XErrors()
    {
        (firstError, noting) = (0, true);
        if (installed || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var xlib)
            || !NativeLibrary.TryGetExport(xlib, "XSetErrorHandler", out var setHandler))
            return;

        // Whatever SDL puts in its place later hands on to this one.
        previous = ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)setHandler)(&Note);
        installed = true;
    }

    /// <summary>The code of the first error since this was made, 0 for none.</summary>
    public static int FirstError => firstError;

    /// <summary>From now on errors go where they went before.</summary>
    public void Dispose() => noting = false;

    [UnmanagedCallersOnly]
    static int Note(nint display, nint error)
    {
        if (!noting)
            return previous is null ? 0 : previous(display, error);
        if (firstError == 0)
            firstError = Marshal.ReadByte(error, ErrorCodeOffset);
        return 0;
    }
}
