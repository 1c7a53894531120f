namespace Tolva.Tools;

/// <summary>Where a vehicle in flight will come down.</summary>
/// <param name="Slope">Of the ground there, in degrees.</param>
internal readonly record struct Landing(Vector2 Point, float Slope, float Seconds)
{
    private const float Step = 0.08f;
    private const float LongestFlight = 6f;

    /// <summary>How far below the middle of a vehicle its wheels meet the ground.</summary>
    private const float RideHeight = 0.7f;

    /// <summary>A face whose normal rises less than this is a wall, which is best met level.</summary>
    private const float Sheer = 0.005f;

    private static readonly LayerSet s_Ground = LayerSet.Of((int)eLayer.Default, (int)eLayer.PlayerOnly);

    /// <summary>Follows the arc of the flight. With nothing under it, the landing is level and at the arc's end.</summary>
    public static Landing Predict(Vector2 i_Position, Vector2 i_Velocity)
    {
        (Vector2 point, Vector2 velocity) = (i_Position, i_Velocity);
        Vector2 sink = -Vector2.UnitY * RideHeight;
        for (float seconds = 0f; seconds < LongestFlight; seconds += Step)
        {
            velocity += Physics.Gravity * Step;
            Vector2 way = velocity * Step + sink;
            if (Physics.CastRay(point, way.Normalized(), way.Length(), s_Ground, out RayHit hit))
            {
                return new Landing(hit.Point, MathF.Abs(hit.Normal.Y) < Sheer ? 0f : SlopeOf(hit.Normal), seconds);
            }

            point += way;
            sink = Vector2.Zero;
        }

        return new Landing(point, 0f, LongestFlight);
    }

    public static float SlopeOf(Vector2 i_Normal) => Maths.Turn(90f, i_Normal.Angle());
}
