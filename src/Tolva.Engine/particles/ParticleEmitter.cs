namespace Tolva.Engine;

/// <summary>
/// Sends out particles at a rate and in bursts. Deactivating it stops and clears it. An emitter that is neither playing
/// nor has particles costs nothing, and none draws on <see cref="Chance"/>, so an effect cannot change a race.
/// </summary>
public sealed partial class ParticleEmitter : Component, IActivation
{
    private static readonly PerRun<Random> s_Random = new(() => new Random(GameLoop.Current.Options.Seed));

    [NotCopied]
    private Particle[] m_Particles = [];

    [NotCopied]
    private Playback m_Playback;

    [NotCopied]
    private Bounds? m_Bounds;

    /// <summary>From <see cref="Play"/> until <see cref="Stop"/>, or the end of the round of one that does not loop.</summary>
    [field: NotCopied]
    public bool IsPlaying { get; private set; }

    [field: NotCopied]
    public int ParticleCount { get; private set; }

    /// <summary>
    /// Under a <see cref="Canvas"/> it is drawn flat, in the order of that tree. Its measures are then canvas units, and its particles
    /// move with it.
    /// </summary>
    [field: NotCopied]
    public bool IsOnCanvas { get; private set; }

    public bool IsAlive => IsPlaying || ParticleCount > 0;

    /// <summary>The box around the particles in the world, worked out at most once a frame.</summary>
    public Bounds Bounds => m_Bounds ??= measure();

    /// <summary>Starts a round, unless the emitter is playing already or is not running.</summary>
    public void Play()
    {
        if (IsPlaying || !IsRunning)
        {
            return;
        }

        IsPlaying = true;
        IsOnCanvas = SceneObject.GetAbove<Canvas>() is not null;
        m_Playback = new Playback { LastPosition = Transform.Position };
        if (!Stage.Current.EmitterList.Contains(this))
        {
            Stage.Current.EmitterList.Add(this);
        }
    }

    /// <summary>Makes no more particles. Those there are live on, unless they are cleared.</summary>
    public void Stop(bool i_Clear = false)
    {
        IsPlaying = false;
        if (i_Clear)
        {
            Clear();
        }
    }

    public void Clear() => ParticleCount = 0;

    public bool IsSeenBy(in Frustum i_View, LayerSet i_Layers) =>
        ParticleCount > 0 && !IsOnCanvas && i_Layers.Contains(SceneObject.Layer) && i_View.Sees(Bounds);

    /// <param name="i_Index">Below <see cref="ParticleCount"/>; the oldest particle comes first.</param>
    public ParticleLook LookOf(int i_Index)
    {
        ref Particle particle = ref m_Particles[i_Index];
        float life = particle.Age / particle.Lifetime;
        Vector3 size = particle.Size * (SizeOverLife?.Evaluate(life) ?? 1f);
        Color color = particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White);
        return IsInWorldSpace
            ? new ParticleLook(particle.Position, size, particle.Axis, particle.Angle, color)
            : new ParticleLook(Transform.ToWorld(particle.Position), size, Transform.Rotation.Rotate(particle.Axis), particle.Angle, color);
    }

    void IActivation.OnActivate()
    {
        if (PlaysOnActivate)
        {
            Play();
        }
    }

    void IActivation.OnDeactivate() => Stop(i_Clear: true);

    internal void Advance()
    {
        float seconds = UsesUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (seconds > 0f)
        {
            move(seconds);
            if (IsPlaying)
            {
                emit(seconds);
            }
        }

        m_Bounds = null;
    }

    private void move(float i_Seconds)
    {
        Vector3 down = IsInWorldSpace ? -Vector3.UnitY : Quaternion.Conjugate(Transform.Rotation).Rotate(-Vector3.UnitY);
        Vector3 fall = down * (Gravity * i_Seconds);
        float speedKept = MathF.Exp(-Drag * i_Seconds);
        int living = 0;
        foreach (ref Particle particle in m_Particles.AsSpan(0, ParticleCount))
        {
            particle.Age += i_Seconds;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity = (particle.Velocity + fall) * speedKept;
                particle.Position += particle.Velocity * i_Seconds;
                particle.Angle += particle.Spin * i_Seconds;
                m_Particles[living++] = particle;
            }
        }

        ParticleCount = living;
    }

    private void emit(float i_Seconds)
    {
        float from = m_Playback.Time, to = from + i_Seconds;
        bool isRoundOver = to >= Duration;
        float next = isRoundOver && Duration > 0f ? to % Duration : to;
        if (IsEmitting)
        {
            foreach (Burst burst in Bursts)
            {
                bool isDue = (burst.Time >= from && burst.Time < to) || (IsLooping && isRoundOver && burst.Time < next);
                for (int i = 0; isDue && i < burst.Count; i++)
                {
                    spawn(0f, Vector3.Zero);
                }
            }

            // Each is born at its own moment of the frame, so that a fast emitter leaves a trail and not clumps. No more are
            // owed than can live at once, however high the rate.
            Vector3 travel = Transform.Position - m_Playback.LastPosition;
            float due = Rate * i_Seconds;
            for (m_Playback.Owed = Math.Min(m_Playback.Owed + due, MaxParticles); m_Playback.Owed >= 1f; m_Playback.Owed--)
            {
                float share = (m_Playback.Owed - 1f) / due;
                spawn(share * i_Seconds, travel * share);
            }
        }

        m_Playback.Time = next;
        m_Playback.LastPosition = Transform.Position;
        IsPlaying = IsLooping || !isRoundOver;
    }

    private void spawn(float i_Age, Vector3 i_TravelSince)
    {
        Random random = s_Random.Value;
        float lifetime = StartLifetime.Draw(random);
        if (ParticleCount >= MaxParticles || !(lifetime > i_Age))
        {
            return;
        }

        if (ParticleCount == m_Particles.Length)
        {
            Array.Resize(ref m_Particles, Math.Min(Math.Max(2 * ParticleCount, 16), MaxParticles));
        }

        (Vector3 position, Vector3 direction) = Shape.Draw(random);
        if (IsInWorldSpace)
        {
            position = Transform.ToWorld(position) - i_TravelSince;
            direction = Vector3.TransformNormal(direction, Transform.LocalToWorld).Normalized();
        }

        Vector3 velocity = direction * StartSpeed.Draw(random);
        m_Particles[ParticleCount++] = new Particle
        {
            Position = position + velocity * i_Age,
            Velocity = velocity,
            Size = StartSizePerAxis * StartSize.Draw(random),
            Color = StartColor * (ColorChoice?.Evaluate(random.NextSingle()) ?? Color.White),
            Axis = Mesh is null ? direction : EmitterShape.AnyDirection(random),
            Angle = StartAngle.Draw(random),
            Spin = Spin.Draw(random),
            Age = i_Age,
            Lifetime = lifetime,
        };
    }

    private Bounds measure()
    {
        Bounds all = default;
        float reach = Mesh is null ? 0.5f : Mesh.Bounds.Center.Length() + Mesh.Bounds.Extents.Length();
        for (int i = 0; i < ParticleCount; i++)
        {
            ParticleLook look = LookOf(i);
            var box = Bounds.Around(look.Position, new Vector3(look.Size.Length() * reach));
            all = i == 0 ? box : all.Including(box);
        }

        return all;
    }

    private struct Playback
    {
        /// <summary>Seconds into the round.</summary>
        public float Time;

        /// <summary>The fraction of a particle that the rate has earned so far.</summary>
        public float Owed;
        public Vector3 LastPosition;
    }
}
