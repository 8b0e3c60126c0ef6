using static Milvet.Content.Models.Paint;

namespace Milvet.Content.Models;

/// <summary>Sparks, wind, bursts and shadows. Their colours are strong, because the floor behind them is pale.</summary>
public static class Effects
{
    const float RimHeight = 0.45f;

    static readonly Material Shade = new() { Shading = Shading.Unlit, Transparent = true };

    static readonly Mesh Blob = new MeshBuilder()
        .Lathe([(0.56f, 0), (0.36f, 0), (0, 0)], 16, Ink)
        .Build(vertex => Ink.WithAlpha(vertex.Position.Length() switch { > 0.5f => 0, > 0.1f => 0.26f, _ => 0.38f }));

    public static ObjectPool AddTo(ObjectPool pool) => pool
        .Add("fx_SparkParticles", Sparks)
        .Add("FX_PlayerAerial", KnockBack)
        .Add("FX_PlayerDead", DeathBurst)
        .Add("fx_wind", Wind);

    public static SceneObject BlobShadow() => new("Shadow", new MeshRenderer(Blob, Shade));

    /// <summary>Rises around a top that stands on the origin, each time the object is switched on.</summary>
    public static SceneObject MagicAura() => new("fx_MagicAura",
        new ParticleEmitter
        {
            Shape = ParticleShape.Star, Count = 22, Lifetime = 0.8f, Duration = 0.4f, Colors = [Yellow, White, Lemon, Violet],
            Scatter = new(0.65f, 0.15f, 0.65f), Spread = new(0.25f), Speed = (1.4f, 3), Size = (0.13f, 0.04f),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Streak, Count = 16, Lifetime = 0.5f, Duration = 0.4f, Colors = [Lemon, White],
            Scatter = new(0.6f, 0.05f, 0.6f), Spread = default, Speed = (3, 5), Size = (0.04f, 0.02f),
        },
        new ParticleEmitter
        {
            Shape = ParticleShape.Ring, Count = 3, Lifetime = 0.6f, Duration = 0.45f, Colors = [Yellow, White],
            Spread = default, Speed = (1.8f, 1.8f), Size = (0.4f, 0.9f),
        });

    static SceneObject Sparks() => Effect("fx_SparkParticles", RimHeight,
        new()
        {
            Shape = ParticleShape.Streak, Count = 14, Lifetime = 0.35f, Colors = [Orange, Yellow, Amber],
            Direction = new(0, 0.45f, 0), Spread = new(1, 0.4f, 1), Speed = (5, 9), Size = (0.075f, 0.03f), Gravity = 9,
        },
        Flash(Orange, 0.6f, 0.16f),
        Flash(Lemon, 0.42f, 0.16f));

    static SceneObject KnockBack() => Effect("FX_PlayerAerial", 0.1f,
        Shockwave(White, 1.1f, 0.3f),
        new()
        {
            Shape = ParticleShape.Puff, Count = 7, Lifetime = 0.4f, Colors = [White, Steel],
            Direction = new(0, 0.15f, 0), Spread = new(1, 0.1f, 1), Speed = (3, 4.5f), Size = (0.22f, 0.08f),
        });

    static SceneObject DeathBurst() => Effect("FX_PlayerDead", RimHeight,
        Shockwave(Red, 2.4f, 0.5f),
        new()
        {
            Shape = ParticleShape.Puff, Count = 14, Lifetime = 0.85f, Colors = [Iron, White, Steel, Orange],
            Direction = new(0, 0.5f, 0), Spread = new(1, 0.5f, 1), Speed = (1.2f, 3.2f), Size = (0.55f, 0.14f), Gravity = -1.5f,
        },
        new()
        {
            Shape = ParticleShape.Star, Count = 16, Lifetime = 1.1f, Colors = [Yellow, Red, Violet, Blue],
            Direction = new(0, 0.9f, 0), Spread = new(1, 0.4f, 1), Speed = (4.5f, 7.5f), Size = (0.26f, 0.1f), Gravity = 5,
        },
        Flash(Orange, 1.4f, 0.22f),
        Flash(Lemon, 1, 0.22f));

    static SceneObject Wind() => Effect("fx_wind", 0.35f,
        new()
        {
            Shape = ParticleShape.Puff, Count = 36, Lifetime = 0.32f, Duration = 1.2f, Colors = [White, Ice],
            Direction = -Vector3.UnitZ, Spread = new(0.12f), Scatter = new(0.15f, 0.1f, 0.1f), Speed = (9, 12), Size = (0.34f, 0.08f),
        },
        new()
        {
            Shape = ParticleShape.Streak, Count = 60, Lifetime = 0.24f, Duration = 1.2f, Colors = [Blue, Sky, White],
            Direction = -Vector3.UnitZ, Spread = new(0.04f), Scatter = new(0.55f, 0.25f, 0.3f), Speed = (11, 16), Size = (0.06f, 0.03f),
        });

    static ParticleEmitter Flash(Color color, float radius, float seconds) => Still(ParticleShape.Star, color, (radius, radius / 3), seconds);

    static ParticleEmitter Shockwave(Color color, float radius, float seconds) => Still(ParticleShape.Ring, color, (0.4f, radius), seconds);

    static ParticleEmitter Still(ParticleShape shape, Color color, (float, float) size, float seconds) =>
        new() { Shape = shape, Count = 1, Lifetime = seconds, Colors = [color], Speed = (0, 0), Size = size };

    // The battle places an effect's root, so the height is on a child.
    static SceneObject Effect(string name, float height, params ParticleEmitter[] emitters) =>
        new(name, new SceneObject("Particles", [.. emitters]).Placed(0, height, 0));
}
