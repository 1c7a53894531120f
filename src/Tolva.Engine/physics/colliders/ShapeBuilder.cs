using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Tolva.Engine;

/// <summary>Turns outlines in a collider's own space into the library's shapes. What is too small to collide is left out.</summary>
internal readonly struct ShapeBuilder(Collider i_Collider, Matrix3x2 i_Placement, List<Sim.Fixture> i_Fixtures)
{
    private const float LeastLength = 0.005f;

    /// <summary>The library derives the centre of mass and the inertia from it; the body then scales them to its own mass.</summary>
    private float density => i_Collider.IsTrigger && i_Collider.Owner is not null ? 0f : 1f;

    /// <summary>Under an uneven scale the larger one counts.</summary>
    public void AddCircle(float i_Radius)
    {
        float radius = i_Radius * MathF.Max(i_Placement.X.Length(), i_Placement.Y.Length());
        if (radius >= LeastLength)
        {
            Sim.Body host = hostAt(i_Placement.Translation, out Vector2 origin);
            add(host, new SimShapes.CircleShape(radius, density) { Position = (i_Placement.Translation - origin).ToSim() });
        }
    }

    /// <summary>The outline may be concave and may run either way round, but must not cross itself.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> i_Outline)
    {
        List<Vector2> points = place(i_Outline, out _);
        if (points.Count < 3)
        {
            return;
        }

        Sim.Body host = hostAt(points[0], out Vector2 origin);
        var outline = new Vertices(points.Select(point => (point - origin).ToSim()));
        if (outline.GetArea() < LeastLength * LeastLength)
        {
            return;
        }

        foreach (Vertices piece in convexPiecesOf(outline))
        {
            add(host, new SimShapes.PolygonShape(piece, density));
        }
    }

    /// <summary>Each edge is told of its neighbours, so that nothing catches on the points between them.</summary>
    public void AddLine(ReadOnlySpan<Vector2> i_Points)
    {
        List<Vector2> points = place(i_Points, out bool isClosed);
        int count = points.Count;
        for (int i = 0; i < (isClosed ? count : count - 1); i++)
        {
            Sim.Body host = hostAt(points[i], out Vector2 origin);
            add(host, new SimShapes.EdgeShape(at(i), at(i + 1))
            {
                Vertex0 = at(i - 1),
                Vertex3 = at(i + 2),
                HasVertex0 = isClosed || i > 0,
                HasVertex3 = isClosed || i + 2 < count,
            });

            SimVector at(int i_Index) => (points[(i_Index + count) % count] - origin).ToSim();
        }
    }

    // The library's Bayazit method would give fewer pieces, but on some outlines it recurses until the stack overflows.
    private static List<Vertices> convexPiecesOf(Vertices i_Outline)
    {
        i_Outline.ForceCounterClockWise();
        return i_Outline.Count <= Settings.MaxPolygonVertices && i_Outline.IsConvex()
            ? [i_Outline]
            : Triangulate.ConvexPartition(i_Outline, TriangulationAlgorithm.Earclip);
    }

    /// <summary>Drops repeated points, and a last one that returns to the first.</summary>
    private List<Vector2> place(ReadOnlySpan<Vector2> i_Points, out bool o_IsClosed)
    {
        var placed = new List<Vector2>(i_Points.Length);
        foreach (Vector2 local in i_Points)
        {
            var point = Vector2.Transform(local, i_Placement);
            if (placed.Count == 0 || Vector2.Distance(placed[^1], point) >= LeastLength)
            {
                placed.Add(point);
            }
        }

        o_IsClosed = placed.Count > 3 && Vector2.Distance(placed[0], placed[^1]) < LeastLength;
        if (o_IsClosed)
        {
            placed.RemoveAt(placed.Count - 1);
        }

        return placed;
    }

    private Sim.Body hostAt(Vector2 i_Point, out Vector2 o_Origin)
    {
        Sim.Body host = i_Collider.Owner?.Handle ?? Simulation.Current.Ground.At(i_Point);
        o_Origin = i_Collider.Owner is null ? host.Position.FromSim() : Vector2.Zero;
        return host;
    }

    private void add(Sim.Body i_Host, SimShapes.Shape i_Shape)
    {
        Surface material = i_Collider.Material ?? Surface.Default;
        Sim.Fixture fixture = i_Host.CreateFixture(i_Shape);
        fixture.Tag = i_Collider;
        fixture.IsSensor = i_Collider.IsTrigger;
        fixture.Friction = material.Friction;
        fixture.Restitution = material.Bounciness;
        i_Fixtures.Add(fixture);
    }
}
