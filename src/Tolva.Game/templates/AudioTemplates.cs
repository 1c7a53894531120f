using Tolva.Game.Audio;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The sound sources that have no place on the track.</summary>
internal static class AudioTemplates
{
    public static SceneObject Emitter() => Node("Audio Emitter").With(new AudioSource(), new AudioEmitter());

    /// <summary>About a semitone a coin, so that a row of them plays a rising scale.</summary>
    public static SceneObject Coins() => Node(nameof(CoinAudioMixer))
        .With(new AudioSource { Clip = AudioClip.Named("coin") }, out AudioSource source)
        .With(new CoinAudioMixer
        {
            m_Source = source,
            m_MinMaxPitch = new Vector2(0.95f, 2f),
            m_PitchAddition = new Vector2(0.05f, 0.05f),
            m_ResetInterval = 0.35f,
        });
}
