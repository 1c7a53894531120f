namespace Tolva.Game.Audio;

/// <summary>The catalogue of music.</summary>
[Shared]
public sealed class MusicVariableEditor
{
    [Setting, Range(0, 10)] internal float m_TransitionOut = 1f;
    [Setting] internal MusicData[] m_Menu = [];
    [Setting] internal MusicData? m_Pause;

    /// <summary>Cross-fades to a menu track: the first before any level is reached, and after that any.</summary>
    public void PlayMenu(SceneObject? i_Target)
    {
        if (m_Menu.Length > 0)
        {
            play(m_Menu[StorageManager.Instance.CurrentLevel < 1 ? 0 : Chance.Between(0, m_Menu.Length)], i_Target);
        }
    }

    private void play(MusicData? i_MusicData, SceneObject? i_Target)
    {
        stop();
        i_MusicData?.Play(i_Target);
    }

    private void stop() => SoundManager.Instance.Music.StopAll(m_TransitionOut);
}
