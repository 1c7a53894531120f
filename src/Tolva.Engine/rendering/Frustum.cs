using System.Runtime.CompilerServices;

namespace Tolva.Engine;

/// <summary>The space that a projection sees. Made from a model-view-projection matrix, it is in the model's own space.</summary>
public readonly struct Frustum
{
    private readonly Planes m_Planes;

    /// <param name="i_Projection">Maps what is seen to −1..1 on all three axes.</param>
    public Frustum(in Matrix4x4 i_Projection)
    {
        var columns = Matrix4x4.Transpose(i_Projection);
        for (int axis = 0; axis < 3; axis++)
        {
            m_Planes[2 * axis] = columns.W + columns[axis];
            m_Planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>Never false for a box that is in view; near a corner it may be true for one that is not.</summary>
    public bool Sees(in Bounds i_Box)
    {
        var center = new Vector4(i_Box.Center, 1f);
        var extents = new Vector4(i_Box.Extents, 0f);
        foreach (Vector4 plane in m_Planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) < 0f)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 m_First;
    }
}
