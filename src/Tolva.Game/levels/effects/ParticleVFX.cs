namespace Tolva.Game.Levels;

/// <summary>A short effect of the emitters on and under this object. It comes from a pool, and returns there by itself.</summary>
public sealed class ParticleVFX : PoolInstance, ISetRefs
{
    private ParticleEmitter[] m_Particles = [];

    /// <summary>Takes an effect from its pool and plays it. Without a template, nothing happens.</summary>
    public static void PlayAt(Template? i_Effect, Vector3 i_Position) =>
        CacheUtils.Get<ParticleVFX>(PoolManager.Instance.Get(i_Effect, i_Position, Quaternion.Identity))?.Play();

    /// <summary>Readies the effect's pool, so that its first playing does not have to make it.</summary>
    public static void Prepare(Template? i_Effect) => PoolManager.Instance.Prepare(i_Effect);

    public void SetRefs() => m_Particles = SceneObject.GetAllBelow<ParticleEmitter>();

    /// <summary>Starts afresh, without the particles of an earlier run.</summary>
    public void Play()
    {
        foreach (ParticleEmitter emitter in m_Particles)
        {
            emitter.Stop(i_Clear: true);
            emitter.Play();
        }
    }

    public void SetColor(Color i_Color) => Array.ForEach(m_Particles, emitter => emitter.StartColor = i_Color);
}
