/*
 * Builds the fan, the red and blue mines, and the blue mine's blast effect. Both mines take a
 * shell from mineShell(), decorate it, and pass it to mine() with a LandMineProp that holds only
 * what sets them apart; mine() adds the halo, shards, sound and blast field and fills in the rest.
 * The fan is put together on its own. In each tree the parts are caught in out variables as they
 * are made, then handed to the behaviour that drives them.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The props that push from a distance: the fan and the two mines.</summary>
internal static class BlastProps
{
    /// <summary>
    /// PropTemplates registers the effect under this name and BlueMine() looks it up by it, so the
    /// two must share it.
    /// </summary>
    public const string BlueBlastName = "Effects/Blue Blast";

    private const int Casing = 0x2A2D3E;
    private const int Steel = 0xC9D2E4;
    private const int Danger = 0xFF2A1F;
    private const int Lift = 0x2FB8FF;
    /// <summary>
    /// Inner radius of the housing. The blades reach out to 1.55, so a smaller radius would need
    /// shorter blades.
    /// </summary>
    private const float FanRadius = 1.7f;

    /// <summary>How wide the air stream is, across its direction.</summary>
    private const float StreamWidth = 9f;

    /// <summary>A blast comes from this far under its mine, so that it lifts both ends of a vehicle about alike.</summary>
    private const float BlastDepth = 6f;

    /// <summary>
    /// Must be at least 2, because the shards are spread by dividing by one less than this.
    /// </summary>
    private const int ShardCount = 7;

    /// <summary>The impulse, in newton seconds, that throws a shard of 0.05 kg from beside the charge at about 12 m/s.</summary>
    private const float ShardForce = 0.7f;

    /// <summary>
    /// FanProp is added last, since it needs the nodes and components caught while the children are
    /// built. The wind's angle of 180 degrees and the stream's direction along negative x belong
    /// together: turn one without the other and the air seems to blow against its push.
    /// </summary>
    public static SceneObject Fan()
    {
        // The ring is 0.9 deep, so its front edge is at -0.45; the lit ring at -0.47 just covers
        // that edge. The disc closes the back.
        var housing = new MeshBuilder()
            .Arc(default, FanRadius, FanRadius + 0.25f, 0.9f, Lift, 12)
            .Arc(new(0f, 0f, -0.47f), FanRadius, FanRadius + 0.25f, 0.06f, Paint.White.Glowing(), 12)
            .Cylinder(new(0f, 0f, 0.3f), new(0f, 0f, 0.4f), FanRadius, Casing, 12);
        var rotor = new MeshBuilder().Cone(new(0f, 0f, 0.2f), new(0f, 0f, -0.6f), 0.4f, 0xFFD21F);
        // What is drawn through Around lands in the rotor itself, five times about its axis, so
        // the result need not be kept. The turn of 25 degrees gives each blade its pitch.
        rotor.Around(5).Turned(25f, 0f, 0f)
            .Extrude([new(0.2f, -0.15f), new(1.55f, -0.45f), new(1.55f, 0.35f), new(0.2f, 0.15f)], 0.06f, Steel);
        SoundSource hum = AudioTemplates.OnTrack("fan-loop", i_Loops: true);
        hum.PlaysOnActivate = true;

        // It stands beside the road, turned towards the camera enough to show its blades.
        return Node("Fan").With(hum).Holding(
                Node("Art").At(-1.6f, 0f, 2.8f).Turned(0f, 50f, 0f).As(out SceneObject art).With(new MeshDisplay(housing.Build("Fan")))
                    .Holding(Node("Rotor").With(
                        new MeshDisplay(rotor.Build("Rotor")),
                        new SimpleRotator { RotationVector = Vector3.UnitZ, Speed = 900f })),
                Node("Area").As(out SceneObject area)
                    .With(new WindField { Angle = 180f }, out WindField effector)
                    .With(new BoxCollider { IsTrigger = true, Size = new Vector2(1f, StreamWidth) }, out BoxCollider collider),
                Node("Stream").With(stream(), out ParticleEmitter air))
            .With(new FanProp
            {
                m_Art = art,
                m_DefaultEffector = effector,
                m_Collider = collider,
                m_VFX = air,
                m_AntennaForceScale = 0.01f,
                m_LayerChange = [area],
            });
    }

    /// <summary>Spiked, and deadly.</summary>
    public static SceneObject RedMine()
    {
        MeshBuilder shell = mineShell(Danger);
        shell.Around(7, Vector3.UnitY).Cone(new(0.4f, 0.25f, 0f), new(0.95f, 0.85f, 0f), 0.15f, Steel, 4);
        shell.Sphere(new(0f, 0.72f, 0f), 0.2f, ((Paint)0xFFE14D).Glowing(), 6);
        // Kills only within 2.2, far less than the reach of the push, which mine() sets to 12.
        var prop = new LandMineProp { m_ExplosionKills = true, m_KillRadius = 2.2f, m_BlastForce = 150f };
        return mine(prop, shell, "Effects/Explosion", Color.Hex(Danger));
    }

    /// <summary>Marked with arrows: it throws a vehicle about 2 m high and does it no harm.</summary>
    public static SceneObject BlueMine()
    {
        MeshBuilder shell = mineShell(Lift);
        Vector2[] chevron = [new(-0.5f, 0f), new(0f, 0.25f), new(0.5f, 0f), new(0.5f, 0.25f), new(0f, 0.5f), new(-0.5f, 0.25f)];
        // The lower arrow starts at 0.75, clear of the shell's top at 0.62. The arms are 0.25 high
        // and the step is 0.42, which leaves a gap of 0.17 between the two arrows.
        shell.At(0f, 0.75f).Repeated(2, new(0f, 0.42f, 0f)).Extrude(chevron, 0.1f, ((Paint)0xC8FAFF).Glowing());
        return mine(new LandMineProp { m_BlastForce = 720f }, shell, BlueBlastName, Color.Hex(Lift));
    }

    public static SceneObject BlueBlast() => VehicleEffects.Explosion(Color.White, Color.Hex(Lift), Color.Hex(0xD8F2FF)).Scaled(0.7f);

    /// <summary>
    /// Five points make four bands: the two lower ones are casing, the two upper ones glow. The
    /// profile starts at -0.1, below the ground, so that no gap shows under the rim.
    /// </summary>
    private static MeshBuilder mineShell(Paint i_Color) => new MeshBuilder().Lathe(
        [new(1f, -0.1f), new(1f, 0.14f), new(0.82f, 0.2f), new(0.68f, 0.45f), new(0.3f, 0.62f)],
        10,
        Casing, Casing, i_Color.Glowing(0.7f), i_Color.Glowing(0.8f));

    /// <summary>
    /// Sets the radius, duration and fuse itself, so a caller's values for those would be lost;
    /// force and killing are the caller's. The blast's centre lies 6 down and its radius is 12, so
    /// at road level it reaches about 10.4 to either side. The sound sits on the root, outside the
    /// shell that is listed for hiding.
    /// </summary>
    private static SceneObject mine(LandMineProp i_Prop, MeshBuilder i_Shell, string i_Blast, Color i_Glow)
    {
        SceneObject mine = Node("Mine").With(i_Prop).With(AudioTemplates.OnTrack("mine-blast"), out SoundSource bang).Holding(
            Node("Shell").As(out SceneObject shell).With(
                new MeshDisplay(i_Shell.Build("Mine")),
                new BoxCollider { IsTrigger = true, Size = new Vector2(1f, 0.8f) },
                new TriggerEventBroadcaster(),
                halo(i_Glow)),
            shards(i_Glow, out i_Prop.m_Shards),
            Node("Blast").At(0f, -BlastDepth).As(out SceneObject blast)
                .With(new BlastField(), out BlastField effector)
                .With(new CircleCollider(), out CircleCollider reach));
        (i_Prop.m_PointEffector, i_Prop.m_PointEffectorCollider, i_Prop.m_Source) = (effector, reach, bang);
        (i_Prop.m_HideOnExplosion, i_Prop.m_LayerChange, i_Prop.m_ExplosionVFX) = ([shell], [shell, blast], Template.Named(i_Blast));
        (i_Prop.m_BlastRadius, i_Prop.m_BlastDuration, i_Prop.m_FuseTime) = (BlastDepth * 2f, 0.15f, 0.01f);
        return mine;
    }

    /// <summary>
    /// Bits of the casing, hidden until the blast throws them up and out. On their layer they fall through the vehicle, and
    /// bounce on the road.
    /// </summary>
    private static SceneObject shards(Paint i_Color, out Explosive o_Charge)
    {
        // One mesh serves all the shards.
        Mesh shard = new MeshBuilder().Extrude([new(-0.22f, -0.12f), new(0.25f, -0.08f), new(0.02f, 0.2f)], 0.12f, i_Color).Build("Shard");
        o_Charge = new Explosive { m_Force = ShardForce, m_Radius = 3f };
        return Node("Shards").At(0f, 0.2f).With(o_Charge).Inactive().Holding(Enumerable.Range(0, ShardCount).Select(index =>
        {
            // Spread over the upper half, a little to either side of the road.
            float angle = (30f + 120f * index / (ShardCount - 1)) * Maths.DegreesToRadians;
            // The angles run from 30 to 150 degrees in steps of 20. Shard 0 lies at about (0.39,
            // 0.15) and shard 3 at (0, 0.3); even ones have a depth of -0.4 and odd ones 0.4. The
            // different places and turns keep them from starting as one clump.
            return Node("Shard").At(0.45f * MathF.Cos(angle), 0.3f * MathF.Sin(angle), index % 2 * 0.8f - 0.4f).Turned(0f, 0f, 47f * index)
                .OnLayer(eLayer.Ghost)
                .With(
                    new Body { Mass = 0.05f, LinearDamping = 0.4f, AngularDamping = 0.3f },
                    new BoxCollider { Size = new Vector2(0.4f, 0.12f), Material = new Surface { Friction = 0.8f, Bounciness = 0.3f } },
                    new MeshDisplay(shard));
        }));
    }

    /// <summary>
    /// A single particle that swells from 0.3 of its size to all of it while it fades out. It lives
    /// exactly as long as the emitter's cycle, so pulses do not overlap.
    /// </summary>
    private static ParticleEmitter halo(Color i_Color) => new()
    {
        Material = Material.GlowingParticle,
        Duration = 0.7f,
        Bursts = [new Burst(1)],
        Shape = EmitterShape.Sphere() with { Position = new Vector3(0f, 0.7f, 0f) },
        StartLifetime = 0.7f,
        StartSpeed = 0f,
        StartSize = 3.4f,
        SizeOverLife = Curve.Line(0f, 0.3f, 1f, 1f),
        ColorOverLife = new Gradient((0f, i_Color.WithAlpha(0.6f)), (1f, i_Color.WithAlpha(0f))),
    };

    /// <summary>
    /// The air is drawn over 0.8 of the stream's width, 7.2 of 9, and so stays inside the area that
    /// pushes. Stretching each particle to 3.5 by 0.1 makes it a streak, which fades over the last
    /// 40 percent of its life.
    /// </summary>
    private static ParticleEmitter stream() => new()
    {
        PlaysOnActivate = false,
        Rate = 70f,
        Shape = EmitterShape.Box(new Vector3(0f, StreamWidth * 0.8f, 5f), -Vector3.UnitX),
        StartSize = (0.7f, 1.3f),
        StartSizePerAxis = new Vector3(3.5f, 0.1f, 1f),
        ColorOverLife = new Gradient((0.6f, Color.White.WithAlpha(0.8f)), (1f, Color.White.WithAlpha(0f))),
    };
}
