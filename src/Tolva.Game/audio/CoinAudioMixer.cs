using Tolva.Game.Levels;

namespace Tolva.Game.Audio;

/// <summary>Plays the coin sound, ever higher while coins follow one another quickly.</summary>
public sealed class CoinAudioMixer : Singleton<CoinAudioMixer>
{
    internal SoundSource m_Source = null!;

    /// <summary>A run of coins starts from the first of the two. There is no upper limit.</summary>
    internal Vector2 m_MinMaxPitch = new(1f, 1.2f);

    /// <summary>The least and the most that a coin adds to the pitch.</summary>
    internal Vector2 m_PitchAddition = new(0.5f, 0.5f);

    /// <summary>A gap of so many seconds ends a run.</summary>
    internal float m_ResetInterval = 0.2f;

    private float m_PreviousTime;

    public override void OnActivate()
    {
        GameManagerBase.OnGameReset += resetPitch;
        GameManagerBase.OnLevelStarted += resetPitch;
        GameManagerBase.OnLevelReset += resetPitch;
        CoinCollectable.OnCoinCollected += onCollected;
        m_PreviousTime = Clock.Time;
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnGameReset -= resetPitch;
        GameManagerBase.OnLevelStarted -= resetPitch;
        GameManagerBase.OnLevelReset -= resetPitch;
        CoinCollectable.OnCoinCollected -= onCollected;
    }

    internal void onCollected(eCoinType i_Type, int i_Amount)
    {
        if (SoundManager.Instance.IsSFXMuted)
        {
            return;
        }

        if (Clock.Time >= m_PreviousTime + m_ResetInterval)
        {
            resetPitch();
        }

        m_Source.Pitch += m_PitchAddition.RandomValue();
        m_Source.Play();
        m_PreviousTime = Clock.Time;
    }

    private void resetPitch() => m_Source.Pitch = m_MinMaxPitch.X;
}
