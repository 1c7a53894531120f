namespace Tolva.Game.Levels;

/// <summary>The driving line of a chained hill in the world: its profile with the track noise on top.</summary>
public sealed class HillSurface(TSection i_Section, NoiseConfig i_Noise)
{
    private const float OutlineStep = 0.5f;
    private const float SlopeReach = 0.1f;

    private readonly Curve m_Curve = i_Section.GetCurve();

    public float Width => m_Curve.Last.Time - m_Curve.First.Time;

    /// <summary>The point so many metres to the right of the hill's start.</summary>
    public Vector2 PointAt(float i_Across)
    {
        float x = i_Section.StartPos.X + i_Across;
        float rise = m_Curve.Evaluate(m_Curve.First.Time + i_Across) - m_Curve.First.Value;
        return new Vector2(x, i_Section.StartPos.Y + rise + i_Section.calculateNoise(i_Noise, x));
    }

    /// <summary>The direction of travel there. Beyond the hill's ends it is that of the nearer end.</summary>
    public Vector2 TangentAt(float i_Across)
    {
        float across = Math.Clamp(i_Across, 0f, Width);
        return (PointAt(Math.Min(across + SlopeReach, Width)) - PointAt(Math.Max(across - SlopeReach, 0f))).Normalized();
    }

    /// <summary>The points of the hill's collider, from its start to its end.</summary>
    public Vector2[] Outline() =>
    [
        .. Enumerable.Range(0, (int)MathF.Ceiling(Width / OutlineStep)).Select(i => PointAt(i * OutlineStep)),
        i_Section.EndPos.XY(),
    ];
}
