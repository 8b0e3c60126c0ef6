namespace Milvet.Engine.Maths;

/// <summary>A seeded source of random numbers: the same seed gives the same run.</summary>
public sealed class RandomSource(int seed)
{
    const int Steps = 1 << 24;

    readonly Random random = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => random.Next(Steps + 1) / (float)Steps;

    /// <summary>Both ends are included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The upper end is excluded; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }
}
