/*
 * Checks the race camera's framing, smoothness, sway and shake against the vehicle's place in the
 * picture. The constructor starts recording camera blends, loads a flat level, plays the
 * transition events and signals the first input, so each test begins in a race. Where speed
 * matters, cruise forces it on the bodies frame by frame and collects the screen positions. Both
 * the vehicle's place and the camera's are read from the visual state, after the frame has run.
 */
using Tolva.Game.Cameras;
using Tolva.Game.Races;
using Tolva.Game.Vehicles;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class RaceCameraTests : IDisposable
{
    private const float TopSpeed = 35f;

    private readonly TestGame m_Game = TestGame.Start();
    private readonly List<eCameraState> m_Blends = [];

    public RaceCameraTests()
    {
        // Subscribed before the level and its transition, so that the blend into the race is
        // recorded as well.
        CameraManager.OnCameraBlendComplete += m_Blends.Add;
        m_Game.UseLevel(Flat(250f));
        EventManager.OnTransitionHideComplete.Trigger(eTransitionType.Gameplay);
        EventManager.OnTransitionShowComplete.Trigger(eTransitionType.Gameplay);
        m_Game.Seconds(2f);
        Player.NotifyInputDown();
    }

    private static Camera camera => CameraManager.Instance.MainCamera;

    private static Vector3 vehicle => ShortcutPlayer.Player!.RequestComponent<VehicleMotion>()!.Visual.Position;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void TheVehicleStandsLowAndLeftAndFillsASeventhOfTheWidth()
    {
        // The length is that of the longest single part along the track, laid half to each side of
        // the visual's position to give tail and nose.
        float length = ShortcutPlayer.Player!.SceneObject.GetAllBelow<MeshDisplay>().Max(part => part.Bounds.Size.X);
        Vector3 tail = camera.WorldToViewport(vehicle - Vector3.UnitX * length / 2f);
        Vector3 nose = camera.WorldToViewport(vehicle + Vector3.UnitX * length / 2f);
        Assert.InRange(nose.X - tail.X, 1f / 8f, 1f / 6f);
        Assert.InRange(tail.X, 0.15f, 0.3f);
        Assert.InRange(tail.Y, 0.25f, 0.45f);

        GameManager.Instance.ResetGame();
        m_Game.Frames(2);
        // The first blend comes from the constructor's transition into the race, the second from
        // the reset just above.
        Assert.Equal([eCameraState.Gameplay, eCameraState.MainMenu], m_Blends);
    }

    [Theory]
    [InlineData(400, 700)]
    [InlineData(720, 720)]
    [InlineData(1280, 720)]
    [InlineData(3200, 900)]
    public void InAnyWindowTheWholeVehicleStaysInViewWithTrackAhead(int i_Width, int i_Height)
    {
        Display.Resize(i_Width, i_Height);
        m_Game.Frames(2);
        MeshDisplay[] parts = ShortcutPlayer.Player!.SceneObject.GetAllBelow<MeshDisplay>();
        // Joins the corners of all the parts into one box around the whole vehicle.
        Bounds body = Bounds.Of([.. parts.SelectMany(part => new[] { part.Bounds.Min, part.Bounds.Max })]);
        // Both corners are moved to the depth of the box's centre, so that they are projected at
        // the same distance and can be compared.
        Vector3 low = camera.WorldToViewport(body.Min with { Z = body.Center.Z });
        Vector3 high = camera.WorldToViewport(body.Max with { Z = body.Center.Z });
        // The right edge has no limit here; the track ahead, checked below, keeps it inside the
        // picture.
        Assert.True(low.X > 0.05f && low.Y > 0.1f && high.Y < 0.9f, $"The vehicle spans {low} to {high}.");

        // The share of the picture's width that one metre takes at the nose. With the nose at 0.4
        // and 0.02 a metre, (1 - 0.4) / 0.02 = 30 m of track can be seen ahead.
        float perMetre = camera.WorldToViewport(body.Max with { Z = body.Center.Z } + Vector3.UnitX).X - high.X;
        Assert.InRange((1f - high.X) / perMetre, 12f, 80f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AtTopSpeedTheVehicleHoldsItsPlaceInThePicture(int i_FrameRate)
    {
        m_Game.FrameTime = 1f / i_FrameRate;
        // The places of this run-up are thrown away, so that the camera's catching up with the
        // speed is not taken for jitter.
        cruise(1.5f);
        Vector2[] places = cruise(2f);

        // Smooth motion has next to no second difference; jitter has a large one.
        float jitter = Enumerable.Range(2, places.Length - 2).Max(i => (places[i] - 2f * places[i - 1] + places[i - 2]).Length());
        // Horizontal places of 400, 401 and 402 give 402 - 802 + 400 = 0, while 400, 400 and 403
        // give 3 and would fail.
        Assert.InRange(jitter, 0f, 1f);
        Assert.All(places, place => Assert.InRange(place.X / Display.Width, 0.25f, 0.5f));
    }

    [Fact]
    public void TheViewSwaysOnlyAtSpeedAndStaysBehindAtTheFinish()
    {
        Assert.Equal(0f, widestRoll(i_Speed: 10f), 0.001f);
        Assert.InRange(widestRoll(TopSpeed), 0.1f, GameConfig.Instance.Camera.CameraWobbler.Strength.Z);

        // The 8 s are only a ceiling: at 35 a second the vehicle covers up to 280, more than the
        // 250 of the level, and the loop ends as soon as the race is finished.
        cruise(8f, () => RaceManager.Instance.State == eRaceState.Finished);
        Vector3 atTheLine = camera.Transform.Position;
        EventManager.OnShakeCamera.Trigger(1f, 1f);
        m_Game.Seconds(0.5f);
        // The vehicle moves on and a shake is under way, yet the camera must stand exactly where
        // it stood at the finish.
        Assert.Equal(atTheLine, camera.Transform.Position);
    }

    [Fact]
    public void AShakeMovesTheViewButNotDuringAPause()
    {
        Vector3 resting = camera.Transform.Position;
        EventManager.OnShakeCamera.Trigger(1f, 1f);
        m_Game.Frames(3);
        Vector3 shaken = camera.Transform.Position;
        Assert.True(Vector3.Distance(resting, shaken) > 0.1f);

        Clock.TimeScale = 0f;
        // Longer than the shake's 1 s, so a shake running on unscaled time would have ended and
        // moved the view back. It has to be frozen at its offset instead.
        m_Game.Seconds(2f);
        Assert.Equal(shaken, camera.Transform.Position);
    }

    /// <summary>
    /// Takes 20 samples, 0.1 s apart, so a sway is watched over 2 s and not caught by chance near
    /// upright. The sign is dropped, so leaning to either side counts.
    /// </summary>
    private float widestRoll(float i_Speed)
    {
        float widest = 0f;
        for (int i = 0; i < 20; i++)
        {
            cruise(0.1f, i_Speed: i_Speed);
            widest = MathF.Max(widest, MathF.Abs(Maths.Turn(0f, camera.Transform.EulerAngles.Z)));
        }

        return widest;
    }

    /// <summary>Holds the vehicle at a speed, whatever its engine can do, and returns its place on the screen in each frame.</summary>
    private Vector2[] cruise(float i_Seconds, Func<bool>? i_Until = null, float i_Speed = TopSpeed)
    {
        List<Vector2> places = [];
        Body[] bodies = ShortcutPlayer.Player!.SceneObject.GetAllBelow<Body>();
        // The condition is asked before each frame, so the run can end at once with no places;
        // without a condition only the time ends it.
        for (float time = 0f; time < i_Seconds && i_Until?.Invoke() != true; time += m_Game.FrameTime)
        {
            // Set again before every frame, as the simulation changes it. Only X is replaced, so
            // the vertical motion stays the simulation's own.
            Array.ForEach(bodies, body => body.Velocity = body.Velocity with { X = i_Speed });
            m_Game.Frames();
            places.Add(camera.WorldToScreen(vehicle).XY());
        }

        return [.. places];
    }
}
