using Tolva.Game.Cameras;
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The cameras of the main scene. The angles and the race's framing are in "settings/camera.json".</summary>
internal static class CameraRig
{
    private const float MenuDistance = 10f;

    /// <summary>The menu's camera orbits the middle of a vehicle that stands on the origin.</summary>
    private const float MenuPivotHeight = 0.9f;

    // The views change behind the closed iris, so they cut and do not blend.
    public static SceneObject Build() => Node(nameof(CameraManager)).Holding(
        Node("Main Camera").With(new Camera(), out Camera main).With(new SoundListener()),
        Node(CameraManager.UICameraName).With(new Camera { Layers = default }),
        Node("Follow Point").As(out SceneObject followPoint),
        Node("Views").With(stateMachine(), out Animator states)
            .With(new CameraDirector { Animator = states, Output = main }, out CameraDirector driver)
            .Holding(
                Node("Rig").At(0f, MenuPivotHeight).As(out SceneObject rig).Holding(
                    Node("Gimbal").As(out SceneObject gimbal).Holding(
                        Node(nameof(eCameraState.MainMenu)).At(0f, 0f, -MenuDistance)
                            .With(new Viewpoint(), out Viewpoint menu).With(new MenuFraming { m_Camera = menu }))),
                Node(nameof(eCameraState.Gameplay))
                    .With(new Viewpoint { Target = followPoint.Transform }, out Viewpoint gameplay)
                    .With(new TargetFramer())),
        Node("Behaviours").With(
            new CameraFollow { m_Camera = gameplay, m_CameraTarget = followPoint.Transform },
            new CameraRotator { m_CameraRig = rig.Transform, m_Gimbal = gimbal.Transform },
            new CameraShake(),
            new CameraWobbler { m_CameraTarget = gameplay.Transform }))
        .With(new CameraManager { m_StateDriver = driver });

    private static Animator stateMachine() => new()
    {
        State = nameof(eCameraState.MainMenu),
        Transitions =
        [
            .. Enum.GetValues<eCameraState>().Select(state =>
                new StateChange(state.ToString(), StaticString.AP_OnStateChange, StaticString.AP_State, (int)state)),
        ],
    };
}
