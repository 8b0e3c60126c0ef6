namespace Milvet.Engine.Graphics;

/// <summary>A soft dot, a streak along the velocity, a star, a round puff, or a ring lying flat on the ground.</summary>
public enum ParticleShape { Glow, Streak, Star, Puff, Ring }

/// <summary>One particle in its emitter's space. Its size is its radius.</summary>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Size, Color Color);

/// <summary>
/// A burst or stream of particles that starts whenever its object is enabled. Each particle is a function of the time
/// since then, so nothing is simulated unless it is drawn and the game's random numbers are left alone.
/// </summary>
public sealed class ParticleEmitter : Component
{
    double startedAt;

    public ParticleShape Shape { get; init; }
    public int Count { get; init; } = 12;
    public float Lifetime { get; init; } = 0.5f;

    /// <summary>The seconds over which the particles are let go; 0 is one burst.</summary>
    public float Duration { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How far a particle's heading may stray from the direction along each axis.</summary>
    public Vector3 Spread { get; init; } = Vector3.One;

    /// <summary>How far from the emitter a particle may start along each axis.</summary>
    public Vector3 Scatter { get; init; }

    public (float Min, float Max) Speed { get; init; } = (1, 2);
    public (float Start, float End) Size { get; init; } = (0.1f, 0);
    public float Gravity { get; init; }
    public Color[] Colors { get; init; } = [Color.White];
    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, startedAt) = (true, App.Time.Now);

    public void Stop() => IsPlaying = false;

    /// <summary>False while the particle of that index is not yet born or already gone.</summary>
    public bool TryGet(int index, out Particle particle)
    {
        particle = default;
        var age = (float)(App.Time.Now - startedAt) - Duration * index / Count;
        if (!IsPlaying || age < 0 || age >= Lifetime)
            return false;

        var seed = (uint)(index * 7919 + (int)(startedAt * 1000 % 100_000));
        var life = age / Lifetime;
        var launch = (Direction + Spread * NextVector(ref seed)).Normalized() * MathX.Lerp(Speed.Min, Speed.Max, Next(ref seed));
        var fall = Vector3.UnitY * -Gravity * age;
        var color = Colors[index % Colors.Length];

        // Air brings each particle to rest just as it dies.
        var position = Scatter * NextVector(ref seed) + launch * age * (1 - life / 2) + fall * age / 2;
        var alpha = color.A * MathX.Clamp01((1 - life) * 3);
        particle = new(position, launch * (1 - life) + fall, MathX.Lerp(Size.Start, Size.End, Ease.Out.At(life)), color.WithAlpha(alpha));
        return true;
    }

    protected override void OnEnable() => Play();

    static Vector3 NextVector(ref uint seed) => new Vector3(Next(ref seed), Next(ref seed), Next(ref seed)) * 2 - Vector3.One;

    static float Next(ref uint seed)
    {
        seed = seed * 747796405 + 2891336453;
        var mixed = (seed >> (int)(seed >> 28) + 4 ^ seed) * 277803737;
        return (mixed >> 22 ^ mixed) / (float)uint.MaxValue;
    }
}
