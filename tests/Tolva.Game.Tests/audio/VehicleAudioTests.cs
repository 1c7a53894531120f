/*
 * Drives a vehicle on a flat level and checks what its engine, exhaust, gravel and impact sources
 * do. xUnit runs the constructor anew for each test, which brings a game into the race and picks
 * up the player's AudioComponent. The tests then set the input or call the player, let frames
 * pass, and read the sources, mostly through the audible query. The last test needs no vehicle and
 * steps an envelope player by hand.
 */
using Tolva.Game.Audio;
using Tolva.Game.Vehicles;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class VehicleAudioTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();
    private readonly Player m_Player;
    private readonly AudioComponent m_Audio;

    public VehicleAudioTests()
    {
        m_Game.UseLevel(Flat(400f));
        m_Game.CoverScreenForRace();
        EventManager.OnTransitionShowComplete.Trigger(eTransitionType.Gameplay);
        m_Game.Seconds(3f);
        // Read only after the level is in use and the transition has had 3 s to run, because the
        // player is taken to exist from here on.
        m_Player = ShortcutPlayer.Player!;
        m_Audio = m_Player.RequestComponent<AudioComponent>()!;
    }

    private SoundSource engine => m_Audio.m_EngineSource;

    /// <summary>
    /// Queried anew on each enumeration, so it tells the state at the moment of the assertion. A
    /// source that plays at volume 0 is left out.
    /// </summary>
    private IEnumerable<SoundSource> audible =>
        m_Audio.SceneObject.GetAllBelow<SoundSource>().Where(source => source is { IsPlaying: true, Volume: > 0f });

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheEngineRisesWithTheGasAndFallsBackToIdleWithoutAJump()
    {
        Assert.Equal([m_Audio.m_IdleSource], audible);
        // The first entry is the pitch at idle, which serves both as the base for the rise and as
        // the value to come back to.
        List<float> pitches = [engine.Pitch];
        drive(i_Gas: true, 1.2f);
        Assert.True(engine.Pitch > 2f * pitches[0]);
        Assert.Contains(engine, audible);
        Assert.Contains(m_Audio.m_Exhaust.ExhaustLoop, audible);
        Assert.DoesNotContain(m_Audio.m_IdleSource, audible);

        drive(i_Gas: false, 4f);
        Assert.Equal(pitches[0], engine.Pitch);
        Assert.Equal([m_Audio.m_IdleSource], audible);
        // Pairs each pitch with the next and takes the largest change in a frame. Pitches of 1,
        // 1.08 and 1.05 would give 0.08, within the limit of 0.1.
        Assert.InRange(pitches.Zip(pitches.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0f, 0.1f);

        // Adds to the one list shared by both drives, so the step at the moment the gas is
        // released is checked too.
        void drive(bool i_Gas, float i_Seconds)
        {
            m_Player.ForwardInput = i_Gas;
            for (float time = 0f; time < i_Seconds; time += m_Game.FrameTime)
            {
                m_Game.Frames();
                pitches.Add(engine.Pitch);
            }
        }
    }

    /// <summary>
    /// The first row stops game time with effects unmuted, the second mutes effects while time runs
    /// on.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void APauseOrTheMuteFlagSilencesTheVehicleAndHoldsItsNote(float i_TimeScale, bool i_IsMuted)
    {
        m_Player.ForwardInput = true;
        m_Game.Seconds(0.4f);
        float pitch = engine.Pitch;
        (Clock.TimeScale, SoundManager.Instance.IsSFXMuted) = (i_TimeScale, i_IsMuted);
        m_Game.Frames();
        Assert.Empty(audible);

        // The gas stays down for this whole second, so an engine note that went on rising in
        // silence would miss the pitch compared below.
        m_Game.Seconds(1f);
        (Clock.TimeScale, SoundManager.Instance.IsSFXMuted) = (1f, false);
        m_Game.Frames();
        Assert.Contains(engine, audible);
        Assert.Equal(pitch, engine.Pitch, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVehicleThatExplodesOrRunsDryWithSpinningWheelsFallsSilent(bool i_Explodes)
    {
        m_Player.ForwardInput = true;
        // Waits until gravel is heard, so that the vehicle that runs dry does so with its wheels
        // spinning and has that sound to lose.
        m_Game.Until(() => m_Audio.m_GravelSource.Volume > 0f);
        if (i_Explodes)
        {
            m_Player.Boost();
            m_Player.Kill(m_Player.Transform.Position, eReasonForDeath.Explosion);
        }
        else
        {
            (m_Player.Fuel.Current, m_Player.ForwardInput) = (0f, false);
        }

        m_Game.Until(() => !audible.Any(), seconds: 2.5f);
    }

    [Fact]
    public void AScrapeThudsNowAndThenButAHarderHitIsHeardAtOnce()
    {
        // No time passes between these four. 0.1 is too weak to be heard, the first 30 is heard,
        // the second comes too soon after it, and 300 breaks through because it is harder. After
        // 0.2 s a hit of 30 is heard again.
        Assert.Equal([false, true, false, true], [isHeard(0.1f), isHeard(30f), isHeard(30f), isHeard(300f)]);
        m_Game.Seconds(0.2f);
        Assert.True(isHeard(30f));

        bool isHeard(float i_Impact)
        {
            // Set to 0 first, so that any volume found afterwards comes from this impact and not
            // from an earlier one.
            m_Audio.m_ImpactSource.Volume = 0f;
            m_Player.Impact(i_Impact);
            return m_Audio.m_ImpactSource.Volume > 0f;
        }
    }

    [Fact]
    public void AnEnvelopeTakesOverAtTheSameVolumeAndRepeatsIfItLoops()
    {
        var player = new VehicleAudioCurve();
        player.Play(new AudioCurve { m_Volume = Curve.Through((0f, 0.75f)) });
        player.PlayFromClosestVolume(new AudioCurve { m_Volume = Curve.Line(0f, 0f, 1f, 1f), m_Length = 2f, m_Loop = true });
        // The first envelope stands at 0.75. The second climbs from 0 to 1 over 2 s and has that
        // volume at 0.75 * 2 = 1.5 s, so it is entered there.
        Assert.Equal(1.5f, player.CurveTime, 0.001f);

        for (int frame = 0; frame < 60; frame++)
        {
            player.OnUpdate();
        }

        // Sixty updates add one second: 1.5 + 1 = 2.5 s, which wraps round the length of 2 s to
        // 0.5 s, where the volume is 0.5 / 2 = 0.25.
        Assert.Equal(0.25f, player.Volume, 0.001f);
    }
}
