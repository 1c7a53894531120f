namespace Tolva.Game.Levels;

/// <summary>Makes the ground of a hill: lays copies of the tile end to end, and bends that strip onto the hill's surface.</summary>
/// <remarks>
/// A tile steers this for each vertex. With red in its colour, the vertex's height is measured square to the track instead of
/// straight up. Its second uv (u, v) ties it to an anchor u metres to its right and v below it: only the anchor is bent, so
/// vertices that share one keep their shape. That shape tilts with the track, or stays upright with green in the colour.
/// </remarks>
public sealed class HillBender
{
    /// <summary>Beyond this, a hill gets fewer and longer copies of the tile.</summary>
    public const int MaxVertices = 130_000;

    private readonly HillSurface m_Surface;
    private readonly Curve m_Equalizer;
    private readonly bool m_IgnoreUV2;
    private readonly float m_TileLength;
    private readonly int m_Copies;

    public HillBender(Mesh i_Tile, TSection i_Section, NoiseConfig i_Noise, bool i_IgnoreUV2)
    {
        TileSourceMesh = i_Tile;
        m_Surface = new HillSurface(i_Section, i_Noise);
        m_Equalizer = i_Section.EqualizerCurve;
        m_IgnoreUV2 = i_IgnoreUV2;
        m_TileLength = i_Tile.Bounds.Max.X;
        m_Copies = Math.Clamp(MaxVertices / i_Tile.VertexCount, 1, i_Section.GetTiles(m_TileLength));
    }

    public Mesh TileSourceMesh { get; }

    /// <summary>The mesh of a hill made of a world's tile.</summary>
    public static Mesh Bend(TSection i_Section, WorldData i_World, NoiseConfig i_Noise)
    {
        Mesh tile = i_World.Require(i_World.Tile).Root.Require<Tile>().MeshFilter.Mesh
            ?? throw new InvalidOperationException($"The tile of the world {i_World.Type} has no mesh.");
        return new HillBender(tile, i_Section, i_Noise, GameConfig.Instance.GamePlay.Worlds.IgnoreUV2OnDeform).Bend();
    }

    /// <summary>The hill's mesh, in world coordinates.</summary>
    public Mesh Bend() => deformMesh(prepareMesh());

    private Mesh prepareMesh() => Mesh.Combine(
        Enumerable.Range(0, m_Copies).Select(copy => (TileSourceMesh, Matrix4x4.CreateTranslation(copy * m_TileLength, 0f, 0f))));

    private Mesh deformMesh(Mesh i_Strip)
    {
        (Vector3[] vertices, Vector3[] normals) = (i_Strip.Vertices, i_Strip.Normals);
        for (int i = 0; i < vertices.Length; i++)
        {
            ByteColor flags = i < i_Strip.Colors.Length ? i_Strip.Colors[i] : default;
            Vector2 anchor = i < i_Strip.SecondUvs.Length && !m_IgnoreUV2 ? i_Strip.SecondUvs[i] : default;
            (bool followsSlope, bool staysUpright) = (flags.R > 0, flags.G > 0);

            float across = acrossAt(vertices[i].X + anchor.X);
            Vector2 tangent = m_Surface.TangentAt(across);
            Vector2 up = followsSlope ? new Vector2(-tangent.Y, tangent.X) : Vector2.UnitY;
            Vector2 fromAnchor = staysUpright ? anchor with { X = -anchor.X } : up * anchor.Y - tangent * anchor.X;
            vertices[i] = (m_Surface.PointAt(across) + up * (vertices[i].Y - anchor.Y) + fromAnchor).AtDepth(vertices[i].Z);

            if (i < normals.Length)
            {
                // Tops and undersides always turn with the slope; a side does only where its vertex tilts with it.
                Vector3 turned = (tangent * normals[i].X + new Vector2(-tangent.Y, tangent.X) * normals[i].Y).AtDepth(normals[i].Z);
                normals[i] = Vector3.Lerp(normals[i], turned, followsSlope && !staysUpright ? 1f : MathF.Abs(normals[i].Y));
            }
        }

        return new Mesh("Hill")
        {
            Vertices = vertices,
            Normals = normals,
            Uvs = i_Strip.Uvs,
            Paints = i_Strip.Paints,
            Triangles = i_Strip.Triangles,
        };
    }

    /// <summary>Spreads the strip evenly along the slope, so that a steep stretch does not pull its tiles long.</summary>
    private float acrossAt(float i_AlongStrip)
    {
        float fraction = i_AlongStrip / (m_Copies * m_TileLength);
        return m_Surface.Width * (fraction > 0f ? m_Equalizer.Evaluate(fraction) : fraction);
    }
}
