/*
 * Runs fading, punching, spinning, panning and camera-facing components in a started game and
 * samples what they change over time. A test loads its nodes, lets seconds pass through m_Game,
 * and reads an alpha, scale, rotation or texture coordinate; expectEveryHalfSecond does this for a
 * whole series. Expected numbers follow from the settings given in the same test, so changing a
 * duration or speed means working them out again.
 */
using Tolva.Game.Cameras;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

public sealed class SceneBehaviourTests : IDisposable
{
    private static readonly Vector3 s_QuarterTurn = new(0f, 0f, 90f);

    private readonly TestGame m_Game = TestGame.Start();

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The fader sits on the panel and finds the group on its child. The first alpha holds for the
    /// 1 s delay, then 0.2 to 1 over 1 s passes 0.6 at 1.5 s and stays at 1 once finished.
    /// </summary>
    [Fact]
    public void AFadeInShowsItsFirstAlphaThroughTheDelay()
    {
        var group = new FadeGroup();
        Scene.Main.Load(() => Node("Panel")
            .With(new FadeOnEnable { m_FromValue = 0.2f, m_FadeInDelay = 1f, m_FadeInDuration = 1f, m_FadeInEase = Ease.Linear })
            .Holding(Node("Content").With(group)));

        expectEveryHalfSecond(() => group.Alpha, 0.2f, 0.2f, 0.6f, 1f, 1f);
    }

    [Fact]
    public void ABlinkGoesBackAndForthUntilItIsHidden()
    {
        var group = new FadeGroup();
        SceneObject lamp = Scene.Main.Load(() => Node("Lamp").With(group, new FadeOnEnableLoop
        {
            m_FromValue = 1f,
            m_FromTo = 0.2f,
            m_FadeInDuration = 1f,
            m_FadeInEase = Ease.Linear,
            m_LoopCount = Tween.Endless,
            m_LoopType = LoopKind.BackAndForth,
        }));

        expectEveryHalfSecond(() => group.Alpha, 0.6f, 0.2f, 0.6f, 1f, 0.6f);
        lamp.SetActive(false);
        // The alpha stays where hiding caught it; a blink still running would have come to 0.2 by
        // now.
        expectEveryHalfSecond(() => group.Alpha, 0.6f);
    }

    /// <summary>
    /// The punch is cut off while the scale is above 1.5. If the second run took that scale for the
    /// badge's own, it would not end at exactly one.
    /// </summary>
    [Fact]
    public void APunchEndsAtTheOwnScaleEvenAfterBeingCutShort()
    {
        SceneObject badge = Scene.Main.Load(() => Node("Badge").With(new PunchScaleOnEnable { m_Power = Vector3.One, m_Duration = 1f }));
        m_Game.Until(() => badge.Transform.LocalScale.X > 1.5f, seconds: 0.5f);

        badge.SetActive(false);
        badge.SetActive(true);
        m_Game.Seconds(1.1f);

        Assert.Equal(Vector3.One, badge.Transform.LocalScale);
    }

    [Theory]
    [InlineData(eUpdateType.Frame)]
    [InlineData(eUpdateType.PhysicsStep)]
    [InlineData(eUpdateType.AfterFrame)]
    public void ASpinnerKeepsItsSpeedInEveryPhase(eUpdateType i_Phase)
    {
        SceneObject fan = Scene.Main.Load(() =>
            Node("Fan").With(new SimpleRotator { UpdateType = i_Phase, Speed = 0.5f, RotationVector = s_QuarterTurn }));

        m_Game.Seconds(1f);

        // Half of 90 degrees per second gives 45 after one second, whichever phase does the
        // turning.
        Assert.Equal(45f, fan.Transform.EulerAngles.Z, 0.5f);
    }

    [Theory]
    [InlineData(SimpleRotatorV2.eSpace.World, 1f)]
    [InlineData(SimpleRotatorV2.eSpace.Self, -1f)]
    public void ASpinnerThatFacesBackwardsTurnsTheOtherWayAboutItsOwnAxis(SimpleRotatorV2.eSpace i_Space, float i_Up)
    {
        SceneObject fan = Scene.Main.Load(() =>
            Node("Fan").Turned(0f, 180f, 0f).With(new SimpleRotatorV2 { Space = i_Space, Speed = 1f, RotationVector = s_QuarterTurn }));

        m_Game.Seconds(1f);

        // The half turn about Y makes the fan's own -X point along world +X. A quarter turn about
        // world Z carries that up to +Y, while one about the fan's own Z, which now points
        // backwards, carries it down to -Y.
        Assert.Equal(i_Up, fan.Transform.Rotation.Rotate(-Vector3.UnitX).Y, 0.01f);
    }

    [Fact]
    public void OnePannerScrollsItsOwnCopyOfAMeshAndTheOtherAMaterial()
    {
        var shared = new Mesh { Vertices = [Vector3.Zero], Uvs = [Vector2.One] };
        var display = new MeshDisplay(shared, new Material(MaterialKind.Unlit));
        Scene.Main.Load(() => Node("Belt").With(
            display,
            new UVPanner { MeshFilter = display, UVScale = new Vector2(2f), UVPanDirection = Vector2.UnitX, AnimationSpeed = 3f },
            new UVPannerPerformance { Material = display.Material, AnimationDir = Vector2.UnitY, AnimationSpeed = 3f }));

        m_Game.Seconds(1f);

        Assert.Equal(Vector2.One, shared.Uvs[0]);
        // The coordinate (1, 1) is scaled by 2 to (2, 2) and then moves 3 along X in one second,
        // giving (5, 2). This shows on the display's mesh, while the shared one keeps (1, 1).
        Assert.InRange(Vector2.Distance(new Vector2(5f, 2f), display.Mesh!.Uvs[0]), 0f, 0.01f);
        // The material's offset is one frame's worth behind the full second.
        Assert.Equal(3f * (1f - m_Game.FrameTime), display.Material.GetTextureOffset(MaterialProperty.MainTexture).Y, 0.01f);
    }

    [Fact]
    public void ASignFollowsTheCameraFromTheMenuIntoARace()
    {
        SceneObject sign = Scene.Main.Load(() => Node("Sign").With(new FaceCamera()));
        Quaternion inMenu = sign.Transform.Rotation;

        m_Game.StartRace();
        m_Game.Seconds(1f);

        Assert.InRange(Rotations.AngleBetween(CameraManager.Instance.MainCamera.Transform.Rotation, sign.Transform.Rotation), 0f, 0.5f);
        // Without this, a sign that never turned could pass if the race camera happened to face as
        // the menu's did.
        Assert.InRange(Rotations.AngleBetween(inMenu, sign.Transform.Rotation), 1f, 180f);
    }

    /// <summary>
    /// Time adds up across the values and across calls: the first is read after 0.5 s, not at the
    /// start, and a second call goes on from where the first ended.
    /// </summary>
    private void expectEveryHalfSecond(Func<float> i_Read, params float[] i_Values)
    {
        foreach (float expected in i_Values)
        {
            m_Game.Seconds(0.5f);
            Assert.Equal(expected, i_Read(), 0.01f);
        }
    }
}
