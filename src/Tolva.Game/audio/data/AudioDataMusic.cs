/*
 * Settings that add only a fade-in to TAudioData, so pitch stays 1 and spatial blend 0.
 */
namespace Tolva.Game.Audio;

public sealed class AudioDataMusic : TAudioData
{
    [Setting, Range(0, 10)] internal float m_TransitionIn;

    public override float TransitionIn => m_TransitionIn;

    public static AudioDataMusic Create(float i_Volume, float i_Transition) => new() { m_Volume = i_Volume, m_TransitionIn = i_Transition };
}
