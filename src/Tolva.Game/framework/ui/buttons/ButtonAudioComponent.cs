/*
 * On a press, looks up the button's sound by title in the shared menu parameters and plays it from
 * the button's object, unless sound effects are muted. The button relays a press only while it is
 * interactable, so a disabled one stays silent.
 */
using Tolva.Game.Audio;

namespace TolvaSDK;

/// <summary>Plays one of the menu sounds when the button is pressed.</summary>
public sealed class ButtonAudioComponent : TButtonComponent
{
    /// <summary>One of <see cref="m_AllAudioNames"/>. Any other plays nothing.</summary>
    internal string m_AudioName = "Default";

    internal static IEnumerable<string> m_AllAudioNames => parameters.AllSoundNames;

    private static Parameters parameters => GameConfig.Instance.Menus.ButtonAudioParameters;

    public override void OnDown()
    {
        if (!SoundManager.Instance.IsSFXMuted)
        {
            parameters.Play(m_AudioName, SceneObject);
        }
    }

    [Shared]
    public sealed class Parameters
    {
        [Setting] internal SoundData[] m_Sounds = [];

        public IEnumerable<string> AllSoundNames => m_Sounds.Select(sound => sound.Title);

        /// <summary>
        /// The first entry with a matching title wins; with no match, or no effect data in the
        /// entry, the null checks end the call without a sound.
        /// </summary>
        public void Play(string i_Title, SceneObject i_Source) => Array.Find(m_Sounds, sound => sound.Title == i_Title)?.Play(i_Source);

        public sealed class SoundData
        {
            public string Title = "";
            public SoundEffectData? SoundEffectData;

            public void Play(SceneObject i_Source) => SoundEffectData?.Play(i_Source);
        }
    }
}
