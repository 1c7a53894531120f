/*
 * Pairs a clip with its playback settings and hands both to the music channel, which ignores a
 * missing clip.
 */
namespace Tolva.Game.Audio;

/// <summary>One track, which loops until it is stopped.</summary>
[Shared]
public sealed class MusicData
{
    private const float PreviewFadeSeconds = 1f;

    [Setting] internal string m_Name = "";
    [Setting] internal SoundClip? m_Clip;
    [Setting] internal AudioDataMusic m_Config = new();

    public string EditorName => $"{m_Name} → {m_Clip?.Name ?? "<No Clip>"}";

    public void Play(SceneObject? i_Target) => SoundManager.Instance.Music.Play(m_Clip, m_Config, i_Target);

    [EditorAction]
    internal void preview(bool i_Stop)
    {
        // Fades the tracks already playing before this one joins them, so the new one is not
        // stopped too.
        if (i_Stop)
        {
            SoundManager.Instance.Music.StopAll(PreviewFadeSeconds);
        }

        Play(null);
    }
}
