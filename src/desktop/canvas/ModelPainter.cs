/*
 * Renders 3D scenes into textures that Skia can draw as images. Draw renders a live view again on
 * each call and reuses only its texture, while Portrait renders a mesh once and returns a copy in
 * main memory. Both follow the same order: begin the scene, add to it, then Finish, which renders
 * it and gives OpenGL back to Skia. The scene renderer is shared, so one picture must be finished
 * before the next begins.
 */
using Milvet.Desktop.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Milvet.Desktop.Canvas;

/// <summary>Puts 3D on the canvas by way of a texture, so that it is ordered, clipped and faded like any picture.</summary>
sealed class ModelPainter(GL gl, GRContext context, SceneRenderer scene, ImagePainter images) : IDisposable
{
    const float PortraitFieldOfView = 20, PortraitPitch = 22, PortraitMargin = 1.04f;

    /// <summary>
    /// The view is part of the key, so two views of equal size do not overwrite each other's
    /// texture within a frame.
    /// </summary>
    readonly FrameCache<(ModelView View, PixelSize Size), SharedTexture> textures = new(key => new(gl, context, key.Size), keptFrames: 2);

    public void Draw(ModelView view, Rect bounds, in Brush brush)
    {
        var size = PixelSize.Covering(bounds.Size * brush.Density);
        var texture = textures[(view, size)];
        scene.Begin(Viewpoint.LookingAt(view.Target, view.Eye, view.FieldOfView, bounds.Width / bounds.Height));
        scene.Add(view.Object.Children, Matrix4x4.Identity);
        Finish(texture, size);
        images.Draw(texture.Image, bounds.Min, Color.White, brush);
    }

    public SKImage Portrait(MeshSprite sprite, int side)
    {
        using var texture = new SharedTexture(gl, context, new(side, side));
        var pose = Matrix4x4.CreateFromQuaternion(sprite.Pose);
        scene.Begin(Framing(sprite.Mesh, pose));
        scene.Add(sprite.Mesh, [sprite.Material], pose);
        Finish(texture, new(side, side));
        // Copied to main memory because the texture is disposed on return.
        return texture.Image.ToRasterImage(ensurePixelData: true);
    }

    public void EndFrame() => textures.EndFrame();

    public void Dispose() => textures.Dispose();

    static Viewpoint Framing(Mesh mesh, Matrix4x4 pose)
    {
        var tilt = MathX.Euler(PortraitPitch, 0, 0);
        // Undoing the camera's tilt turns the points into view space, where the camera looks
        // straight along Z and X and Y can be compared with the frame.
        var toView = pose * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(tilt));
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => Vector3.Transform(vertex.Position, toView));
        var centre = Bounds.Around(points).Center;
        // Dividing by the margin narrows the usable slope, which moves the camera back and leaves
        // a border round the mesh.
        var slope = MathF.Tan(PortraitFieldOfView / 2 * MathX.DegToRad) / PortraitMargin;
        // A point at depth distance + Z fits if its X and Y are within slope times that depth, so
        // each point demands |X or Y| / slope - Z and the largest demand wins. The slope is about
        // 0.17, so a point at X 1 and Z -0.5 needs about 5.9 + 0.5 = 6.4.
        var distance = points.Select(point => point - centre).Max(point => Math.Max(Math.Abs(point.X), Math.Abs(point.Y)) / slope - point.Z);
        return Viewpoint.LookingAt(tilt.Rotate(centre), tilt.Rotate(centre - Vector3.UnitZ * distance), PortraitFieldOfView, aspect: 1);
    }

    void Finish(SharedTexture texture, PixelSize size)
    {
        scene.Finish(texture.Target.Framebuffer, size);
        // The scene has changed OpenGL state that Skia believes it knows, and Skia's next drawing
        // would go wrong without this.
        context.ResetContext();
    }

    /// <summary>A texture that the 3D pass writes and Skia reads.</summary>
    sealed class SharedTexture : IDisposable
    {
        public SharedTexture(GL gl, GRContext context, PixelSize size)
        {
            Target = new(gl, size, multisampled: false);
            var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, Target.Texture, (uint)InternalFormat.Rgba8);
            using var texture = new GRBackendTexture(size.Width, size.Height, mipmapped: false, info);
            // The image only borrows the texture, which the target owns. OpenGL's rows start at
            // the bottom, hence the origin.
            Image = SKImage.FromTexture(context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        public RenderTarget Target { get; }
        public SKImage Image { get; }

        public void Dispose()
        {
            // The image goes first, as it refers to the target's texture.
            Image.Dispose();
            Target.Dispose();
        }
    }
}
