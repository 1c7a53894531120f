/*
 * Maps a world to its loop and passes it to the sound manager's ambient channel, which does the
 * playing and fading.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Audio;

/// <summary>The catalogue of ambience: a loop for each world.</summary>
[Shared]
public sealed class AmbientMusicVariableEditor
{
    [Setting, Range(0, 10)] internal float m_TransitionOut = 1f;
    [Setting] internal AmbientData[] m_Ambients = [];

    /// <summary>
    /// The first entry for the world wins, and a world without an entry starts nothing.
    /// </summary>
    public void Play(eWorldType i_Type, SceneObject? i_Target) => Array.Find(m_Ambients, ambient => ambient.Type == i_Type)?.Play(i_Target);

    public void StopAll() => SoundManager.Instance.Ambient.StopAll(m_TransitionOut);

    public sealed class AmbientData
    {
        private const float PreviewFadeSeconds = 1f;

        [Setting] internal eWorldType m_Type;
        [Setting] internal SoundClip? m_Clip;
        [Setting] internal AudioDataAmbient m_Config = new();

        public eWorldType Type => m_Type;

        public string EditorName => m_Type.ToString();

        public void Play(SceneObject? i_Target) => SoundManager.Instance.Ambient.Play(m_Clip, m_Config, i_Target);

        [EditorAction]
        internal void preview(bool i_Stop)
        {
            // Stopping comes first so that it reaches only the loops already playing; with i_Stop
            // set, they fade out while this one starts.
            if (i_Stop)
            {
                SoundManager.Instance.Ambient.StopAll(PreviewFadeSeconds);
            }

            Play(null);
        }
    }
}
