/*
 * Tests the controls and the display of a running race: pedals by key and pointer, focus loss,
 * fuel and distance, stunts, pause, restart and quitting. The constructor puts every test at the
 * start line of a flat road of length 200, with the race Ready but not started. Pressing a pedal
 * starts it. Input takes effect when a frame runs, so the tests hold or release something, advance
 * the game, then read the vehicle's inputs and the visible texts.
 */
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class RaceControlTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();

    public RaceControlTests()
    {
        m_Game.UseLevel(Flat(200f));
        m_Game.StartRace();
    }

    private static RaceManager race => RaceManager.Instance;

    /// <summary>
    /// Needs a vehicle in the scene; after quitting to the menu Player is null and this would
    /// throw.
    /// </summary>
    private static (bool Gas, bool Brake) inputs => (ShortcutPlayer.Player!.ForwardInput, ShortcutPlayer.Player.BackwardInput);

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(Key.Right, true)]
    [InlineData(Key.D, true)]
    [InlineData(Key.Left, false)]
    [InlineData(Key.A, false)]
    public void AKeyWorksItsPedalAndStartsTheRace(Key i_Key, bool i_IsGas)
    {
        Assert.Contains("HOLD TO DRIVE", m_Game.VisibleTexts());

        m_Game.Hold(i_Key).Frames();
        Assert.Equal((i_IsGas, !i_IsGas), inputs);
        Assert.Equal(eRaceState.Racing, race.State);
        Assert.DoesNotContain("HOLD TO DRIVE", m_Game.VisibleTexts());

        m_Game.Release(i_Key).Frames();
        Assert.Equal((false, false), inputs);
    }

    [Fact]
    public void ASecondFingerIsIgnoredButASecondKeyTakesOver()
    {
        // The brake finger comes second and is ignored while the gas is held. It does not step in
        // when the gas is lifted either, so both inputs end up false.
        Action liftGas = m_Game.HoldOn("Gas", i_Pointer: 1);
        Action liftBrake = m_Game.HoldOn("Brake", i_Pointer: 2);
        Assert.Equal((true, false), inputs);
        liftGas();
        m_Game.Frames();
        Assert.Equal((false, false), inputs);
        liftBrake();

        m_Game.Hold(Key.Right).Frames();
        // A second key waits instead of being dropped: gas stays on while Right is down, and the
        // brake takes over on the frame after its release.
        m_Game.Hold(Key.Left).Frames();
        Assert.Equal((true, false), inputs);
        m_Game.Release(Key.Right).Frames();
        Assert.Equal((false, true), inputs);
    }

    [Fact]
    public void APedalHeldThroughTheEndOfARaceDoesNotBlockTheNext()
    {
        Action lift = m_Game.HoldOn("Gas");
        ShortcutPlayer.Player!.Kill(Vector3.Zero, eReasonForDeath.Explosion);
        m_Game.Press(Key.Escape);
        m_Game.AwaitScreen<Screen_LevelFailed>();
        // The finger is lifted only after the race has ended. If the gas still counted as held, it
        // would block the brake in the next race, because one pedal works at a time.
        lift();

        m_Game.StartRace();
        m_Game.Hold(Key.Left).Frames();

        Assert.Equal((false, true), inputs);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LosingTheFocusLiftsThePedalAndTheOneThatWaits(bool i_ByKey)
    {
        if (i_ByKey)
        {
            m_Game.Hold(Key.Right).Frames();
        }
        else
        {
            m_Game.HoldOn("Gas");
        }

        // Left comes second in both cases and only waits, so there is one active pedal and one in
        // line when the focus goes.
        m_Game.Hold(Key.Left).Frames();
        Assert.NotEqual((false, false), inputs);

        m_Game.Loop.SetFocus(false);
        // Two frames give the waiting key a chance to step in for the lifted pedal, which must not
        // happen.
        m_Game.Frames(2);

        Assert.Equal((false, false), inputs);
    }

    [Fact]
    public void TheDisplayFollowsTheDistanceAndTheTank()
    {
        m_Game.Hold(Key.Right).Until(() => race.GetDistanceCovered() == 20);
        // One more frame lets the display catch up. The vehicle may reach 21 metres meanwhile,
        // hence the pattern that accepts 20 or 21.
        m_Game.Frames();

        Assert.Matches("^2[01]m$", m_Game.VisibleTexts("Counter/Current").Single());
        float shown = m_Game.FindOnCanvas("Fuel/Filler").Require<Image>().FillAmount;
        Assert.Equal(ShortcutPlayer.Player!.Fuel.Percent, shown, 0.002f);
        // Rules out a bar that never moves: some fuel must be gone, but less than half.
        Assert.InRange(shown, 0.5f, 0.99f);
    }

    [Fact]
    public void AStuntIsCalledOutAndItsLabelGoesByItself()
    {
        // The constructor has already started a race on the flat road, so the level is swapped
        // during a pause and the restart brings in the new one. Its steep drop, 18 down over 6
        // along, sends the vehicle flying.
        m_Game.Press(Key.Escape);
        m_Game.UseLevel(Flat(20f), Hill((0f, 0f), (2f, -6f), (6f, -18f)), Flat(200f));
        m_Game.Click("Screen_Pause/Restart");

        m_Game.Hold(Key.Right).Until(() => m_Game.VisibleTexts("Stunts").Length > 0);
        m_Game.Release(Key.Right).Until(() => m_Game.VisibleTexts("Stunts").Length == 0, seconds: 3f);

        // With the race still undecided, the label cannot have gone merely because the race ended.
        Assert.False(race.IsDecided);
    }

    [Fact]
    public void ThePauseStopsTheRaceUntilThePlayerContinues()
    {
        (float time, float position) = pauseUnderWay();
        m_Game.Seconds(2f);
        // Exact equality is meant here: neither the clock nor the vehicle may move at all during
        // the pause.
        Assert.Equal((time, position), (race.RaceTime, ShortcutPlayer.Player!.GetPosition()));

        m_Game.Press(Key.Escape);
        m_Game.Seconds(1f);

        Assert.Equal(time + 1f, race.RaceTime, 0.05f);
        // Right has been held since before the pause, so the gas must work again without a new key
        // press.
        Assert.Equal((true, false), inputs);
    }

    [Fact]
    public void ARestartGoesBackToTheStartLine()
    {
        pauseUnderWay();

        // The key is released first, since a held pedal would start the new race at once and Ready
        // would not last.
        m_Game.Release(Key.Right).Click("Screen_Pause/Restart");
        m_Game.Seconds(0.5f);

        // The time scale must be back at 1, otherwise the restarted race would still stand in the
        // pause.
        Assert.Equal((eRaceState.Ready, 0, 1f), (race.State, race.GetDistanceCovered(), Clock.TimeScale));
        Assert.Equal(["0m"], m_Game.VisibleTexts("Counter/Current"));
        Assert.Contains("HOLD TO DRIVE", m_Game.VisibleTexts());
        Assert.True(m_Game.CanClick("Gas"));
    }

    [Fact]
    public void QuittingLeadsToTheMenuAndFromThereToAnotherRace()
    {
        pauseUnderWay();

        m_Game.Release(Key.Right).Click("Screen_Pause/Quit");
        m_Game.Until(() => m_Game.CanClick("Play"));
        Assert.Null(ShortcutPlayer.Player);

        m_Game.StartRace();
        Assert.True(pauseUnderWay().Time > 0f);
        Assert.True(m_Game.CanClick("Screen_Pause/Quit"));
    }

    /// <summary>
    /// Drives for two seconds, pauses, and returns time and position as they stand in the pause.
    /// Right stays held, so a caller that restarts or quits has to release it.
    /// </summary>
    private (float Time, float Position) pauseUnderWay()
    {
        m_Game.Hold(Key.Right).Seconds(2f);
        m_Game.Click("Screen_Gameplay/Pause");
        m_Game.AwaitScreen<Screen_Pause>();
        return (race.RaceTime, ShortcutPlayer.Player!.GetPosition());
    }
}
