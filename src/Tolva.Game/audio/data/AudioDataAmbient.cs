/*
 * Settings for a sound that sets its own fade-in and spatial blend and leaves the pitch at the
 * fixed 1 of TAudioData.
 */
namespace Tolva.Game.Audio;

public sealed class AudioDataAmbient : TAudioData
{
    [Setting, Range(0, 10)] internal float m_TransitionIn;
    [Setting] internal eAudioSpatialBlending m_SpatialBlend;

    public override float TransitionIn => m_TransitionIn;

    public override float SpatialBlend => BlendOf(m_SpatialBlend);

    public static AudioDataAmbient Create(float i_Volume, float i_Transition, eAudioSpatialBlending i_Blend) =>
        new() { m_Volume = i_Volume, m_TransitionIn = i_Transition, m_SpatialBlend = i_Blend };
}
