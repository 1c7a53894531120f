using System.Runtime.InteropServices;

namespace Tolva.Desktop;

/// <summary>The meshes in view, in the order in which they are best drawn.</summary>
internal sealed class DrawQueue
{
    private readonly List<MeshDraw> m_Draws = [];
    private readonly List<(Group Group, float Order, int Index)> m_Keys = [];
    private readonly List<MeshDraw> m_Sorted = [];
    private int m_OpaqueEnd;
    private int m_TranslucentEnd;

    private enum Group
    {
        Opaque,
        Translucent,
        Ghost,
    }

    /// <summary>In the order of the three groups below.</summary>
    public ReadOnlySpan<MeshDraw> All => CollectionsMarshal.AsSpan(m_Sorted);

    /// <summary>Nearest first, so that what is hidden is never coloured.</summary>
    public ReadOnlySpan<MeshDraw> Opaque => CollectionsMarshal.AsSpan(m_Sorted)[..m_OpaqueEnd];

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<MeshDraw> Translucent => CollectionsMarshal.AsSpan(m_Sorted)[m_OpaqueEnd..m_TranslucentEnd];

    public ReadOnlySpan<MeshDraw> Ghosts => CollectionsMarshal.AsSpan(m_Sorted)[m_TranslucentEnd..];

    public static bool IsOpaque(in MeshDraw i_Draw) => groupOf(i_Draw) == Group.Opaque;

    public void Fill(in SceneView i_View)
    {
        m_Draws.Clear();
        m_Keys.Clear();
        m_Sorted.Clear();
        m_OpaqueEnd = m_TranslucentEnd = 0;
        Stage.Current.Collect(i_View.Frustum, i_View.Camera.Layers, m_Draws);
        Vector3 eye = i_View.Camera.Transform.Position;
        foreach (ref readonly MeshDraw draw in CollectionsMarshal.AsSpan(m_Draws))
        {
            // The middle of a long hill may be far along the track, and still be in front of all the scenery.
            Vector3 middle = draw.Bounds.Center with { X = Math.Clamp(eye.X, draw.Bounds.Min.X, draw.Bounds.Max.X) };
            float depth = i_View.DepthOf(middle);
            Group group = groupOf(draw);
            m_Keys.Add((group, group == Group.Opaque ? depth : -depth, m_Keys.Count));
            m_OpaqueEnd += group == Group.Opaque ? 1 : 0;
            m_TranslucentEnd += group == Group.Ghost ? 0 : 1;
        }

        m_Keys.Sort();
        foreach ((_, _, int index) in m_Keys)
        {
            m_Sorted.Add(m_Draws[index]);
        }
    }

    private static Group groupOf(in MeshDraw i_Draw) => i_Draw.Material.Kind switch
    {
        MaterialKind.Ghost => Group.Ghost,
        MaterialKind.Radiant => Group.Translucent,
        _ => i_Draw.Color.A < 1f ? Group.Translucent : Group.Opaque,
    };
}
