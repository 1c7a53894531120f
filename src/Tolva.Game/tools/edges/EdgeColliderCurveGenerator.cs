namespace Tolva.Game.Tools;

/// <summary>Shapes the edge collider on its object after a curve, sampled evenly from the first key to the last.</summary>
public sealed class EdgeColliderCurveGenerator : Component
{
    internal Curve? m_Curve;

    /// <summary>The number of points.</summary>
    internal int m_Resolution = 80;
    internal float m_XScale = 1f;
    internal float m_YScale = 1f;

    [EditorAction]
    internal void generateCollider()
    {
        if (SceneObject.Get<EdgeCollider>() is not { } collider)
        {
            Log.Error("No edge collider found!", this);
        }
        else if (m_Curve is { Keys.Count: >= 2 } curve && m_Resolution >= 2)
        {
            collider.Points = [.. Enumerable.Range(0, m_Resolution)
                .Select(i => Maths.Mix(curve.First.Time, curve.Last.Time, i / (m_Resolution - 1f)))
                .Select(time => new Vector2(time * m_XScale, curve.Evaluate(time) * m_YScale))];
        }
    }
}
