using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Milvet.Desktop.Rendering;

/// <summary>Gathers a picture's meshes, then draws the floor, the other solid ones from the top down, and the blended ones from far to near.</summary>
sealed class MeshPass(GL gl)
{
    const int KeptFrames = 600;

    readonly FrameCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gl).Fill(mesh.Vertices, mesh.Indices), KeptFrames);
    readonly Dictionary<string, ShaderProgram> programs = [];
    readonly List<Item> items = [];

    public void Add(Mesh mesh, ReadOnlySpan<Material> materials, in Matrix4x4 model, in Viewpoint viewpoint)
    {
        var centre = Vector3.Transform(mesh.Bounds.Center, model);
        if (!viewpoint.Sees(centre, mesh.Bounds.Extents.Length() * model.LargestScale()))
            return;

        // Every camera looks down, so the highest things hide the most and spare the rest their pixels.
        var distance = Vector3.Distance(centre, viewpoint.Eye);
        foreach (var material in materials)
        {
            var blended = material.Transparent || material.Shading == Shading.Stripes;
            items.Add(new(mesh, material, model, blended, (LayerOf(material), blended ? -distance : -centre.Y, items.Count)));
        }
    }

    public void Draw(in Viewpoint viewpoint)
    {
        var sorted = CollectionsMarshal.AsSpan(items);
        sorted.Sort();
        ShaderProgram? current = null;
        Layer? layer = null;
        foreach (ref readonly var item in sorted)
        {
            // The floor has the most pixels and few corners: software OpenGL fills it on other cores while this one sets up the rest.
            if (layer == Layer.Floor && item.Order.Layer != Layer.Floor)
                gl.Flush();
            layer = item.Order.Layer;

            var program = ProgramFor(item.Material);
            if (program != current)
                Begin(current = program, viewpoint);
            Draw(item, program);
        }
        items.Clear();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void EndFrame() => meshes.EndFrame();

    static Layer LayerOf(Material material) => material switch
    {
        { Shading: Shading.Stripes } => Layer.Stripes,
        { Transparent: true } => Layer.Transparent,
        { Shading: Shading.Tiles } => Layer.Floor,
        _ => Layer.Solid,
    };

    ShaderProgram ProgramFor(Material material)
    {
        var variant = material.Shading switch
        {
            Shading.Unlit => "UNLIT",
            Shading.Tiles => "TILES",
            Shading.Stripes => "STRIPES",
            _ => material.Shine > 0 ? "GLOSSY" : "MATTE",
        };
        return programs.TryGetValue(variant, out var program) ? program : programs[variant] = new(gl, "mesh", variant);
    }

    static void Begin(ShaderProgram program, in Viewpoint viewpoint)
    {
        program.Use();
        program.Set("viewProjection", viewpoint.ViewProjection);
        program.Set("eye", viewpoint.Eye);
        program.Set("haze", viewpoint.SkyTop.Mix(viewpoint.SkyBottom, 0.7f));
        program.Set("time", (float)(App.Time.Now % 1000));
    }

    void Draw(in Item item, ShaderProgram program)
    {
        if (!Matrix4x4.Invert(item.Model, out var inverse))
            return;

        // The offset lets a shadow lie exactly on the floor without flickering through it.
        Switch(EnableCap.PolygonOffsetFill, item.Blended);
        Switch(EnableCap.Blend, item.Blended);
        gl.DepthMask(!item.Blended);
        gl.FrontFace(item.Model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        program.Set("model", item.Model);
        program.Set("normalToWorld", Matrix4x4.Transpose(inverse));
        program.Set("tint", item.Material.Tint);
        program.Set("shine", item.Material.Shine);
        meshes[item.Mesh].Draw();
    }

    void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    // Stripes are paint on a surface, so shadows and glows go over them.
    enum Layer { Floor, Solid, Stripes, Transparent }

    readonly record struct Item(Mesh Mesh, Material Material, Matrix4x4 Model, bool Blended, (Layer Layer, float Depth, int Index) Order)
        : IComparable<Item>
    {
        public int CompareTo(Item other) => Order.CompareTo(other.Order);
    }
}
