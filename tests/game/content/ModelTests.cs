/*
 * Checks the geometry that MeshBuilder produces and the finished models of the tops. The first two
 * tests build solids directly and judge them by volume and normals; the last goes through the
 * content library and compares each character's mesh with its limits and its icon.
 */
using Milvet.Content;
using Milvet.Content.Models;

namespace Milvet.Game.Tests.Content;

public class ModelTests
{
    /// <summary>
    /// The lathe case is a cone of radius 1 and height 3, so its volume is 3 * pi / 3 = pi.
    /// </summary>
    [Fact]
    public void Solids_are_closed_and_face_outward_wherever_they_are_put()
    {
        (Action<MeshBuilder> Solid, float Volume)[] cases =
        [
            (solid => solid.Box(Vector3.Zero, new(1, 2, 3), Color.White), 6),
            (solid => solid.Sphere(Vector3.Zero, 1, Color.White, sectors: 48), 4 * MathF.PI / 3),
            (solid => solid.Lathe([(0, -1), (1, -1), (0, 2)], 48, Color.White), MathF.PI),
        ];

        Assert.All(cases, each =>
        {
            var centre = new Vector3(5, -3, 2);
            var mesh = new MeshBuilder().At(centre, new(30, 60, 10), each.Solid).Build();
            var triangles = mesh.Indices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3);

            // Each triangle spans a signed tetrahedron with the origin, and for a closed,
            // outward-wound surface these sum to the volume. As the solid lies away from the
            // origin, a missing or flipped triangle shifts the sum. The tolerance covers the flat
            // facets of round shapes.
            Assert.Equal(each.Volume, triangles.Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6), tolerance: 0.04f);
            // The centre lies inside each of these convex solids, so an outward normal points away
            // from it.
            Assert.All(mesh.Vertices.ToArray(), vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position - centre) > 0));
        });
    }

    [Fact]
    public void A_drum_is_smooth_around_its_side_even_across_colours_and_sharp_at_its_edge()
    {
        var drum = new MeshBuilder().Lathe([(1, 0), (1, 1), (0, 1)], 12, (_, sector) => sector % 2 == 0 ? Color.White : Color.Black).Build();

        // On the side the radius is 1, so the flattened position is itself the smooth normal.
        // Normals averaged over the rim would tilt by 45 degrees and match neither candidate.
        Assert.All(drum.Vertices.ToArray(), vertex =>
            Assert.Contains([Vector3.UnitY, vertex.Position.Flat()], normal => Vector3.Distance(normal, vertex.Normal) < 0.001f));
    }

    [Fact]
    public void Every_top_stands_on_its_tip_fills_its_collider_and_is_cheap_to_draw() => Assert.All(
        GameContent.Library.TemplateNames.Where(name => name.StartsWith("Characters/", StringComparison.Ordinal)), name =>
    {
        var mesh = GameContent.Library.Build(name)!.Get<MeshRenderer>().Mesh;

        Assert.Equal(0, mesh.Bounds.Min.Y);
        Assert.InRange(mesh.Vertices.ToArray().Max(vertex => vertex.Position.Flat().Length()), 0.48f, 0.57f);
        Assert.InRange(mesh.Indices.Length / 3, 1, 1400);
        // The icon must share the model's mesh instance, not hold an equal copy.
        Assert.Same(mesh, Assert.IsType<MeshSprite>(GameContent.Library.Load<Sprite>($"Icons/{name}")).Mesh);
    });
}
