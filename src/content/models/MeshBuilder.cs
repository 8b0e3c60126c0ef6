namespace Milvet.Content.Models;

/// <summary>Puts a mesh together from simple solids and works out its normals.</summary>
public sealed class MeshBuilder
{
    readonly List<Face> faces = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    float creaseAngle = 50;
    int solid;

    /// <summary>From here on, faces of one solid that meet at less than this angle are shaded as one curve.</summary>
    public MeshBuilder Smooth(float degrees = 50)
    {
        creaseAngle = degrees;
        return this;
    }

    /// <summary>From here on, every face is shaded on its own.</summary>
    public MeshBuilder Flat() => Smooth(1);

    /// <summary>Adds parts that are moved, turned or scaled.</summary>
    public MeshBuilder Transformed(Matrix4x4 transform, Action<MeshBuilder> parts)
    {
        var outer = (placement, creaseAngle);
        placement = transform * placement;
        parts(this);
        (placement, creaseAngle) = outer;
        return this;
    }

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> parts) => At(position, Vector3.Zero, parts);

    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> parts) =>
        Transformed(Matrix4x4.CreateFromQuaternion(MathX.Euler(angles)) with { Translation = position }, parts);

    /// <summary>Adds copies of some parts, evenly turned about the y axis.</summary>
    public MeshBuilder Around(int copies, Action<MeshBuilder> parts)
    {
        for (var i = 0; i < copies; i++)
            Transformed(Matrix4x4.CreateRotationY(MathF.Tau * i / copies), parts);
        return this;
    }

    /// <summary>A triangle that faces along cross(b − a, c − a).</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        (a, b, c) = (Vector3.Transform(a, placement), Vector3.Transform(b, placement), Vector3.Transform(c, placement));
        if (Vector3.Cross(b - a, c - a) is var normal && normal.LengthSquared() > 1e-13f)
            faces.Add(new([a, b, c], Vector3.Normalize(normal), color, solid, MathF.Cos(creaseAngle * MathX.DegToRad)));
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Triangle(a, b, c, color).Triangle(a, c, d, color);

    /// <summary>A skin over rings of points, from the bottom ring up, each running clockwise seen from above.</summary>
    /// <param name="point">The position of a ring's corner.</param>
    /// <param name="paint">The colour of a sector in the band above a ring.</param>
    public MeshBuilder Skin(int rings, int sectors, Func<int, int, Vector3> point, Func<int, int, Color> paint)
    {
        solid++;
        for (var band = 0; band < rings - 1; band++)
        {
            for (var sector = 0; sector < sectors; sector++)
            {
                var next = (sector + 1) % sectors;
                Quad(point(band, sector), point(band, next), point(band + 1, next), point(band + 1, sector), paint(band, sector));
            }
        }
        return this;
    }

    /// <summary>Turns a profile, listed from the bottom up, about the y axis.</summary>
    /// <param name="paint">The colour of a band and sector.</param>
    public MeshBuilder Lathe((float Radius, float Y)[] profile, int sectors, Func<int, int, Color> paint) =>
        Skin(profile.Length, sectors, (ring, sector) => Polar(profile[ring].Radius, (float)sector / sectors, profile[ring].Y), paint);

    public MeshBuilder Lathe((float Radius, float Y)[] profile, int sectors, Color color) => Lathe(profile, sectors, (_, _) => color);

    public MeshBuilder Sphere(Vector3 centre, float radius, Color color, int sectors = 12) =>
        Ellipsoid(centre, new(radius), color, sectors);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Color color, int sectors = 12)
    {
        var bands = Math.Max(2, sectors / 2);
        Vector3 Point(int ring, int sector) =>
            centre + radii * Polar(float.SinPi((float)ring / bands), (float)sector / sectors, -float.CosPi((float)ring / bands));
        return At(Vector3.Zero, ball => ball.Smooth(80).Skin(bands + 1, sectors, Point, (_, _) => color));
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, Color color) =>
        Transformed(Matrix4x4.CreateScale(size) with { Translation = centre }, box =>
            box.Extrude([new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)], -0.5f, 0.5f, color));

    /// <summary>Raises an outline on the ground plane into a slab.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float bottom, float top, Color color) =>
        Extrude(outline, [(0, bottom), (1, bottom), (1, top), (0, top)], (_, _) => color);

    /// <summary>Stacks scaled copies of an outline, which runs clockwise seen from above and can be seen whole from its origin.</summary>
    public MeshBuilder Extrude(Vector2[] outline, (float Scale, float Y)[] layers, Func<int, int, Color> paint) =>
        Skin(layers.Length, outline.Length, (ring, i) => (outline[i] * layers[ring].Scale).OnGround() with { Y = layers[ring].Y }, paint);

    /// <summary>The point at a distance from the y axis, some turns clockwise from straight ahead.</summary>
    public static Vector3 Polar(float radius, float turns, float y = 0) => new(radius * float.SinPi(2 * turns), y, radius * float.CosPi(2 * turns));

    /// <param name="recolor">Gives each vertex its final colour, for gradients and baked shade.</param>
    public Mesh Build(Func<Vertex, Color>? recolor = null)
    {
        var meeting = faces.SelectMany(face => face.Corners.Select(corner => (face, corner))).ToLookup(each => each.corner);
        var numbers = new Dictionary<Vertex, int>();
        var indices = new List<int>();
        foreach (var face in faces)
        {
            foreach (var corner in face.Corners)
            {
                var normal = Vector3.Zero;
                foreach (var (other, _) in meeting[corner])
                    if (face.CurvesInto(other))
                        normal += other.Normal * other.AngleAt(corner);

                var vertex = new Vertex(corner, Vector3.Normalize(normal), face.Color);
                numbers.TryAdd(vertex, numbers.Count);
                indices.Add(numbers[vertex]);
            }
        }
        return new([.. numbers.Keys.Select(vertex => vertex with { Color = recolor?.Invoke(vertex) ?? vertex.Color })], [.. indices]);
    }

    sealed record Face(Vector3[] Corners, Vector3 Normal, Color Color, int Solid, float CreaseCosine)
    {
        public bool CurvesInto(Face other) => other.Solid == Solid && Vector3.Dot(other.Normal, Normal) >= CreaseCosine;

        public float AngleAt(Vector3 corner)
        {
            var i = Array.IndexOf(Corners, corner);
            var (toNext, toLast) = (Corners[(i + 1) % 3] - corner, Corners[(i + 2) % 3] - corner);
            return MathF.Atan2(Vector3.Cross(toNext, toLast).Length(), Vector3.Dot(toNext, toLast));
        }
    }
}
