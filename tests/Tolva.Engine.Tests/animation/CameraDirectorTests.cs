/*
 * Checks how a camera moves between viewpoints as an animator changes state. The constructor
 * builds a rig whose viewpoints, Menu and Race, bear the names of the animator's states, and the
 * director moves the one output camera between them. Tests drive the animator, let time pass on
 * the loop, and read the camera's pose and the names gathered from BlendFinished.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class CameraDirectorTests : IDisposable
{
    private readonly TestLoop m_Loop = new();
    private readonly SceneObject m_Target = Node("Target").At(100f, 0f);
    private readonly List<string> m_Finished = [];
    private readonly Animator m_Animator;
    private readonly Camera m_Camera;

    public CameraDirectorTests()
    {
        StateChange[] transitions = [new("Menu", "Go", "State", 0), new("Race", "Go", "State", 1)];
        SceneObject rig = new Template("Rig", () => Node("Rig")
            .Holding(
                Node("Camera").With(new Camera(), out Camera camera),
                Node("Menu").With(new Viewpoint { FieldOfView = 30f, BlendSeconds = 1f }),
                Node("Race").With(
                    new Viewpoint { Target = m_Target.Transform, FieldOfView = 50f, BlendSeconds = 1f },
                    new TargetFramer { CameraDistance = 20f, TargetOffset = new(4f, 1f, 0f) }))
            .With(new Animator { State = "Menu", Transitions = transitions }, out Animator animator)
            .With(new CameraDirector { Animator = animator, Output = camera })).Create();
        (m_Animator, m_Camera) = (rig.Require<Animator>(), rig.GetBelow<Camera>()!);
        CameraDirector.BlendFinished += onBlendFinished;
        m_Loop.Frames();
    }

    public void Dispose()
    {
        // The event is static, so a handler left on it would outlive this test and hear the blends
        // of others.
        CameraDirector.BlendFinished -= onBlendFinished;
        m_Loop.Dispose();
    }

    [Fact]
    public void ATriggerBlendsToTheStatesCameraWhichThenFollowsItsTarget()
    {
        // The integer alone changes nothing: the transition also needs its trigger.
        m_Animator.SetInteger("State", 1);
        m_Loop.Seconds(0.5f);
        Assert.Equal(30f, m_Camera.FieldOfView);

        m_Animator.SetTrigger("Go");
        m_Loop.Seconds(0.5f);
        // Half of the one-second blend has passed, so the view is midway between 30 and 50.
        Assert.Equal(40f, m_Camera.FieldOfView, 0.1f);
        Assert.Empty(m_Finished);

        m_Loop.Seconds(1f);
        m_Target.At(200f, 0f);
        m_Loop.Frames();
        // The target at (200, 0) plus the offset (4, 1, 0), set back by the distance of 20 along
        // z.
        Assert.Equal(new Vector3(204f, 1f, -20f), m_Camera.Transform.Position);
        Assert.Equal(["Race"], m_Finished);
    }

    [Fact]
    public void AnInterruptedBlendTurnsBackWithoutAJump()
    {
        m_Animator.Play("Race");
        m_Loop.Seconds(0.5f);
        float x = m_Camera.Transform.Position.X;

        m_Animator.Play("Menu");
        m_Loop.Frames();
        Assert.InRange(m_Camera.Transform.Position.X, x - 1f, x);

        m_Loop.Seconds(1.1f);
        // The blend to Race was cut short, so it is not reported.
        Assert.Equal(["Menu"], m_Finished);
    }

    private void onBlendFinished(CameraDirector i_Driver, Viewpoint i_Live) => m_Finished.Add(i_Live.Name);
}
