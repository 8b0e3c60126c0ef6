/*
 * Checks that a rotation built from a direction still points that way after a trip through its
 * angles, and how zero vectors and out-of-range fractions behave.
 */
namespace Milvet.Engine.Tests.Maths;

public sealed class MathXTests
{
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, -1)]
    [InlineData(-2, 1, 3)]
    [InlineData(0, -1, 0)]
    public void A_look_rotation_faces_its_direction_also_by_way_of_its_angles(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);

        var facing = MathX.Euler(MathX.LookRotation(direction).Angles()).Rotate(Vector3.UnitZ);

        Assert.Equal(0, Vector3.Distance(direction.Normalized(), facing), 0.001f);
    }

    [Fact]
    public void Zero_has_no_direction_and_interpolation_stops_at_its_ends()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
        Assert.Equal(Quaternion.Identity, MathX.LookRotation(Vector3.Zero));
        // A fraction of 1.5 counts as 1, so the turn stops at 90 degrees instead of running on to
        // 135.
        Assert.Equal(90, MathX.Slerp(Quaternion.Identity, MathX.Euler(0, 90, 0), 1.5f).Angles().Y, 0.01f);
    }
}
