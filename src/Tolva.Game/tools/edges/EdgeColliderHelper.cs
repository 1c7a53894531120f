namespace Tolva.Game.Tools;

/// <summary>Tells where the points of the edge collider on its object lie in the world.</summary>
public sealed class EdgeColliderHelper : Component
{
    private EdgeCollider m_Collider = null!;

    [EditorAction]
    internal void setupCollider() => m_Collider = SceneObject.Require<EdgeCollider>();

    [EditorAction]
    internal Vector2 getWorldSpacePoint(int i_Index)
    {
        setupCollider();
        return Transform.ToWorld(m_Collider.Points[i_Index].AtDepth()).XY();
    }
}
