/*
 * Exercises the game's sound manager inside a running TestGame: mute flags, effects, ambience, and
 * the pitch of collected coins. Each test starts its own game, acts through the manager or through
 * game events, and lets time pass with Seconds or Frames where a fade or a new frame matters.
 * Results are read from the SoundSource components that are playing below a channel's parent, so a
 * source at volume 0 still counts as playing. That is how the tests tell muted sound from stopped
 * sound.
 */
using Tolva.Game.Audio;
using Tolva.Game.Levels;

namespace Tolva.Game.Tests;

public sealed class SoundManagerTests
{
    /// <summary>
    /// Looked up on each use rather than stored, so that after game.Restart the assertions speak to
    /// the instance of the new run.
    /// </summary>
    private static SoundManager manager => SoundManager.Instance;

    [Fact]
    public void MutingMusicFadesItWithoutStoppingItEvenWhilePaused()
    {
        using var game = TestGame.Start();
        game.Seconds(1f);
        SoundSource music = Assert.Single(playing(manager.Music));
        Assert.Equal((1f, true), (music.Volume, music.Loops));

        // With game time standing still, the fades below can only finish if they run on unscaled
        // time.
        Clock.TimeScale = 0f;
        manager.ToggleIsMusicMute();
        game.Seconds(0.1f);
        // After 0.1 s about a third of the volume is left, which shows a fade under way and not a
        // cut; 0.2 s later it is 0.
        Assert.InRange(music.Volume, 0.3f, 0.4f);
        game.Seconds(0.2f);
        Assert.Equal(0f, music.Volume);

        manager.ToggleIsMusicMute();
        game.Seconds(0.3f);
        // It is the same source as before the mute, so the music kept running at volume 0 and was
        // not stopped and started anew.
        Assert.Same(music, Assert.Single(playing(manager.Music)));
        Assert.Equal(1f, music.Volume);
    }

    [Fact]
    public void TheMuteFlagsSurviveARestartAndUnmutingStartsTheMusic()
    {
        using var game = TestGame.Start();
        manager.SetMusicMute(true);
        manager.SetSFXMute(true);
        game.Restart();

        Assert.True(manager.IsMusicMuted && manager.IsSFXMuted);
        // A run that begins muted has no music source playing at all, unlike a mute in mid-play,
        // so unmuting has to start one.
        Assert.Empty(playing(manager.Music));
        manager.SetMusicMute(false);
        Assert.Single(playing(manager.Music));
    }

    [Fact]
    public void MutedEffectsAreSilentFromTheirFirstSampleAndSoIsTheTrack()
    {
        using var game = TestGame.Start(new() { ["IsSFXMuted"] = 1 });
        game.Seconds(0.3f);
        manager.PlaySFX(eSFXType.CarExplosion);

        // No frame passes between PlaySFX and this check, so the source has to be at 0 from the
        // start and not be turned down by a later update.
        Assert.Equal(0f, Assert.Single(playing(manager.SoundEffect)).Volume);
        Assert.Equal(0f, SoundGroup.Default.Volume);
    }

    [Fact]
    public void EveryKindOfEffectSoundsUntilTheGameIsResetAndTheMusicPlaysOn()
    {
        using var game = TestGame.Start();
        SoundSource music = Assert.Single(playing(manager.Music));
        eSFXType[] kinds = Enum.GetValues<eSFXType>();
        Array.ForEach(kinds, kind => manager.PlaySFX(kind));
        // One source for each kind, all asked for in the same frame: different kinds do not hold
        // each other back.
        Assert.Equal(kinds.Length, playing(manager.SoundEffect).Length);

        game.Loop.Perform(() => GameManager.Instance.ResetGame());
        Assert.Empty(playing(manager.SoundEffect));
        Assert.Same(music, Assert.Single(playing(manager.Music)));
    }

    /// <summary>
    /// An inactive effect makes no sound. Of two plays of an active one, both are heard only if it
    /// is neither cached nor told to stop the previous play; either flag alone leaves one.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, 2)]
    [InlineData(false, true, true, 1)]
    [InlineData(true, false, true, 1)]
    [InlineData(false, false, false, 0)]
    public void ASecondPlayOverlapsTheFirstUnlessTheKindForbidsIt(bool i_IsCached, bool i_StopPrevious, bool i_IsActive, int i_Sounding)
    {
        using var game = TestGame.Start();
        var effect = new SoundEffectData { m_Clip = SoundClip.Named("explosion"), m_IsActive = i_IsActive };
        manager.PlaySFX("Bang", i_StopPrevious, effect, i_IsCached);
        // The plays need separate frames, because a clip starts only once a frame and the row that
        // expects 2 would otherwise count 1.
        game.Frames();
        manager.PlaySFX("Bang", i_StopPrevious, effect, i_IsCached);

        Assert.Equal(i_Sounding, playing(manager.SoundEffect).Length);
    }

