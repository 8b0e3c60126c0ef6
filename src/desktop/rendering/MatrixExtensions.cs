namespace Milvet.Desktop.Rendering;

static class MatrixExtensions
{
    /// <summary>The most that the matrix stretches any of its axes.</summary>
    public static float LargestScale(this in Matrix4x4 matrix) =>
        MathF.Sqrt(Math.Max(matrix.X.LengthSquared(), Math.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));
}
