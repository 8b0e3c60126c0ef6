namespace Milvet.Desktop.Rendering;

/// <summary>Where a 3D picture is seen from, and the sky behind it. A clear sky leaves the picture see-through.</summary>
readonly record struct Viewpoint(Matrix4x4 View, Matrix4x4 Projection, Color SkyTop = default, Color SkyBottom = default)
{
    public Matrix4x4 ViewProjection { get; } = View * Projection;
    public Vector3 Eye { get; } = Matrix4x4.Invert(View, out var toWorld) ? toWorld.Translation : default;

    public Vector3 Up => new(View.M12, View.M22, View.M32);
    public Vector3 Forward => new(View.M13, View.M23, View.M33);

    public static Viewpoint Of(Camera camera) => new(camera.View, camera.Projection, camera.SkyTop, camera.SkyBottom);

    public static Viewpoint LookingAt(Vector3 target, Vector3 eye, float fieldOfView, float aspect)
    {
        var distance = Vector3.Distance(eye, target);
        return new(
            Matrix4x4.CreateLookAtLeftHanded(eye, target, Vector3.UnitY),
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(fieldOfView * MathX.DegToRad, aspect, distance / 20, distance * 20));
    }

    /// <summary>False for a ball that lies wholly outside the picture.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var seen = Vector3.Transform(centre, View);
        return Within(seen.X, Projection.M11) && Within(seen.Y, Projection.M22);

        bool Within(float offset, float zoom) => Math.Abs(offset) * zoom - seen.Z < radius * MathF.Sqrt(zoom * zoom + 1);
    }
}
