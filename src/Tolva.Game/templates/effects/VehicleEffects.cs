/*
 * Builds particle effects as scene objects, from static curves, colours and one puff mesh that
 * they share. Two private helpers carry the common settings: jet makes the emitters of the flames,
 * and blast those of the explosion. Each call gives a new emitter, so Explosion can override what
 * differs without touching the others. The exhaust burst and the tire smoke are built switched off
 * and wait for other code to start them.
 */
using Tolva.Game.Levels;
using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The flames, smoke and explosion of a vehicle.</summary>
internal static class VehicleEffects
{
    private static readonly Curve s_Shrinking = Curve.Line(0f, 1f, 1f, 0f);
    /// <summary>
    /// Starts at 0.35 of full size, is full at a quarter of the life and then shrinks to nothing: a
    /// puff that lives 0.6 s is largest at 0.15 s.
    /// </summary>
    private static readonly Curve s_Puffing = Curve.Through((0f, 0.35f), (0.25f, 1f), (1f, 0f));
    private static readonly Color s_Soot = Color.Hex(0x6A6478);
    private static readonly Gradient s_Greys = new((0f, Color.White), (1f, Color.Hex(0xB4B4B4)));

    /// <summary>Faceted like the world around it, but hardly shaded, or it would pass for a rock.</summary>
    private static readonly Mesh s_Puff =
        new MeshBuilder().Mottled(0.06f).Sphere(default, 0.5f, Paint.White.Glowing(0.55f), 8).Build("Puff");

    public static SceneObject ExhaustFlame() => flame(Color.Hex(0xFFE14D), Color.Hex(0xFF4A0F), 7.5f);

    public static SceneObject BoostFlame() => flame(Color.Hex(0xC8FAFF), Color.Hex(0x0F6BFF), 15f);

    /// <summary>
    /// ParticleVFX is told not to return this one to a pool, so the object can stay in place and be
    /// played again.
    /// </summary>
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

    /// <summary>
    /// At 18 puffs a second that live at most 0.6 s, about 11 are alive at once.
    /// </summary>
    public static SceneObject TireSmoke() => Node("Tire Smoke").With(new ParticleEmitter
    {
        Mesh = s_Puff,
        Material = Material.Lit,
        IsEmitting = false,
        Rate = 18f,
        Shape = EmitterShape.Cone(Vector3.UnitZ, 25f),
        StartLifetime = (0.35f, 0.6f),
        StartColor = Color.White,
        Spin = (-200f, 200f),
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

    /// <summary>A flash and a fireball with sparks and smoke, about 7 m across, that returns to its pool by itself.</summary>
    /// <remarks>With a see-through smoke it is made of soft discs, and otherwise of solid puffs.</remarks>
    public static SceneObject Explosion(Color i_Core, Color i_Rim, Color i_Smoke)
    {
        // A single motionless particle of size 11. Its alpha scales with the core's, so a core at
        // half alpha gives 0.275.
        ParticleEmitter flash = blast(1, 0.16f, 0f, 11f);
        (flash.Material, flash.StartColor) = (Material.GlowingParticle, i_Core.WithAlpha(0.55f * i_Core.A));

        ParticleEmitter smoke = blast(14, (1f, 1.55f), (3f, 9f), (1.3f, 2.3f));
        (smoke.StartColor, smoke.ColorChoice, smoke.Gravity) = (i_Smoke, s_Greys, -7f);
        smoke.SizeOverLife = Curve.Through((0f, 0f), (0.35f, 1f), (1f, 0f));

        ParticleEmitter fire = blast(18, (0.35f, 0.8f), (4f, 13f), (1.4f, 2.6f));
        (fire.Material, fire.Gravity) = (Material.GlowingParticle, -5f);
        fire.ColorOverLife = new Gradient((0.05f, i_Core), (0.55f, i_Rim), (1f, i_Rim.Shaded(0.7f)));

        // Sparks replace the helper's drag of 4 with 2, and their gravity is opposite in sign to
        // that of smoke and fire, so they part from the cloud.
        ParticleEmitter sparks = blast(28, (0.4f, 0.9f), (14f, 28f), (0.14f, 0.24f));
        (sparks.Material, sparks.StartColor, sparks.Gravity, sparks.Drag) = (Material.GlowingParticle, i_Core, 10f, 2f);
        sparks.StartSizePerAxis = new Vector3(4f, 1f, 1f);

        // An alpha of 1 or more counts as solid. Only smoke and fire change, and this must come
        // after the settings above, since it replaces the fire's GlowingParticle material.
        if (i_Smoke.A >= 1f)
        {
            (smoke.Mesh, smoke.Material, smoke.Spin) = (s_Puff, Material.Lit, (-90f, 90f));
            (fire.Mesh, fire.Material, fire.Spin) = (s_Puff, Material.Unlit, (-180f, 180f));
        }

        // The return delay of 1.6 s just covers the longest smoke life, 1.55 s. If the smoke is
        // made to live longer, raise the delay too, or it is cut off.
        return Node("Explosion")
            .Holding(
                Node("Flash").With(flash),
                Node("Smoke").At(0f, 0.4f, 0.6f).With(smoke),
                Node("Fire").At(0f, 0.3f, -0.6f).With(fire),
                Node("Sparks").With(sparks))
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

    /// <summary>
    /// The core has 0.6 of the tail's speed and the same lifetimes, so it is shorter: at 7.5 the
    /// tail reaches at most 7.5 × 0.19, about 1.4, and the core about 0.86.
    /// </summary>
    private static SceneObject flame(Color i_Core, Color i_Tail, float i_Speed) => Node("Flame").With(new ExhaustVFX()).Holding(
        Node("Tail").With(jet(i_Tail, i_Speed, 1.5f)),
        Node("Core").At(0f, 0f, -0.1f).With(jet(i_Core, i_Speed * 0.6f, 0.9f)));

    /// <summary>
    /// Particles stay in the node's own space, so the flame moves with the vehicle instead of
    /// trailing behind it.
    /// </summary>
    private static ParticleEmitter jet(Color i_Color, float i_Speed, float i_Size) => new()
    {
        Material = Material.GlowingParticle,
        IsInWorldSpace = false,
        Rate = 70f,
        Shape = EmitterShape.Cone(-Vector3.UnitX, 6f),
        StartLifetime = (0.12f, 0.19f),
        StartSpeed = i_Speed,
        StartSize = (0.8f * i_Size, i_Size),
        StartColor = i_Color,
        SizeOverLife = s_Shrinking,
    };
}
