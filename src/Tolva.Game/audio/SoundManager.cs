/*
 * Turns game events into starts and stops on the channels of SoundManagerBase. Music is checked on
 * activation, on a game reset and when the mute state is applied, and starts if it is neither
 * muted nor playing. Ambience starts in the transition to gameplay and fades in the one to the
 * main menu, while effects are cut when a level ends. An effect goes through a player kept for its
 * key, which uses either the channel's pool or one emitter of its own.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Audio;

/// <summary>Keeps the music going, plays a world's ambience while its race is shown, and plays effects by their kind.</summary>
[ExecutionOrder(eExecutionOrder.SoundManager)]
public sealed class SoundManager : SoundManagerBase
{
    private const float MusicStopSeconds = 0.1f;

    /// <summary>
    /// Keyed by the name of the effect type or by the caller's own key, so a caller's key that
    /// equals a type's name shares its player.
    /// </summary>
    private readonly SoundEmitterDictionary m_SoundEmitterDictionary = [];

    public override void OnActivate()
    {
        stopAllSFX();
        // Runs the override below, so activation also starts the music.
        UpdateAudioSourcesMuteState();
        GameManagerBase.OnGameReset += onGameReset;
        GameManagerBase.OnLevelCompleted += onLevelEnded;
        GameManagerBase.OnLevelFailedNoContinue += onLevelEnded;
        EventManager.OnTransitionPreHideComplete.Register(onTransitionPreHide);
        EventManager.OnTransitionPreShowComplete.Register(onTransitionPreShow);
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnGameReset -= onGameReset;
        GameManagerBase.OnLevelCompleted -= onLevelEnded;
        GameManagerBase.OnLevelFailedNoContinue -= onLevelEnded;
        EventManager.OnTransitionPreHideComplete.UnRegister(onTransitionPreHide);
        EventManager.OnTransitionPreShowComplete.UnRegister(onTransitionPreShow);
    }

    /// <summary>
    /// The base calls this on waking, once its channels exist, and from both mute setters. Unmuting
    /// thus starts music if none plays, while muting leaves a track running as its volume glides to
    /// 0.
    /// </summary>
    public override void UpdateAudioSourcesMuteState()
    {
        base.UpdateAudioSourcesMuteState();
        playMusic();
    }

    /// <summary>Plays one of the catalogue's variants of an effect, if it has any.</summary>
    public void PlaySFX(eSFXType i_Type, SceneObject? i_Target = null)
    {
        if (Settings.SoundEffect.GetSoundEffect(i_Type) is { } effects)
        {
            playSFX(i_Type.ToString(), effects.StopPrevious, effects.GetRandomEffect(), effects.IsCached, i_Target);
        }
    }

    /// <param name="i_IsCached">Gives the key an emitter of its own. The first play of a key decides this for good.</param>
    public void PlaySFX(string i_Key, bool i_StopPrevious, SoundEffectData? i_Data, bool i_IsCached, SceneObject? i_Target = null) =>
        playSFX(i_Key, i_StopPrevious, i_Data, i_IsCached, i_Target);

    internal void stopMusic() => Music.StopAll(MusicStopSeconds);

    private static void stopAmbience() => Settings.Ambient.StopAll();

    private static void onTransitionPreHide(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.MainMenu)
        {
            stopAmbience();
        }
    }

    private void onTransitionPreShow(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.Gameplay)
        {
            playAmbience();
        }
    }

    private void onGameReset()
    {
        stopAllSFX();
        playMusic();
    }

    private void onLevelEnded() => stopAllSFX();

    private void playSFX(string i_Key, bool i_StopPrevious, SoundEffectData? i_Data, bool i_IsCached, SceneObject? i_Target)
    {
        // Returns before the lookup, so a missing or inactive variant does not yet settle whether
        // its key is cached.
        if (i_Data is not { IsActive: true })
        {
            return;
        }

        if (!m_SoundEmitterDictionary.TryGetValue(i_Key, out SFXData? player))
        {
            m_SoundEmitterDictionary[i_Key] = player = new SFXData(SoundEffect, i_IsCached);
        }

        player.Play(i_Data, i_StopPrevious, i_Target);
    }

    private void stopAllSFX() => SoundEffect.StopAll(0f);

    private void playMusic()
    {
        // Searches by target: PlayMenu hands this manager's object to the emitter, so a track
        // started for another target does not count.
        if (!IsMusicMuted && !Music.IsPlaying(SceneObject))
        {
            Settings.Music.PlayMenu(SceneObject);
        }
    }

    private void playAmbience() => Settings.Ambient.Play(LevelManager.Instance.SelectedLevel.GetWorld(), SceneObject);

    private sealed class SoundEmitterDictionary : SerializedDictionary<string, SFXData>;

    /// <summary>The player of one key. A cached one is outside the channel: no volume reaches it, and each play cuts the last.</summary>
    private sealed class SFXData(TAudioChannel i_Channel, bool i_IsCached)
    {
        private readonly bool m_IsCached = i_IsCached;
        /// <summary>
        /// Null for an uncached key, and also when the settings name no emitter template, which
        /// leaves a cached key silent.
        /// </summary>
        private readonly AudioEmitter? m_Emitter = i_IsCached ? i_Channel.CreateEmitter() : null;
        private SoundEffectData? m_PreviousData;

        public void Play(SoundEffectData i_Data, bool i_StopPrevious, SceneObject? i_Target)
        {
            if (m_IsCached)
            {
                m_Emitter?.Play(i_Data.Clip, i_Data.Data, i_Target);
                return;
            }

            if (i_StopPrevious)
            {
                // Must run before m_PreviousData is replaced. It stops by clip, so the same clip
                // started under another key is cut too. On the first play the clip is null, which
                // matches no active emitter.
                i_Channel.Stop(m_PreviousData?.Clip, 0f);
            }

            m_PreviousData = i_Data;
            i_Channel.Play(i_Data.Clip, i_Data.Data, i_Target);
        }
    }
}
