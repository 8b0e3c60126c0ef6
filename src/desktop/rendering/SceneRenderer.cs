using Silk.NET.OpenGL;

namespace Milvet.Desktop.Rendering;

/// <summary>Draws antialiased 3D pictures: <see cref="Begin"/> one, add to it, and <see cref="Finish"/> it into a framebuffer.</summary>
sealed class SceneRenderer(GL gl)
{
    readonly MeshPass meshes = new(gl);
    readonly ParticlePass particles = new(gl);
    readonly FrameCache<PixelSize, RenderTarget> targets = new(size => new(gl, size, multisampled: true), keptFrames: 2);
    readonly uint noVertices = gl.GenVertexArray();
    Viewpoint viewpoint;

    ShaderProgram Resolve => field ??= new(gl, "resolve");

    public void Begin(in Viewpoint from) => viewpoint = from;

    /// <summary>Adds what is shown on and under each object, short of any canvas.</summary>
    public void Add(ReadOnlySpan<SceneObject> objects, in Matrix4x4 parent)
    {
        foreach (var each in objects)
        {
            if (!each.ActiveSelf || each.Find<CanvasRoot>() is not null)
                continue;

            var model = each.DrawnLocalMatrix * parent;
            foreach (var component in each.Components)
            {
                if (component is MeshRenderer { Enabled: true } renderer)
                    Add(renderer.Mesh, renderer.Materials, model);
                else if (component is ParticleEmitter { Enabled: true } emitter)
                    particles.Add(emitter, model, viewpoint);
            }
            Add(each.Children, model);
        }
    }

    public void Add(Mesh mesh, ReadOnlySpan<Material> materials, in Matrix4x4 model) => meshes.Add(mesh, materials, model, viewpoint);

    /// <summary>Adds an unseen speck of every kind, so that the driver compiles its shaders now and not in the middle of a fight.</summary>
    public void AddWarmUp()
    {
        var ahead = viewpoint.Eye + viewpoint.Forward;
        var speck = new Mesh([new(ahead, Vector3.UnitY, Color.Clear)], [0, 0, 0]);
        Material[] materials = [new() { Shine = 1 }, .. Enum.GetValues<Shading>().Select(shading => new Material { Shading = shading })];
        Add(speck, [.. materials, new() { Shading = Shading.Unlit, Transparent = true }], Matrix4x4.Identity);
        particles.Add(ParticleShape.Glow, new Particle { Position = ahead }, viewpoint);
    }

    public void Finish(uint framebuffer, PixelSize size)
    {
        var target = targets[size];
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        ResetState();
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        meshes.Draw(viewpoint);
        particles.Draw(viewpoint);
        ResolveInto(framebuffer, target);

        // The driver gets on with this while the canvas is put together.
        gl.Flush();
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        targets.EndFrame();
    }

    // The canvas shares the context and leaves it in any state.
    void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.PolygonOffset(-0.25f, -16);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ClearColor(0, 0, 0, 0);
    }

    void ResolveInto(uint framebuffer, RenderTarget target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2DMultisample, target.Texture);
        Resolve.Use();
        Resolve.Set("skyTop", viewpoint.SkyTop);
        Resolve.Set("skyBottom", viewpoint.SkyBottom);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
