/*
 * Gathers placed facets into six parallel per-vertex lists and one index list, which ToMesh copies
 * into a Mesh. Each corner that Add handles appends one entry to all six, so an index means the
 * same vertex in each. Facets never share vertices, which lets every face keep its own flat
 * normal.
 */
namespace Tolva.Engine;

/// <summary>The growing mesh that a <see cref="MeshBuilder"/> and those derived from it write into.</summary>
internal sealed class MeshDraft
{
    private static readonly Spread s_Signed = (-1f, 1f);

    private readonly List<Vector3> m_Vertices = [];
    private readonly List<Vector3> m_Normals = [];
    private readonly List<Vector2> m_Uvs = [];
    private readonly List<Vector2> m_SecondUvs = [];
    private readonly List<ByteColor> m_Colors = [];
    private readonly List<Paint> m_Paints = [];
    private readonly List<int> m_Triangles = [];
    private readonly Random m_Mottling = new(0);

    /// <param name="i_Paints">One for the whole facet, or one for each corner.</param>
    public void Add(Facet i_Facet, in Matrix4x4 i_Placement, ReadOnlySpan<Paint> i_Paints, FaceStyle i_Style)
    {
        // Placed before the test below, so that omission goes by directions in the finished mesh.
        var normal = Vector3.Normalize(Vector3.TransformNormal(i_Facet.Normal, i_Placement.ForNormals()));
        if (i_Style.Omits(normal))
        {
            return;
        }

        int first = m_Vertices.Count;
        // One draw per kept facet gives its corners the same shade; a Mottling of 0.08 gives 0.92
        // to 1.08. The fixed seed makes shades depend on the order of adding.
        float shade = 1f + i_Style.Mottling * s_Signed.Draw(m_Mottling);
        foreach (Vector3 corner in i_Facet.Corners)
        {
            var position = Vector3.Transform(corner, i_Placement);
            // Must come before the vertex is added, as the count gives the corner's number. The
            // remainder lets a single paint serve every corner.
            Paint paint = i_Paints[(m_Vertices.Count - first) % i_Paints.Length];
            m_Vertices.Add(position);
            m_Normals.Add(normal);
            m_Uvs.Add(project(position, Vector3.Abs(normal)));
            m_SecondUvs.Add(i_Style.SecondUv?.Invoke(position) ?? default);
            m_Colors.Add(i_Style.Flags);
            m_Paints.Add((i_Style.Repaint?.Invoke(position, normal, paint) ?? paint).Shaded(shade));
        }

        int[] indices = i_Facet.Triangles;
        bool isMirrored = i_Placement.IsMirroring();
        for (int i = 0; i < indices.Length; i++)
        {
            // Mirroring flips the winding, so the indices are read backwards: 0, 1, 2 becomes 2,
            // 1, 0.
            m_Triangles.Add(first + indices[isMirrored ? indices.Length - 1 - i : i]);
        }
    }

    public Mesh ToMesh(string i_Name) => new(i_Name)
    {
        Vertices = [.. m_Vertices],
        Normals = [.. m_Normals],
        Uvs = [.. m_Uvs],
        SecondUvs = [.. m_SecondUvs],
        Colors = [.. m_Colors],
        Paints = [.. m_Paints],
        Triangles = [.. m_Triangles],
    };

    /// <summary>Texture coordinates in metres, on the plane of the axes that the face is nearest to.</summary>
    private static Vector2 project(Vector3 i_Position, Vector3 i_Facing) =>
        i_Facing.Z >= MathF.Max(i_Facing.X, i_Facing.Y) ? i_Position.XY()
        : i_Facing.Y >= i_Facing.X ? new Vector2(i_Position.X, i_Position.Z)
        : new Vector2(i_Position.Z, i_Position.Y);
}
