/*
 * Settings for a sound with a pitch range and a spatial blend, whose TransitionIn stays at the
 * base's 0.
 */
namespace Tolva.Game.Audio;

public sealed class AudioDataSoundUI : TAudioData
{
    /// <summary>The lowest and the highest.</summary>
    [Setting] internal Vector2 m_Pitch = Vector2.One;
    [Setting] internal eAudioSpatialBlending m_SpatialBlend;

    public override float Pitch => m_Pitch.RandomValue();

    public override float SpatialBlend => BlendOf(m_SpatialBlend);

    /// <summary>
    /// Leaves the blend at None, the enum's zero value, so SpatialBlend reads 0.
    /// </summary>
    public static AudioDataSoundUI Create(float i_Volume, float i_MinPitch, float i_MaxPitch) =>
        new() { m_Volume = i_Volume, m_Pitch = new Vector2(i_MinPitch, i_MaxPitch) };
}
