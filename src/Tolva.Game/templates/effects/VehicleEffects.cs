using Tolva.Game.Levels;
using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The flames, smoke and explosion of a vehicle.</summary>
internal static class VehicleEffects
{
    private static readonly Curve s_Shrinking = Curve.Line(0f, 1f, 1f, 0f);
    private static readonly Curve s_Puffing = Curve.Through((0f, 0.35f), (0.25f, 1f), (1f, 0f));
    private static readonly Color s_Soot = Color.Hex(0x4A4658);

    public static SceneObject ExhaustFlame() => flame(Color.Hex(0xFFE14D), Color.Hex(0xFF5A1F), 5f);

    public static SceneObject BoostFlame() => flame(Color.Hex(0xC8FAFF), Color.Hex(0x1F7BFF), 13f);

    public static SceneObject ExhaustBurst() => Node("Exhaust Burst").With(
        new ParticleEmitter
        {
            PlaysOnActivate = false,
            IsLooping = false,
            Duration = 0.1f,
            Bursts = [new Burst(3)],
            Shape = EmitterShape.Cone(-Vector3.UnitX, 20f),
            StartLifetime = (0.3f, 0.5f),
            StartSpeed = (1f, 3f),
            StartSize = (0.3f, 0.5f),
            StartColor = s_Soot.WithAlpha(0.55f),
            SizeOverLife = s_Puffing,
            Gravity = -3f,
        },
        new ParticleVFX { m_ReturnToPool = false });

    public static SceneObject TireSmoke() => Node("Tire Smoke").With(new ParticleEmitter
    {
        IsEmitting = false,
        Rate = 22f,
        Shape = EmitterShape.Cone(Vector3.UnitZ, 25f),
        StartLifetime = (0.35f, 0.6f),
        StartColor = Color.Hex(0xF6F0E6).WithAlpha(0.7f),
        SizeOverLife = s_Puffing,
        Drag = 4f,
        Gravity = -1.5f,
    });

    /// <summary>The red flashes before an antenna blows up.</summary>
    public static SceneObject Warning() => Node("Warning").With(new ParticleEmitter
    {
        Material = Material.GlowingParticle,
        IsInWorldSpace = false,
        Duration = 0.18f,
        Bursts = [new Burst(1)],
        StartLifetime = 0.18f,
        StartSpeed = 0f,
        StartSize = 3.2f,
        SizeOverLife = Curve.Line(0f, 0.3f, 1f, 1f),
        ColorOverLife = new Gradient((0f, Color.Hex(0xFF2A1F)), (1f, Color.Hex(0xFF2A1F).WithAlpha(0f))),
    });

    public static SceneObject Explosion() => Explosion(Color.Hex(0xFFF07A), Color.Hex(0xFF5A1F), s_Soot);

    /// <summary>A fireball with sparks and smoke, about 6 m across, that returns to its pool by itself.</summary>
    public static SceneObject Explosion(Color i_Core, Color i_Rim, Color i_Smoke)
    {
        ParticleEmitter smoke = blast(12, (0.9f, 1.5f), (2f, 7f), (1.6f, 2.8f));
        (smoke.StartColor, smoke.Gravity) = (i_Smoke, -5f);

        ParticleEmitter fire = blast(16, (0.35f, 0.65f), (3f, 12f), (1.8f, 3.2f));
        (fire.Material, fire.ColorOverLife) = (Material.GlowingParticle, new Gradient((0.1f, i_Core), (0.6f, i_Rim)));

        ParticleEmitter sparks = blast(24, (0.5f, 1f), (10f, 22f), (0.15f, 0.3f));
        (sparks.Material, sparks.StartColor, sparks.Gravity, sparks.Drag) = (Material.GlowingParticle, i_Core, 14f, 1.5f);

        return Node("Explosion")
            .Holding(Node("Smoke").With(smoke), Node("Fire").At(0f, 0f, -1f).With(fire), Node("Sparks").With(sparks))
            .With(new ParticleVFX { m_ReturnToPoolDelay = 1.6f });
    }

    private static ParticleEmitter blast(int i_Count, Spread i_Lifetime, Spread i_Speed, Spread i_Size) => new()
    {
        IsLooping = false,
        Duration = 0.1f,
        Bursts = [new Burst(i_Count)],
        Shape = EmitterShape.Sphere(0.6f),
        StartLifetime = i_Lifetime,
        StartSpeed = i_Speed,
        StartSize = i_Size,
        SizeOverLife = s_Puffing,
        Drag = 4f,
    };

    private static SceneObject flame(Color i_Core, Color i_Tail, float i_Speed) => Node("Flame").With(
        new ParticleEmitter
        {
            Material = Material.GlowingParticle,
            IsInWorldSpace = false,
            Rate = 70f,
            Shape = EmitterShape.Cone(-Vector3.UnitX, 7f),
            StartLifetime = (0.1f, 0.17f),
            StartSpeed = i_Speed,
            StartSize = (0.8f, 1f),
            SizeOverLife = s_Shrinking,
            ColorOverLife = new Gradient((0f, i_Core), (0.6f, i_Tail)),
        },
        new ExhaustVFX());
}
