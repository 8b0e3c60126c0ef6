/*
 * Describes three shapes to the base class as local corners plus a radius: a ball is one corner
 * with a radius, a box has eight corners, and a mesh gives its distinct vertex positions. The
 * setters call Reshaped, since a new shape alone does not change the object's placement version.
 */
namespace Milvet.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set { field = value; Reshaped(); } }
    public float Radius { get; set { field = value; Reshaped(); } } = 0.5f;

    private protected override int CornerCount => 1;

    private protected override float WorldRadius
    {
        get
        {
            // Abs keeps the radius positive on a mirrored object: scale (-2, 1, 1) with radius 0.5
            // gives 1.
            var scale = Vector3.Abs(Object.WorldScale);
            return Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        }
    }

    private protected override Vector3 LocalCorner(int index) => Center;
}

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set { field = value; Reshaped(); } }
    public Vector3 Size { get; set { field = value; Reshaped(); } } = Vector3.One;

    private protected override int CornerCount => 8;

    private protected override Vector3 LocalCorner(int index) => Center + Hull.BoxCorner(index, Size / 2);
}

/// <summary>The convex hull of a mesh.</summary>
public sealed class ConvexCollider : Collider
{
    Vector3[] corners = [];

    /// <summary>
    /// Assigning through the property also fills the corners.
    /// </summary>
    public ConvexCollider(Mesh mesh) => Mesh = mesh;

    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            // Vertices that differ only in normal or colour collapse into one corner, so a cube
            // with 24 vertices keeps 8.
            corners = [.. value.Vertices.ToArray().Select(vertex => vertex.Position).Distinct()];
            Reshaped();
        }
    }

    private protected override int CornerCount => corners.Length;

    private protected override Vector3 LocalCorner(int index) => corners[index];
}
