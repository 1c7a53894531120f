namespace Tolva.Game.Tools;

/// <summary>Shapes an edge collider as an arc of a circle: the one it is given, or else the one on its own object.</summary>
public sealed class EdgeColliderGenerator : Component
{
    internal float m_Radius = 5f;

    /// <summary>Degrees from +x, counter-clockwise.</summary>
    internal float m_StartAngle = -90f;
    internal float m_EndAngle = 45f;

    /// <summary>The number of points.</summary>
    internal int m_Resolution = 64;

    /// <summary>The centre of the circle.</summary>
    internal Vector2 m_Offset;
    internal EdgeCollider? edge;

    [EditorAction]
    internal void generate()
    {
        edge ??= SceneObject.Require<EdgeCollider>();
        m_Resolution = Math.Max(m_Resolution, 2);
        edge.Points = [.. Enumerable.Range(0, m_Resolution).Select(i =>
            m_Offset + Maths.Direction(Maths.Mix(m_StartAngle, m_EndAngle, i / (m_Resolution - 1f))) * m_Radius)];
    }
}
