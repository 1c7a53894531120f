namespace Tolva.Engine;

// What a template fills in. All of it may change while the emitter plays; "start" values apply to particles born later.
public sealed partial class ParticleEmitter
{
    /// <summary>When set, particles are tumbling copies of it, under a lit or unlit material. Otherwise they are billboards.</summary>
    public Mesh? Mesh { get; set; }

    public Material Material
    {
        get => field ?? (Mesh is null ? Material.Particle : Material.Lit);
        set;
    }

    /// <summary>What billboards show on a canvas, in place of discs.</summary>
    public Sprite? Sprite { get; set; }

    public bool PlaysOnActivate { get; set; } = true;

    public bool IsLooping { get; set; } = true;

    /// <summary>The length of one round, in seconds.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Whether particles stay behind when the emitter moves, instead of moving with it.</summary>
    public bool IsInWorldSpace { get => field && !IsOnCanvas; set; } = true;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>The tap: while it is off a playing emitter makes no particles, and those it has live on.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 200;

    public EmitterShape Shape { get; set; } = EmitterShape.Cone(Vector3.UnitY, 20f);

    /// <summary>In seconds.</summary>
    public Spread StartLifetime { get; set; } = 1f;

    /// <summary>In metres a second.</summary>
    public Spread StartSpeed { get; set; } = 1f;

    /// <summary>The diameter of a billboard in metres, or the scale of a mesh.</summary>
    public Spread StartSize { get; set; } = 1f;

    /// <summary>Multiplies the size on each axis. A billboard's x lies along the way that the particle sets off.</summary>
    public Vector3 StartSizePerAxis { get; set; } = Vector3.One;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle takes a colour from a random place in it, which multiplies the start colour.</summary>
    public Gradient? ColorChoice { get; set; }

    /// <summary>In degrees.</summary>
    public Spread StartAngle { get; set; }

    /// <summary>In degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The pull downwards, in metres a second squared. Smoke rises under a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which particles lose their speed, for each second.</summary>
    public float Drag { get; set; }

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    [field: Shared]
    public Curve? SizeOverLife { get; set; }
}
