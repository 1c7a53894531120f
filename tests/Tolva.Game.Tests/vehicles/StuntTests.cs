/*
 * Checks which stunts the tracker announces and counts as a vehicle jumps, flips or balances on
 * one axle. Starts and ends are logged as + and - entries in one list, so a single string shows
 * both the stunts and their order. The vehicle is posed by hand from frame to frame, and the game
 * runs on in between.
 */
using Tolva.Game.Races;

namespace Tolva.Game.Tests;

public sealed class StuntTests : IDisposable
{
    private readonly TestDrive m_Drive = new();
    private readonly List<string> m_Calls = [];

    public StuntTests()
    {
        StuntTrackerModule.OnStuntStart += stunt => m_Calls.Add($"+{stunt}");
        StuntTrackerModule.OnStuntEnd += stunt => m_Calls.Add($"-{stunt}");
    }

    private static int count => RaceManager.Instance.RequestModule<StuntTrackerModule>()!.StuntCount;

    /// <summary>
    /// A low drop, or one behind the start line, gives nothing, and 200 degrees is no flip. Two
    /// turns start FrontFlip twice but end it once.
    /// </summary>
    [Theory]
    [InlineData(20f, 2f, 0f, "")]
    [InlineData(20f, 12f, 0f, "+Air -Air")]
    [InlineData(-4f, 12f, 0f, "")]
    [InlineData(20f, 30f, 200f, "+Air -Air")]
    [InlineData(20f, 30f, 360f, "+BackFlip +Air -Air -BackFlip")]
    [InlineData(20f, 30f, -720f, "+FrontFlip +Air +FrontFlip -Air -FrontFlip")]
    public void AJumpBeyondTheStartLineCountsItsAirAndEachFlip(float i_X, float i_Height, float i_Turn, string i_Expected)
    {
        m_Drive.Place(i_Height, i_X: i_X);
        // Turns 6 degrees a frame, so 360 takes 60 frames. Move leaves the falling speed alone.
        for (float turned = 0f; MathF.Abs(turned) < MathF.Abs(i_Turn); turned += MathF.CopySign(6f, i_Turn))
        {
            m_Drive.Move(m_Drive.Body.Position, turned);
            m_Drive.Game.Frames();
        }

        m_Drive.Game.Frames(2);
        m_Drive.Game.Until(() => m_Drive.Motion.AreWheelsGrounded || m_Drive.Motion.IsBodyGrounded);
        // Gives the tracker a frame in which to see the landing.
        m_Drive.Game.Frames();

        Assert.Equal(i_Expected, string.Join(' ', m_Calls));
        Assert.Equal(i_Expected.Count(sign => sign == '+'), count);
        m_Drive.Restart();
        Assert.Equal(0, count);
    }

    [Theory]
    [InlineData(25f, 0.4f, "")]
    [InlineData(25f, 1.5f, "+Wheelie -Wheelie")]
    [InlineData(-25f, 1.5f, "+Endo -Endo")]
    public void ASecondOnOneAxleIsAWheelieOrAnEndo(float i_Pitch, float i_Seconds, string i_Expected)
    {
        // Place runs a frame itself, so each pass holds the pose for one frame.
        for (float held = 0f; held < i_Seconds; held += m_Drive.Game.FrameTime)
        {
            m_Drive.Place(0.42f, i_Pitch);
        }

        m_Drive.Game.Seconds(2f);

        Assert.Equal(i_Expected, string.Join(' ', m_Calls));
    }

    public void Dispose() => m_Drive.Dispose();
}
