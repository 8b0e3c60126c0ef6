/*
 * Turns each particle into four vertices and two triangles in shared lists, which a single call
 * uploads and draws. One Add moves an emitter's particles into the world and hands them to the
 * other, which gets the half-axes of the quad from Axes. Draw empties the lists, so particles must
 * be added anew for the next picture.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Milvet.Desktop.Rendering;

/// <summary>Gathers a picture's particles as quads and draws them all at once.</summary>
sealed class ParticlePass(GL gl)
{
    const float StreakSeconds = 0.045f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly GpuMesh quads = new(gl);

    ShaderProgram Program => field ??= new(gl, "particle");

    public void Add(ParticleEmitter emitter, in Matrix4x4 model, in Viewpoint viewpoint)
    {
        var scale = model.LargestScale();
        for (var i = 0; i < emitter.Count; i++)
        {
            if (!emitter.TryGet(i, out var local))
                continue;
            var (position, velocity) = (Vector3.Transform(local.Position, model), Vector3.TransformNormal(local.Velocity, model));
            Add(emitter.Shape, new(position, velocity, local.Size * scale, local.Color), viewpoint);
        }
    }

    public void Add(ParticleShape shape, in Particle particle, in Viewpoint viewpoint)
    {
        var (across, up) = Axes(shape, particle, viewpoint);
        var first = vertices.Count;
        // The two triangles share the edge between corners 1 and 2; first shifts them past the
        // vertices already gathered.
        indices.AddRange(first, first + 1, first + 2, first + 2, first + 1, first + 3);
        // Corners 0 to 3 come out as (-1, -1), (1, -1), (-1, 1) and (1, 1).
        for (var corner = 0; corner < 4; corner++)
        {
            // The normal's place in the vertex carries the corner and the shape.
            var (x, y) = (corner % 2 * 2 - 1, corner / 2 * 2 - 1);
            vertices.Add(new(particle.Position + across * x + up * y, new(x, y, (int)shape), particle.Color));
        }
    }

    public void Draw(in Viewpoint viewpoint)
    {
        if (indices.Count == 0)
            return;

        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        // Without depth writes, particles do not cut away others drawn after them.
        gl.DepthMask(false);
        Program.Use();
        Program.Set("viewProjection", viewpoint.ViewProjection);
        quads.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw).Draw();
        vertices.Clear();
        indices.Clear();
    }

    static (Vector3 Across, Vector3 Up) Axes(ParticleShape shape, in Particle particle, in Viewpoint viewpoint)
    {
        if (shape == ParticleShape.Ring)
            return (Vector3.UnitX * particle.Size, Vector3.UnitZ * particle.Size);

        var (forward, up, length) = (viewpoint.Forward, viewpoint.Up, particle.Size);
        // Taking out the part along the view leaves the motion that shows on screen.
        var drift = particle.Velocity - forward * Vector3.Dot(particle.Velocity, forward);
        // A streak of size 0.1 drifting at 10 reaches 0.2 + 0.45 = 0.65 each way; one without a
        // heading keeps the plain axes.
        if (shape == ParticleShape.Streak && drift.Normalized() is var heading && heading != Vector3.Zero)
            (up, length) = (heading, particle.Size * 2 + drift.Length() * StreakSeconds);
        return (Vector3.Cross(up, forward) * particle.Size, up * length);
    }
}
