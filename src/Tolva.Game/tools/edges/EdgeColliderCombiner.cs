namespace Tolva.Game.Tools;

/// <summary>Joins edge colliders, in the order of its list, into one line in the space of its own object.</summary>
public sealed class EdgeColliderCombiner : Component
{
    private const float SamePoint = 1e-4f;

    internal List<EdgeCollider?> m_Colliders = [];

    /// <summary>Whether a point that repeats the one before it is dropped.</summary>
    internal bool m_RemoveDuplicates = true;

    /// <summary>Left unset, it is the collider on this object, which is added if there is none.</summary>
    internal EdgeCollider? m_TargetCollider;

    [EditorAction]
    internal void combine()
    {
        m_TargetCollider ??= SceneObject.Get<EdgeCollider>() ?? SceneObject.Add(new EdgeCollider());
        if (m_Colliders.Count == 0)
        {
            Log.Warning("No source colliders assigned.", this);
            return;
        }

        List<Vector2> line = [];
        foreach (Vector2 point in m_Colliders.OfType<EdgeCollider>().Where(source => !source.IsDestroyed).SelectMany(localPointsOf))
        {
            if (!m_RemoveDuplicates || line.Count == 0 || Vector2.Distance(line[^1], point) >= SamePoint)
            {
                line.Add(point);
            }
        }

        if (line.Count < 2)
        {
            Log.Warning("There are not enough points to form an edge collider.", this);
            return;
        }

        m_TargetCollider.Points = [.. line];
        Log.Message($"Joined {m_Colliders.Count} colliders into one with {line.Count} points.", this);
    }

    private IEnumerable<Vector2> localPointsOf(EdgeCollider i_Source) =>
        i_Source.Points.Select(point => Transform.ToLocal(i_Source.Transform.ToWorld(point.AtDepth())).XY());
}