    [Fact]
    public void AClipStartsOnceAFrameOnEmittersThatAreMadeInThreesAndReused()
    {
        using var game = TestGame.Start();
        for (int round = 0; round < 2; round++)
        {
            for (int frame = 0; frame < 4; frame++)
            {
                manager.PlaySFX(eSFXType.LevelFailed);
                manager.PlaySFX(eSFXType.LevelFailed);
                game.Frames();
            }

            // Eight calls in four frames make four sounds, as the second call in each frame is
            // dropped.
            Assert.Equal(4, playing(manager.SoundEffect).Length);
            // Four sounds need two batches of three emitters, hence 6. The count is still 6 in the
            // second round, because the wait of 3 s lets the first sounds end and their emitters
            // are taken again.
            Assert.Equal(6, manager.SoundEffect.Parent.Children.Count);
            game.Seconds(3f);
        }
    }

    [Fact]
    public void ASoundFadesInAndOutAndItsTasksEndWithIt()
    {
        using var game = TestGame.Start();
        var owner = new SceneObject("Owner");
        var data = AudioDataAmbient.Create(0.5f, 2f, eAudioSpatialBlending.None);
        Task play = manager.Ambient.Play(SoundClip.Named("fan-loop"), data, owner);
        SoundSource source = Assert.Single(playing(manager.Ambient));
        game.Seconds(0.5f);
        // The requested 0.5 ends up as a volume of 0.25, its square. After 0.5 s of the 2 s fade a
        // quarter of the way is done, so the volume is 0.25 * 0.25 = 0.0625.
        Assert.Equal(0.25f * 0.25f, source.Volume, 0.001f);
        game.Seconds(3f);
        Assert.Equal(0.25f, source.Volume);

        Task stop = manager.Ambient.Stop(owner, 1f);
        game.Seconds(0.6f);
        // The volume is already 0 at 0.6 s, yet the source still plays and the task is pending.
        // Both end only by the check at 1.1 s, once the full second asked for has passed.
        Assert.Equal((0f, true, false), (source.Volume, manager.Ambient.IsPlaying(owner), stop.IsCompleted));
        game.Seconds(0.5f);
        Assert.True(play.IsCompleted && stop.IsCompleted && !manager.Ambient.IsPlaying(owner));
    }

    [Fact]
    public void EachWorldHasItsOwnAmbienceFromTheRevealOfARaceUntilTheWayBack()
    {
        using var game = TestGame.Start();
        foreach (eWorldType world in Enum.GetValues<eWorldType>())
        {
            // The world has to be set before the events are triggered, since the ambience is
            // chosen from the selected level when the race is revealed.
            LevelManager.Instance.SelectedLevel.m_World = world;
            EventManager.OnTransitionPreHideComplete.Trigger(eTransitionType.Gameplay);
            EventManager.OnTransitionPreShowComplete.Trigger(eTransitionType.Gameplay);
            game.Seconds(2f);
            Assert.Equal($"ambience-{world}", Assert.Single(playing(manager.Ambient)).Clip!.Name, ignoreCase: true);

            EventManager.OnTransitionPreHideComplete.Trigger(eTransitionType.MainMenu);
            EventManager.OnTransitionPreShowComplete.Trigger(eTransitionType.MainMenu);
            game.Seconds(1.1f);
            Assert.Empty(playing(manager.Ambient));
        }
    }

    [Fact]
    public void CoinsInQuickSuccessionRiseInPitchAndMutedOnesCountForNothing()
    {
        using var game = TestGame.Start();
        CoinAudioMixer coins = CoinAudioMixer.Instance;
        (coins.m_MinMaxPitch, coins.m_PitchAddition, coins.m_ResetInterval) = (Vector2.One, new Vector2(0.5f), 0.2f);
        // Equal bounds leave one possible pitch, 1, and one step, 0.5. The first coin gives 1.5,
        // those after 0.1 s and 0.15 s add a step each for 2 and 2.5, and the one after 0.25 s
        // exceeds the interval of 0.2 s and begins again at 1.5.
        Assert.Equal([1.5f, 2f, 2.5f, 1.5f], [pitchAfter(3f), pitchAfter(0.1f), pitchAfter(0.15f), pitchAfter(0.25f)]);

        manager.SetSFXMute(true);
        // Only 0.1 s after the last coin, a counted one would raise the pitch to 2. It stays at
        // 1.5 because effects are muted.
        Assert.Equal(1.5f, pitchAfter(0.1f));

        float pitchAfter(float i_Seconds)
        {
            game.Seconds(i_Seconds);
            coins.onCollected(eCoinType.Small, 1);
            return coins.m_Source.Pitch;
        }
    }

    /// <summary>
    /// Searches from the channel's parent, where its emitters hang, and keeps sources that are
    /// playing whatever their volume.
    /// </summary>
    private static SoundSource[] playing(TAudioChannel i_Channel) =>
        [.. i_Channel.Parent.GetAllBelow<SoundSource>().Where(source => source.IsPlaying)];
}
