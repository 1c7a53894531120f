namespace Tolva.Game.Levels;

/// <summary>A row of hinged flaps, each of which claps when it swings back to rest.</summary>
public sealed class FlipFlapSectionObject : TSectionObject, ISetRefs, IActivation, IFixedUpdate
{
    /// <summary>A flap that has swung out further than the one angle claps when it is back within the other.</summary>
    private const float SwungAngle = 6f;
    private const float RestAngle = 2f;

    /// <summary>The sound of each flap, in the order of their hinges in the tree.</summary>
    internal SoundSource?[] m_AudioSource = [];

    private HingeJoint[] m_FlipFlaps = [];
    private RestPoses m_RestPoses = new();
    private bool[] m_CanPlayAudio = [];

    public void SetRefs()
    {
        m_FlipFlaps = SceneObject.GetAllBelow<HingeJoint>();
        m_RestPoses = RestPoses.Of(m_FlipFlaps);
    }

    public void OnActivate()
    {
        m_RestPoses.Restore();
        m_CanPlayAudio = new bool[m_FlipFlaps.Length];
    }

    public void OnDeactivate() { }

    public void OnFixedUpdate()
    {
        for (int i = 0; i < m_FlipFlaps.Length; i++)
        {
            float angle = Maths.Turn(0f, m_FlipFlaps[i].Transform.LocalEulerAngles.Z);
            if (!m_CanPlayAudio[i])
            {
                m_CanPlayAudio[i] = angle > SwungAngle;
            }
            else if (MathF.Abs(angle) < RestAngle && m_AudioSource.ElementAtOrDefault(i) is { IsPlaying: false } clap)
            {
                m_CanPlayAudio[i] = false;
                clap.Play();
            }
        }
    }
}
