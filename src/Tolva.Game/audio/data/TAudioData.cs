/*
 * Holds the volume and supplies neutral defaults, which derived settings override where they have
 * a field.
 */
namespace Tolva.Game.Audio;

[Shared]
public abstract class TAudioData : IAudioData
{
    [Setting, Range(0, 2)] internal float m_Volume = 1f;

    public virtual float Volume => m_Volume;

    public virtual float Pitch => 1f;

    public virtual float TransitionIn => 0f;

    public virtual float SpatialBlend => 0f;

    /// <summary>
    /// Tests only for None, so a further enum member would give 1.
    /// </summary>
    protected static float BlendOf(eAudioSpatialBlending i_Blending) => i_Blending == eAudioSpatialBlending.None ? 0f : 1f;
}
