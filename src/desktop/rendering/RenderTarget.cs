/*
 * Builds a framebuffer around one colour texture, either multisampled with a depth buffer or plain
 * without one. The constructor allocates storage at a fixed size, so another size needs another
 * target. It leaves the new framebuffer bound, so callers must bind the one they want afterwards.
 */
using Silk.NET.OpenGL;

namespace Milvet.Desktop.Rendering;

/// <summary>A size in whole pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>
    /// Rounds up so that no part is cut off, and keeps each side at least 1: (12.2, 0) becomes 13
    /// by 1.
    /// </summary>
    public static PixelSize Covering(Vector2 size) => new(Math.Max((int)MathF.Ceiling(size.X), 1), Math.Max((int)MathF.Ceiling(size.Y), 1));

    public Vector2 ToVector() => new(Width, Height);
}

/// <summary>A texture that can be drawn into.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    /// <summary>The resolve shader reads exactly this many.</summary>
    public const int Samples = 4;

    readonly GL gl;
    /// <summary>
    /// Stays 0 without multisampling, and OpenGL ignores a request to delete 0.
    /// </summary>
    readonly uint depth;

    /// <param name="multisampled">Antialiased and with depth, for 3D.</param>
    public RenderTarget(GL gl, PixelSize size, bool multisampled)
    {
        (this.gl, Framebuffer, Texture) = (gl, gl.GenFramebuffer(), gl.GenTexture());
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        var kind = multisampled ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.BindTexture(kind, Texture);

        if (multisampled)
        {
            // Colour and depth must agree in sample count, and a texture mixed with a renderbuffer
            // needs fixed sample locations, or the framebuffer is incomplete.
            gl.TexImage2DMultisample(kind, Samples, InternalFormat.Rgba8, width, height, true);
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth = gl.GenRenderbuffer());
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent32f, width, height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        }
        else
        {
            gl.TexImage2D(kind, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, kind, Texture, 0);
    }

    public uint Framebuffer { get; }
    public uint Texture { get; }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(depth);
    }
}
