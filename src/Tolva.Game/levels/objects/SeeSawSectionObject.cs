namespace Tolva.Game.Levels;

/// <summary>A tipping board that slams when the ground stops it.</summary>
public sealed class SeeSawSectionObject : TSectionObject, ISetRefs, IActivation, IFixedUpdate
{
    /// <summary>A slam is a braking of more degrees a second squared than the one, to fewer degrees a second than the other.</summary>
    private const float SlamBraking = 10f;
    private const float StandstillSpeed = 1f;
    private const float SecondsBetweenSlams = 1f;

    internal Body m_Body = null!;
    internal SoundSource m_Source = null!;

    private RestPoses m_SeeSaws = new();
    private float m_NextImpact;
    private float m_LastVelocity;

    public void SetRefs() => m_SeeSaws = RestPoses.Of(SceneObject.GetAllBelow<HingeJoint>());

    public void OnActivate() => m_SeeSaws.Restore();

    public void OnDeactivate() { }

    public void OnFixedUpdate()
    {
        if (m_Source.IsPlaying || Clock.Time <= m_NextImpact)
        {
            return;
        }

        float velocity = m_Body.AngularVelocity;
        float acceleration = (velocity - m_LastVelocity) / Clock.FixedDeltaTime;
        m_LastVelocity = velocity;
        if (MathF.Abs(acceleration) > SlamBraking && MathF.Abs(velocity) < StandstillSpeed && (acceleration < 0f) != (velocity < 0f))
        {
            m_Source.Play();
            m_NextImpact = Clock.Time + SecondsBetweenSlams;
        }
    }
}
