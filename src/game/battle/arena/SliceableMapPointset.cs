namespace Milvet.Battle;

/// <summary>The lines along which the floor is cut, as pairs of points that are shaken a little for every battle.</summary>
public sealed class SliceableMapPointset : Component
{
    const float Jitter = 0.7f;

    public SceneObject[] points = [];

    Vector3[] randPoints = [];

    public List<Plane> GetSlicePlanes()
    {
        RandomizePoints();
        return [.. randPoints.Chunk(2).Where(pair => pair.Length == 2).Select(pair => UprightPlane(pair[0], pair[1]))];
    }

    public void RandomizePoints() => randPoints = [.. points.Select(point => point.Position + Jitter * App.Random.InsideUnitCircle().OnGround())];

    static Plane UprightPlane(Vector3 from, Vector3 to)
    {
        var normal = Vector3.Cross(-Vector3.UnitY, to - from).Normalized();
        return new(normal, -Vector3.Dot(normal, from));
    }
}
