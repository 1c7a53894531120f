/*
 * Lets game time pass and checks the values that animating components drive on scene objects. Each
 * test loads a small node tree into Scene.Main, advances the clock through m_Game and compares the
 * result with a point on the way worked out by hand. xUnit creates the class anew for each case,
 * so the game from the field initialiser serves one case and Dispose ends it. Settings go in
 * before the load, because enabling is what starts several of these components.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

public sealed class SceneAnimatorTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// Share maps each kind's value to 0 at the start and 1 at the end. The mover goes from 10 to
    /// 11, the rotator from 10 to 100 degrees and the colours from black to white, so half a second
    /// reads 0.5 for each kind.
    /// </summary>
    [Theory]
    [InlineData(nameof(AnchorMover))]
    [InlineData(nameof(Rotator))]
    [InlineData(nameof(TextBlinker))]
    [InlineData(nameof(SpriteColorChanger))]
    public void AnAnimatorRunsItsPropertyAndStartsOverWhenShownAgain(string i_Kind)
    {
        var (label, image) = (new Label(), new Image());
        // Declared ahead of the switch because the lambdas capture it; they run only after the
        // load has filled it.
        SceneObject sign = null!;
        (AnimatorBase Animator, Func<float> Share) subject = i_Kind switch
        {
            nameof(AnchorMover) => (
                new AnchorMover { FinalPosition = Vector3.UnitX, IsRelative = true }, () => sign.Rect().AnchoredPosition.X - 10f),
            nameof(Rotator) => (new Rotator { FinalLocalRotation = Vector3.UnitZ * 90f }, () => (sign.Transform.EulerAngles.Z - 10f) / 90f),
            nameof(TextBlinker) => (new TextBlinker { TextTMP = label, Initial = Color.Black, Final = Color.White }, () => label.Color.R),
            _ => (new SpriteColorChanger { m_Image = image, m_Gradient = new((0f, Color.Black), (1f, Color.White)) }, () => image.Color.R),
        };
        subject.Animator.PlayOnEnable = true;
        sign = Scene.Main.Load(() =>
            Node("Sign").Anchored(Anchor.Center, 10f, 0f).Turned(0f, 0f, 10f).With(label, image, subject.Animator));

        m_Game.Seconds(0.5f);
        Assert.Equal(0.5f, subject.Share(), 0.01f);
        sign.SetActive(false);
        // Hiding jumps to the end value instead of freezing halfway, and the next showing begins
        // again from zero.
        Assert.Equal(1f, subject.Share(), 0.01f);
        sign.SetActive(true);
        m_Game.Seconds(0.25f);
        Assert.Equal(0.25f, subject.Share(), 0.01f);
    }

    [Fact]
    public void AColourChangerWithNothingToColourSaysSoAndDoesNotStart()
    {
        var changer = new SpriteColorChanger { PlayOnEnable = true };
        Scene.Main.Load(() => Node("Empty").With(changer));

        m_Game.ExpectLogged(LogLevel.Error, "ColorChanger does not have valid target for changing color.");
        Assert.False(changer.IsPlaying);
    }

    /// <summary>
    /// The box heads from 1 to 1 + 4 = 5. StartTime acts as a share of the run, so 0.5 puts the box
    /// at 3 before a frame has passed. With the spared id, 0.5 s of the 2 s adds a quarter of 4 and
    /// gives 4; the other ids end back at 1.
    /// </summary>
    [Theory]
    [InlineData(TweenIdsBase.Default, 1f)]
    [InlineData(TweenIds.Example, 1f)]
    [InlineData(TweenIdsBase.NoKillOnReset, 4f)]
    public void AGameResetPutsAMoverBackUnlessItsIdIsSpared(int i_Id, float i_FinalX)
    {
        SceneObject box = Scene.Main.Load(() => Node("Box").At(1f, 0f).With(new Mover
        {
            PlayOnEnable = true,
            FinalPosition = new Vector3(4f, 0f, 0f),
            IsRelative = true,
            Duration = 2f,
            StartTime = 0.5f,
            UseTweenID = true,
            TweenID = i_Id,
        }));
        Assert.Equal(3f, box.Transform.Position.X);

        GameManager.Instance.ResetGame();
        m_Game.Seconds(0.5f);
        Assert.Equal(i_FinalX, box.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void AScalerPausesAndAStopJumpsToTheEnd()
    {
        var scaler = new Scaler { FinalScale = new Vector3(3f), LoopCount = -1 };
        Scene.Main.Load(() => Node("Box").With(scaler));
        scaler.StartAnimation();
        scaler.PauseAnimation();
        m_Game.Seconds(0.25f);
        scaler.ContinueAnimation();
        m_Game.Seconds(0.5f);
        // The quarter second in the pause does not count: 0.5 s from 1 towards 3 gives 2, where
        // 0.75 s would give 2.5.
        Assert.Equal(2f, scaler.Transform.LocalScale.X, 0.01f);
        scaler.StopAnimation();
        Assert.Equal(new Vector3(3f), scaler.Transform.LocalScale);
    }

    [Fact]
    public void ANoticeFadesOutSwitchesItselfOffAndCanBeShownAgain()
    {
        SceneObject notice = Scene.Main.Load(() =>
            Node("Notice").With(new FadeGroup(), new FadeOutOnEnable { m_FromValue = 1f, m_FadeOutDuration = 0.5f }));
        m_Game.Until(() => !notice.IsActive, seconds: 1f);
        Assert.Equal(0f, notice.Require<FadeGroup>().Alpha);
        notice.SetActive(true);
        // No frame passes in between, so enabling itself has to put the alpha back.
        Assert.Equal(1f, notice.Require<FadeGroup>().Alpha);
    }

    [Fact]
    public void InAPauseASpinnerKeepsTurningWhileAPopUpWaits()
    {
        Clock.TimeScale = 0f;
        SceneObject spinner = Scene.Main.Load(() => Node("Spinner").With(
            new RotateOnEnableLoop { m_RotateTo = new Vector3(0f, 0f, 360f), m_Duration = 1f, m_Ease = Ease.Linear, m_LoopCount = -1 },
            new ScaleOnEnable { m_ScaleFrom = 0.5f, m_ScaleDuration = 1f }));
        m_Game.Seconds(1.75f);
        // 1.75 turns are 630 degrees, which read as 270. The scaler has set its first scale but
        // waits for the clock.
        Assert.Equal(270f, spinner.Transform.EulerAngles.Z, 0.1f);
        Assert.Equal(0.5f, spinner.Transform.LocalScale.X);
    }

    /// <summary>
    /// The expected scales are 400 / 1000 = 0.4 by width and 1000 / 2000 = 0.5 by height. The side
    /// not used would give 0.5 and 0.9, so each row tells the two apart.
    /// </summary>
    [Theory]
    [InlineData(400, 1000, 0.4f)]
    [InlineData(900, 1000, 0.5f)]
    public void AnUprightCanvasFollowsAPhonesWidthAndATabletsHeight(int i_Width, int i_Height, float i_Scale)
    {
        var scaler = new CanvasFit { ReferenceResolution = new Vector2(1000f, 2000f) };
        Scene.Main.Load(() => Node("Canvas").With(new Camera(), scaler, new DynamicCanvasScaler { m_CanvasScaler = scaler }));
        Display.Resize(i_Width, i_Height);
        m_Game.Frames();
        Assert.Equal(i_Scale, Canvas.ScaleFactor, 1e-4f);
    }
}
