/*
 * Gives the ground line for each loop type: fixed flat lines for most, and a computed descent for
 * the split loop.
 */
namespace Tolva.Game.Levels;

/// <summary>A loop. The profile is only the ground line from its entry to its exit.</summary>
public sealed class LoopSection : TSection
{
    private const float SplitRadius = 8f;
    /// <summary>
    /// Degrees between keys: 9 keys run from 0 to 88, just short of a quarter circle.
    /// </summary>
    private const float SplitArcStep = 11f;
    private const int SplitArcKeys = 9;

    [Setting] private eLoopType m_LoopType;

    public override eSectionType Type => eSectionType.Loop;

    public eLoopType LoopType { get => m_LoopType; init => m_LoopType = value; }

    public override Curve GetCurve() => m_LoopType switch
    {
        eLoopType.Standard => Curve.Through((0f, 0f), (37.90443f, 0f)),
        eLoopType.Double => Curve.Through((0f, 0f), (47.55f, 0f)),
        eLoopType.Split => splitCurve(),
        _ => Curve.Through((0f, 0f), (40f, 0f)),
    };

    public void SetParameters(
        eLoopType i_LoopType, IEnumerable<CoinData> i_Coins, IEnumerable<FuelData> i_Fuels, IEnumerable<TPropData> i_Props)
    {
        m_LoopType = i_LoopType;
        SetItems(i_Coins, i_Fuels, i_Props);
    }

    /// <summary>Straight pieces down a quarter circle, then a run-out that ends level.</summary>
    private static Curve splitCurve()
    {
        // Subtracting from UnitX starts the arc at (0, 0); at 88 degrees it reaches about (7.72,
        // -8.00).
        Vector2[] points =
        [
            .. Enumerable.Range(0, SplitArcKeys).Select(i => SplitRadius * (Vector2.UnitX - Maths.Direction(SplitArcStep * i))),
            new Vector2(20.78353f, -8.973703f),
        ];

        // Each arc key arrives with the slope of the piece before it and leaves with that of the
        // piece after, which keeps the pieces straight. The last key has no piece after it, so it
        // must not call slopeAfter.
        return new Curve(points.Select((point, i) => i == SplitArcKeys
            ? new CurveKey(point.X, point.Y)
            : new CurveKey(point.X, point.Y, i == 0 ? 0f : slopeAfter(i - 1), slopeAfter(i))));

        float slopeAfter(int i_Index) => (points[i_Index + 1].Y - points[i_Index].Y) / (points[i_Index + 1].X - points[i_Index].X);
    }
}
