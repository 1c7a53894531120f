/*
 * Checks how the menu camera orbits the vehicle, keeps to its pitch limits and shakes. Gestures go
 * in as pointer events through drag, which runs frames as it sends them, and results are read from
 * the main camera's transform or the shake's offset. ResetGame puts the camera back to its default
 * rotation, which the tests use both as a result to check and as a known start.
 */
using Tolva.Game.Cameras;

namespace Tolva.Game.Tests;

public sealed class MenuCameraTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();

    private static Transform eye => CameraManager.Instance.MainCamera.Transform;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ADragOrbitsTheVehicleCoastsToAStopAndAResetUndoesIt()
    {
        m_Game.ReachMenu();
        Vector3 start = eye.Position;
        Assert.True(start is { X: > 0f, Y: > 0f, Z: < 0f }, $"Not above the vehicle's front quarter: {start}");
        float startYaw = eye.EulerAngles.Y;

        drag(new Vector2(Display.Width / 4f, 0f), i_Frames: 30);
        // The turn reached at release. Whatever the second measurement adds to it, 2 s later, is
        // coasting.
        float releasedAt = Maths.Turn(startYaw, eye.EulerAngles.Y);
        m_Game.Seconds(2f);
        float turned = Maths.Turn(startYaw, eye.EulerAngles.Y);
        Assert.True(turned > releasedAt + 3f, "It did not coast.");
        Assert.InRange(turned, 40f, 55f);
        // An unchanged distance from the origin shows that the camera circles and does not drift.
        Assert.Equal(start.Length(), eye.Position.Length(), 0.01f);

        GameManager.Instance.ResetGame();
        m_Game.Frames(2);
        Assert.True(Vector3.Distance(start, eye.Position) < 0.01f);
    }

    [Fact]
    public void AFlickDoesNothingAndThePitchKeepsToItsLimits()
    {
        GameConfig.Instance.Camera.CameraRotator.MinMaxPitch = new IntVector2(-5, 20);
        // Set before the reset, which turns the camera to it, so that the flick can be checked
        // against the identity rotation.
        GameConfig.Instance.Camera.CameraRotator.DefaultRotation = Vector3.Zero;
        GameManager.Instance.ResetGame();
        m_Game.Press(Key.Escape);
        m_Game.Seconds(1f);

        // The whole way in a single move frame counts as a flick and turns nothing; the same
        // upward way over 30 frames does turn the camera, up to the limit of 20.
        drag(new Vector2(200f, -200f), i_Frames: 1);
        m_Game.Seconds(0.5f);
        Assert.Equal(Quaternion.Identity, eye.Rotation);

        drag(new Vector2(0f, -200f), i_Frames: 30);
        Assert.Equal(20f, eye.EulerAngles.X, 0.01f);
    }

    [Fact]
    public void ANewShakeReplacesTheLastAndDiesDown()
    {
        CameraShake shake = CameraManager.Instance.RequestBehaviours<CameraShake>()!;
        EventManager.OnShakeCamera.Trigger(100f, 10f);
        // Were the shakes added up, the first would still be going at strength 100 for nearly 10
        // s, and neither check below could pass.
        EventManager.OnShakeCamera.Trigger(1f, 0.5f);
        m_Game.Seconds(0.25f);
        Assert.InRange(shake.ShakeOffset.Length(), 0.01f, 0.5f);
        m_Game.Seconds(0.3f);
        Assert.Equal(Vector3.Zero, shake.ShakeOffset);
    }

    /// <summary>
    /// Presses at the centre of the screen, moves in even steps with a frame for each, and releases
    /// where the last move ended. With a way of 200 in 30 frames, move 15 stands 100 from the
    /// start. i_Frames must be at least 1 for the pointer to move before release.
    /// </summary>
    private void drag(Vector2 i_Way, int i_Frames)
    {
        Vector2 start = Display.Size / 2f;
        Input.Send(InputEvent.PointerDown(start));
        m_Game.Frames();
        for (int frame = 1; frame <= i_Frames; frame++)
        {
            Input.Send(InputEvent.PointerMove(start + i_Way * frame / i_Frames));
            m_Game.Frames();
        }

        Input.Send(InputEvent.PointerUp(start + i_Way));
        m_Game.Frames();
    }
}
