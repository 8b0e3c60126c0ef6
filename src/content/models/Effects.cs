/*
 * Builds short-lived particle effects and the soft round shadow under items. AddTo hands the pool
 * the methods that make the battle effects, each under the same name that it gives its root
 * object. Those methods pass their emitters to Effect, which hangs them together on one raised
 * child, so that an effect's layers share a centre. Flashes and shock rings come from Still, as
 * single particles that change only in size. The aura and the shadow stay out of the pool, and
 * their callers build them directly.
 */
using static Milvet.Content.Models.Paint;

namespace Milvet.Content.Models;

/// <summary>Sparks, wind, bursts and shadows. Ten tops may set them off at once, so each is over quickly.</summary>
public static class Effects
{
    /// <summary>
    /// Transparent, since the shadow's softness lies wholly in the alpha of its vertices; unlit, so
    /// that light does not tint it.
    /// </summary>
    static readonly Material Shade = new() { Shading = Shading.Unlit, Transparent = true };

    /// <summary>
    /// A flat disc, with its rim listed first so that its faces point up; from the centre outwards
    /// they would point down. The colouring goes by distance from the centre: 0.3 alpha in the
    /// middle, 0.22 at radius 0.4 and 0 at 0.52. The limits 0.1 and 0.5 must stay between those
    /// rings if the radii change.
    /// </summary>
    static readonly Mesh Blob = new MeshBuilder()
        .Lathe([(0.52f, 0), (0.4f, 0), (0, 0)], 24, Ink)
        .Build(vertex => Ink.WithAlpha(vertex.Position.Length() switch { > 0.5f => 0, > 0.1f => 0.22f, _ => 0.3f }));

    /// <summary>
    /// Takes the methods themselves, not finished objects, and returns the pool so that further
    /// calls can be chained.
    /// </summary>
    public static ObjectPool AddTo(ObjectPool pool) => pool
        .Add("fx_SparkParticles", Sparks)
        .Add("FX_PlayerAerial", KnockBack)
        .Add("FX_PlayerDead", DeathBurst)
        .Add("fx_wind", Wind);

    /// <summary>
    /// Each call makes a new object, but they share one mesh and material, so a change to either
    /// shows in every shadow.
    /// </summary>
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

    // A bump sets them off inside the rival, which would hide the flash, so they start higher and towards the point of contact.
    static SceneObject Sparks() => Effect("fx_SparkParticles", new(0, 0.75f, 0.4f),
        new()
        {
            Shape = ParticleShape.Streak, Count = 10, Lifetime = 0.3f, Colors = [Yellow, White, Orange],
            Direction = new(0, 0.45f, 0), Spread = new(1, 0.4f, 1), Speed = (6, 10), Size = (0.06f, 0.025f), Gravity = 9,
        },
        Flash(Yellow, 0.65f, 0.16f),
        Flash(White, 0.45f, 0.16f));

    /// <summary>
    /// The low upward direction and small vertical spread keep the dust near the ground, and it
    /// outlasts the ring, 0.32 s against 0.2 s.
    /// </summary>
    static SceneObject KnockBack() => Effect("FX_PlayerAerial", new(0, 0.1f, 0),
        Shockwave(White.WithAlpha(0.6f), 0.95f, 0.2f),
        new()
        {
            Shape = ParticleShape.Puff, Count = 6, Lifetime = 0.32f, Colors = [Cream.WithAlpha(0.85f)],
            Direction = new(0, 0.15f, 0), Spread = new(1, 0.1f, 1), Speed = (4, 5.5f), Size = (0.24f, 0.05f),
        });

    /// <summary>
    /// The pale smoke has negative gravity, so it drifts up while the stars, at 6, fall back. The
    /// stars live longest, at 0.9 s.
    /// </summary>
    static SceneObject DeathBurst() => Effect("FX_PlayerDead", new(0, 0.45f, 0),
        Shockwave(White.WithAlpha(0.85f), 2, 0.35f),
        new()
        {
            Shape = ParticleShape.Puff, Count = 18, Lifetime = 0.7f, Colors = [White, Cream],
            Direction = new(0, 0.3f, 0), Spread = new(1, 0.4f, 1), Speed = (1.5f, 3.6f), Size = (0.6f, 0.08f), Gravity = -1.5f,
        },
        new()
        {
            Shape = ParticleShape.Puff, Count = 8, Lifetime = 0.38f, Colors = [Orange, Yellow],
            Direction = new(0, 0.6f, 0), Speed = (2, 4), Size = (0.55f, 0.05f),
        },
        new()
        {
            Shape = ParticleShape.Star, Count = 14, Lifetime = 0.9f, Colors = [Yellow, Red, Lemon, Orange],
            Direction = new(0, 0.9f, 0), Spread = new(1, 0.4f, 1), Speed = (6, 9), Size = (0.32f, 0.1f), Gravity = 6,
        },
        Flash(Yellow, 1.5f, 0.2f),
        Flash(White, 1.1f, 0.2f));

    // Streams for longer than any dash, which takes it away when it ends.
    static SceneObject Wind() => Effect("fx_wind", new(0, 0.35f, 0),
        new()
        {
            Shape = ParticleShape.Puff, Count = 60, Lifetime = 0.3f, Duration = 1.5f, Colors = [White.WithAlpha(0.85f), Ice.WithAlpha(0.85f)],
            Direction = -Vector3.UnitZ, Spread = new(0.12f), Scatter = new(0.15f, 0.1f, 0.1f), Speed = (11, 14), Size = (0.4f, 0.08f),
        },
        new()
        {
            Shape = ParticleShape.Streak, Count = 70, Lifetime = 0.24f, Duration = 1.5f, Colors = [White, Cyan, White],
            Direction = -Vector3.UnitZ, Spread = new(0.04f), Scatter = new(0.55f, 0.25f, 0.3f), Speed = (12, 18), Size = (0.06f, 0.03f),
        });

    /// <summary>
    /// Shrinks to a third, so 1.5 ends at 0.5. Callers pair a wide yellow one with a smaller white
    /// one for a bright core.
    /// </summary>
    static ParticleEmitter Flash(Color color, float radius, float seconds) => Still(ParticleShape.Star, color, (radius, radius / 3), seconds);

    /// <summary>
    /// Starts at 0.4 whatever the radius, so only a larger radius makes it spread.
    /// </summary>
    static ParticleEmitter Shockwave(Color color, float radius, float seconds) => Still(ParticleShape.Ring, color, (0.4f, radius), seconds);

    /// <summary>
    /// With no speed the particle stays where it appears, and its direction and spread have no
    /// effect.
    /// </summary>
    static ParticleEmitter Still(ParticleShape shape, Color color, (float, float) size, float seconds) =>
        new() { Shape = shape, Count = 1, Lifetime = seconds, Colors = [color], Speed = (0, 0), Size = size };

    // The battle places an effect's root, so the offset is on a child.
    static SceneObject Effect(string name, Vector3 offset, params ParticleEmitter[] emitters) =>
        new(name, new SceneObject("Particles", [.. emitters]) { LocalPosition = offset });
}
