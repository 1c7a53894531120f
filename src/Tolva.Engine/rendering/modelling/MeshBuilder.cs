namespace Tolva.Engine;

/// <summary>
/// Models a flat-shaded mesh in code. A shape (<see cref="Box"/>, <see cref="Extrude"/> and so on) is added at once and
/// returns the same builder. A modifier (<see cref="At(Vector3)"/>, <see cref="BothSides"/>, <see cref="Mottled"/> and so
/// on) changes nothing: it returns another builder of the same mesh, through which shapes come out moved, multiplied or
/// recoloured. Modifiers nest like scene objects, the first being the outermost.
/// </summary>
/// <example><code>
/// var cart = new MeshBuilder().Box(new(0f, 0.8f, 0f), new(3f, 0.7f, 1.6f), 0xE8402A, i_Chamfer: 0.1f);
/// MeshBuilder wheel = cart.BothSides().BothEnds().At(1f, 0.4f, -0.9f);
/// wheel.Torus(default, 0.3f, 0.12f, 0x22242A).Around(5).Cylinder(default, new(0.3f, 0f, 0f), 0.03f, 0xDDDDDD);
/// Mesh mesh = cart.Build("Cart");
/// </code></example>
public sealed partial class MeshBuilder
{
    private readonly MeshDraft m_Draft;
    private readonly Matrix4x4[] m_Placements;
    private readonly FaceStyle m_Style;

    public MeshBuilder()
        : this(new MeshDraft(), [Matrix4x4.Identity], new FaceStyle()) { }

    private MeshBuilder(MeshDraft i_Draft, Matrix4x4[] i_Placements, FaceStyle i_Style) =>
        (m_Draft, m_Placements, m_Style) = (i_Draft, i_Placements, i_Style);

    /// <summary>All that has been added so far, through this builder or any that shares its mesh.</summary>
    public Mesh Build(string i_Name = "Model") => m_Draft.ToMesh(i_Name);

    public MeshBuilder At(Vector3 i_Position) => placed(Matrix4x4.CreateTranslation(i_Position));

    public MeshBuilder At(float i_X, float i_Y, float i_Z = 0f) => At(new Vector3(i_X, i_Y, i_Z));

    /// <summary>Euler angles in degrees.</summary>
    public MeshBuilder Turned(float i_X, float i_Y, float i_Z) =>
        placed(Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(i_X, i_Y, i_Z)));

    public MeshBuilder Scaled(float i_Scale) => Scaled(i_Scale, i_Scale, i_Scale);

    /// <summary>A negative factor mirrors.</summary>
    public MeshBuilder Scaled(float i_X, float i_Y, float i_Z) => placed(Matrix4x4.CreateScale(i_X, i_Y, i_Z));

    /// <summary>Every shape twice: as given, and mirrored in z.</summary>
    public MeshBuilder BothSides() => placed(Matrix4x4.Identity, Matrix4x4.CreateScale(1f, 1f, -1f));

    /// <summary>Every shape twice: as given, and mirrored in x.</summary>
    public MeshBuilder BothEnds() => placed(Matrix4x4.Identity, Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Every shape so many times in a row, the first as given.</summary>
    public MeshBuilder Repeated(int i_Count, Vector3 i_Step) => copies(i_Count, i => Matrix4x4.CreateTranslation(i_Step * i));

    /// <summary>Every shape so many times, evenly round an axis: z, as spokes are, unless another is given.</summary>
    public MeshBuilder Around(int i_Count, Vector3? i_Axis = null) =>
        copies(i_Count, i => Matrix4x4.CreateFromAxisAngle(i_Axis ?? Vector3.UnitZ, MathF.Tau * i / i_Count));

    /// <summary>Makes each face lighter or darker by up to a share, as rock and foliage want. It comes out the same every time.</summary>
    public MeshBuilder Mottled(float i_Amount = 0.08f) => styled(m_Style with { Mottling = i_Amount });

    /// <summary>Decides each vertex's paint from its place and normal in the finished mesh and the shape's own paint.</summary>
    /// <example>Snow: <c>Repainted((_, normal, paint) => normal.Y > 0.6f ? Paint.White : paint)</c></example>
    public MeshBuilder Repainted(Func<Vector3, Vector3, Paint, Paint> i_Paint) => styled(m_Style with { Repaint = i_Paint });

    /// <summary>Leaves out the faces that look nearly straight along any of these directions of the finished mesh.</summary>
    /// <remarks>Scenery that is only ever seen from the front is much cheaper without its backs and bottoms.</remarks>
    public MeshBuilder Omitting(params Vector3[] i_Directions) => styled(m_Style with { Omitted = i_Directions });

    /// <summary>Sets the <see cref="Mesh.Colors"/>, and the <see cref="Mesh.SecondUvs"/> from each vertex's place in the mesh.</summary>
    public MeshBuilder Flagged(ByteColor i_Flags, Func<Vector3, Vector2>? i_SecondUv = null) =>
        styled(m_Style with { Flags = i_Flags, SecondUv = i_SecondUv });

    /// <summary>A flat polygon, concave or not, seen only from the side from which its corners run clockwise.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> i_Corners, Paint i_Paint)
    {
        if (Facet.Of(i_Corners) is { } facet)
        {
            foreach (Matrix4x4 placement in m_Placements)
            {
                m_Draft.Add(facet, placement, [i_Paint], m_Style);
            }
        }

        return this;
    }

    /// <summary>A convex <see cref="Face"/> whose paint runs from corner to corner.</summary>
    public MeshBuilder Blend(params (Vector3 Corner, Paint Paint)[] i_Corners)
    {
        if (Facet.Of([.. i_Corners.Select(corner => corner.Corner)]) is { } facet)
        {
            Paint[] paints = [.. facet.Corners.Select(at => Array.Find(i_Corners, corner => corner.Corner == at).Paint)];
            Array.ForEach(m_Placements, placement => m_Draft.Add(facet, placement, paints, m_Style));
        }

        return this;
    }

    private MeshBuilder placed(params Matrix4x4[] i_Inner) =>
        new(m_Draft, [.. m_Placements.SelectMany(outer => i_Inner.Select(inner => inner * outer))], m_Style);

    private MeshBuilder copies(int i_Count, Func<int, Matrix4x4> i_Place) => placed([.. Enumerable.Range(0, i_Count).Select(i_Place)]);

    private MeshBuilder styled(FaceStyle i_Style) => new(m_Draft, m_Placements, i_Style);
}
