/*
 * Drives tweens by stepping a test loop and checks values, callback order and lifetime. Most tests
 * animate m_Value through run and collect callback names in m_Calls through note, then compare
 * both after a known stretch of time. Tweens and Clock are static, while the loop is made and
 * disposed for each test. Times are multiples of the frame time, which allows exact comparison of
 * floats.
 */
namespace Tolva.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    // A frame time that floats hold exactly.
    private readonly TestLoop m_Loop = new() { FrameTime = 0.125f };
    private readonly List<string> m_Calls = [];
    private float m_Value;

    public void Dispose() => m_Loop.Dispose();

    /// <summary>
    /// After the delay of 0.5 s and a first lap of 1 s, 1.75 s is a quarter into the second lap.
    /// Restart gives 2.5, the way back 10 - 2.5 = 7.5, and Incremental 10 + 2.5 = 12.5. Another
    /// 0.75 s ends the tween.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10f)]
    [InlineData(LoopKind.BackAndForth, 7.5f, 0f)]
    [InlineData(LoopKind.Incremental, 12.5f, 20f)]
    public void TheSecondLapFollowsTheLoopKind(LoopKind i_Kind, float i_QuarterIn, float i_End)
    {
        Tween tween = run(10f).After(0.5f).Looped(2, i_Kind);
        m_Loop.Seconds(1.75f);
        Assert.Equal(i_QuarterIn, m_Value);
        m_Loop.Seconds(0.75f);
        Assert.Equal((i_End, false), (m_Value, tween.IsAlive));
    }

    [Fact]
    public void TheStartValueIsReadAfterTheDelayButAGivenOneShowsAtOnce()
    {
        run(10f).Relative().After(0.5f).Eased(Ease.Default);
        // Set during the delay, so the relative tween runs from 100 to 110. Half its time is over
        // after 1 s, where the default ease is three quarters of the way: 107.5.
        m_Value = 100f;
        m_Loop.Seconds(1f);
        Assert.Equal(107.5f, m_Value);

        Tweens.KillAll();
        run(10f).From(4f).After(1f);
        Assert.Equal(4f, m_Value);
    }

    [Fact]
    public void AnInstantTweenWaitsForThePassAndCallsBackInOrderEvenInAPause()
    {
        Clock.TimeScale = 0f;
        Tween tween = run(1f, 0f).WhenStarted(note("start")).Then(note("then")).Finally(note("end"));
        // Even a tween of zero seconds does nothing until a frame runs.
        Assert.Empty(m_Calls);
        m_Loop.Frames();
        // The tween has ended by now, so these calls must change neither the value nor the list of
        // calls.
        tween.Kill();
        tween.Complete();
        tween.GoTo(0f);
        Assert.Equal(["start", "then", "end"], m_Calls);
        Assert.Equal(1f, m_Value);
    }

    [Fact]
    public void OnlyUnscaledTweensRunInAPause()
    {
        Clock.TimeScale = 0f;
        Tweens.CallAfter(0.25f, note("scaled"));
        Tweens.CallAfter(0.25f, note("tick")).Unscaled().Looped();
        m_Loop.Seconds(0.75f);
        Assert.Equal(["tick", "tick", "tick"], m_Calls);
    }

    /// <summary>
    /// The first callback kills all but id 7: the second tween still runs its Finally, though not
    /// its own call, and the third goes on. A tween made during the pass waits for the next frame,
    /// so "new" comes last.
    /// </summary>
    [Fact]
    public void ACallbackMayKillEverythingAndStartAnew()
    {
        Tweens.CallAfter(0f, () =>
        {
            Tweens.KillAll(7);
            Tweens.CallAfter(0f, note("new"));
        });
        Tweens.CallAfter(0f, note("killed")).WithId("other").Finally(note("end"));
        Tweens.CallAfter(0f, note("spared")).WithId(7);
        m_Loop.Frames();
        Assert.Equal(["end", "spared"], m_Calls);
        m_Loop.Frames();
        Assert.Equal(("new", 0), (m_Calls[^1], Tweens.Count));
    }

    [Fact]
    public void CompletingByIdJumpsToTheEndWithOrWithoutCallbacks()
    {
        // An endless tween still in its delay has an end to jump to: the target of one lap, 10.
        run(10f).After(5f).Looped().WithId("fade").Then(note("faded"));
        Tweens.CallAfter(1f, note("late")).WithId("wait");
        Tweens.Complete("fade");
        Tweens.Complete("wait", i_CallsBack: false);
        Assert.Equal((10f, 0), (m_Value, Tweens.Count));
        Assert.Equal(["faded"], m_Calls);
    }

    [Fact]
    public void TweensDieQuietlyWithTheirTargetAndAFailingOneIsLoggedOnce()
    {
        var box = new SceneObject("Box");
        // Paused on purpose: a tween that does not advance must also go when its target is
        // destroyed, without Then or Finally.
        box.Transform.MoveTo(Vector3.One, 1f).Then(note("then")).Finally(note("end")).Pause();
        Tweens.Sequence().At(0.5f, box.Transform.ScaleTo(2f, 1f)).Then(note("sequence"));
        Tweens.Between(0f, 1f, 1f, _ => throw new InvalidOperationException("broken"));
        box.DestroyNow();
        m_Loop.Seconds(2f);
        m_Loop.ExpectLogged(LogLevel.Error, "broken");
        Assert.Equal((0, 0), (m_Calls.Count, Tweens.Count));
    }

    [Fact]
    public void ASequencePlaysItsStepsInTurnAndEachLapStartsAfresh()
    {
        Tweens.Sequence().Next(run(10f).Relative()).Alongside(Tweens.CallAfter(0.5f, note("half")))
            .Next(Tweens.CallAfter(0f, note("turn"))).Next(run(-4f).Relative()).Looped(2).Then(note("done"));
        // One value for each half second. A lap climbs by 10 in 1 s, then falls by 4 in 1 s: 5,
        // 10, 8. At 2 s the second lap begins, so the value is back at 0 and not at 6; only the
        // last lap ends on 6.
        foreach (float expected in new[] { 5f, 10f, 8f, 0f, 5f, 10f, 8f, 6f })
        {
            m_Loop.Seconds(0.5f);
            Assert.Equal(expected, m_Value);
        }

        Assert.Equal(["half", "turn", "half", "turn", "done"], m_Calls);
    }

    [Fact]
    public void ASequenceThatKillsItselfGoesNoFurther()
    {
        Tweens.Sequence().Next(Tweens.CallAfter(0f, () => Tweens.KillAll())).Next(Tweens.CallAfter(0f, note("later")))
            .Next(run(10f)).Then(note("done"));
        m_Loop.Seconds(2f);
        Assert.Equal((0f, 0), (m_Value, m_Calls.Count));
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void APunchReachesItsPowerAndComesBack(float i_Elasticity, bool i_SwingsBelow)
    {
        // Small steps, so that a sample falls close to the peak of 1.5. The hundred frames last
        // twice as long as the punch and show that it settles on exactly 1.
        m_Loop.FrameTime = 0.01f;
        Transform box = new SceneObject("Box").Transform;
        List<float> seen = [];
        box.PunchScale(new Vector3(0.5f), 0.5f, 10, i_Elasticity);
        for (int i = 0; i < 100; i++)
        {
            m_Loop.Frames();
            seen.Add(box.LocalScale.X);
        }

        Assert.Equal(1.5f, seen.Max(), 0.01f);
        Assert.Equal((i_SwingsBelow, Vector3.One), (seen.Min() < 1f, box.LocalScale));
    }

    /// <summary>
    /// Linear, so a value is the start plus the change times the share of time gone. The start is
    /// read through the getter, which lets a test set m_Value beforehand.
    /// </summary>
    private ValueTween<float> run(float i_To, float i_Seconds = 1f) =>
        Tweens.To(() => m_Value, value => m_Value = value, i_To, i_Seconds).Eased(Ease.Linear);

    private Action note(string i_Call) => () => m_Calls.Add(i_Call);
}
