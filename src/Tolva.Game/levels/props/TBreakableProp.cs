namespace Tolva.Game.Levels;

/// <summary>A prop that shatters into its debris when a wheel hits it hard enough.</summary>
public abstract class TBreakableProp : THeldProp
{
    /// <summary>The part of the prop's speed and of the hit's that the debris flies off with.</summary>
    private const float DebrisSpeedShare = 0.6f;
    private const float MaxDebrisSpin = 180f;

    internal Debris m_Debris = null!;
    internal SoundSource? m_Source;

    /// <summary>The limits between which the sound's volume and pitch are drawn.</summary>
    internal Vector2 m_Volume = Vector2.One;
    internal Vector2 m_Pitch = Vector2.One;

    /// <summary>With a scale of 1, the speed of a head-on hit that the prop just survives.</summary>
    internal float m_BreakForce = 10f;
    internal float m_BreakForceScale;

    public bool IsBroken { get; private set; }

    public override void OnStartUp()
    {
        base.OnStartUp();
        m_Debris.Load();
        m_Debris.SceneObject.SetActive(false);
        m_Source?.Volume = m_Volume.RandomValue();
        m_Source?.Pitch = m_Pitch.RandomValue();
    }

    protected sealed override void OnTouched(Vector2 i_Normal, Vector2 i_RelativeVelocity, bool i_IsTrigger)
    {
        if (IsBroken)
        {
            return;
        }

        if (i_IsTrigger)
        {
            Release();
            return;
        }

        float impact = Math.Max(i_RelativeVelocity.Length() * Vector2.Dot(i_Normal, i_RelativeVelocity), 0f);
        if (impact > m_BreakForce * m_BreakForce * m_BreakForceScale)
        {
            IsBroken = true;
            Shatter(impact, i_Normal);
            m_Source?.Play();
        }
    }

    /// <param name="i_Impact">The square of the speed, for a head-on hit.</param>
    protected virtual void Shatter(float i_Impact, Vector2 i_Normal)
    {
        Vector2 velocity = m_Body.Velocity + i_Normal * MathF.Sqrt(i_Impact) * Chance.Between(0.5f, 1f);
        m_Debris.SceneObject.SetActive(true);
        m_Debris.Explode(velocity * DebrisSpeedShare, Chance.Between(-MaxDebrisSpin, MaxDebrisSpin));
        Hide(m_HideOnActivation);
    }
}
