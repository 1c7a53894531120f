/*
 * Settings for a sound with a pitch range, a fade-in and a spatial blend, each in place of a fixed
 * default of TAudioData.
 */
namespace Tolva.Game.Audio;

public sealed class AudioDataSoundEffects : TAudioData
{
    /// <summary>The lowest and the highest.</summary>
    [Setting, Range(0.1, 4)] internal Vector2 m_Pitch = Vector2.One;
    [Setting, Range(0, 10)] internal float m_TransitionIn;
    [Setting] internal eAudioSpatialBlending m_SpatialBlend;

    /// <summary>
    /// Asks the range for a random value at every read, so two reads during one play can disagree.
    /// </summary>
    public override float Pitch => m_Pitch.RandomValue();

    public override float TransitionIn => m_TransitionIn;

    public override float SpatialBlend => BlendOf(m_SpatialBlend);

    public static AudioDataSoundEffects Create(
        float i_Volume, float i_MinPitch, float i_MaxPitch, float i_Transition, eAudioSpatialBlending i_Blend) =>
        new() { m_Volume = i_Volume, m_Pitch = new(i_MinPitch, i_MaxPitch), m_TransitionIn = i_Transition, m_SpatialBlend = i_Blend };
}
