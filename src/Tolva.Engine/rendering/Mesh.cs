namespace Tolva.Engine;

/// <summary>
/// Triangles to draw; <see cref="MeshBuilder"/> models them. Every array but <see cref="Triangles"/> has one entry for
/// each vertex, or is empty. The mesh keeps the arrays that it is given: after changing one in place, assign it again so
/// that the change is drawn.
/// </summary>
[Shared]
public sealed class Mesh(string i_Name = "Mesh")
{
    public string Name { get; set; } = i_Name;

    /// <summary>Assigning them recalculates the <see cref="Bounds"/>.</summary>
    public Vector3[] Vertices
    {
        get;
        set
        {
            field = changed(value);
            RecalculateBounds();
        }
    } = [];

    public Vector3[] Normals { get; set => field = changed(value); } = [];

    public Vector2[] Uvs { get; set => field = changed(value); } = [];

    /// <summary>Data for whatever reshapes the mesh. They are not drawn.</summary>
    public Vector2[] SecondUvs { get; set; } = [];

    /// <summary>Flags for whatever reshapes the mesh. They are not drawn: see <see cref="Paints"/>.</summary>
    public ByteColor[] Colors { get; set; } = [];

    /// <summary>What is seen. A mesh without them is white.</summary>
    public Paint[] Paints { get; set => field = changed(value); } = [];

    /// <summary>Three vertex indices for each triangle, clockwise as seen from outside: (b − a) × (c − a) points out.</summary>
    public int[] Triangles { get; set => field = changed(value); } = [];

    public int VertexCount => Vertices.Length;

    public Bounds Bounds { get; private set; }

    /// <summary>Grows with every change that shows, so that a renderer can tell when its copy is out of date.</summary>
    public int Version { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>How often the bounds of any mesh have changed.</summary>
    internal static int Resizes { get; private set; }

    /// <summary>One mesh of several, each moved by its matrix. A mirroring matrix leaves the faces facing out.</summary>
    public static Mesh Combine(params IEnumerable<(Mesh Mesh, Matrix4x4 Matrix)> i_Parts) => MeshCombination.Of([.. i_Parts]);

    public void RecalculateBounds()
    {
        Bounds previous = Bounds;
        Bounds = Bounds.Of(Vertices);
        Resizes += Bounds == previous ? 0 : 1;
    }

    public void Clear()
    {
        (Vertices, Normals, Uvs, SecondUvs) = ([], [], [], []);
        (Colors, Paints, Triangles) = ([], [], []);
    }

    public Mesh Copy() => new(Name)
    {
        Vertices = [.. Vertices],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        SecondUvs = [.. SecondUvs],
        Colors = [.. Colors],
        Paints = [.. Paints],
        Triangles = [.. Triangles],
    };

    /// <summary>Frees the data at once, although something may still refer to the mesh.</summary>
    public void Destroy()
    {
        Clear();
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    private T[] changed<T>(T[] i_Values)
    {
        Version++;
        return i_Values;
    }
}
