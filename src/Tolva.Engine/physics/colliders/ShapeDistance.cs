/*
 * Finds the point of a fixture nearest to a world point. A point inside comes back unchanged; any
 * other is taken into the body's space, matched there to a circle, edge or polygon, and the result
 * returned to the world. Polygons are searched side by side with the projection that serves a lone
 * edge.
 */
namespace Tolva.Engine;

/// <summary>Closest points on the library's shapes. Its own distance query allocates.</summary>
internal static class ShapeDistance
{
    public static Vector2 ClosestPoint(Sim.Fixture i_Fixture, Vector2 i_WorldPoint)
    {
        SimVector world = i_WorldPoint.ToSim();
        if (i_Fixture.TestPoint(ref world))
        {
            return i_WorldPoint;
        }

        Vector2 point = i_Fixture.Body.GetLocalPoint(world).FromSim();
        Vector2 closest = i_Fixture.Shape switch
        {
            SimShapes.CircleShape circle => circle.Position.FromSim() + (point - circle.Position.FromSim()).Normalized() * circle.Radius,
            SimShapes.EdgeShape edge => onSegment(edge.Vertex1.FromSim(), edge.Vertex2.FromSim(), point),
            var polygon => onOutline(((SimShapes.PolygonShape)polygon).Vertices, point),
        };
        return i_Fixture.Body.GetWorldPoint(closest.ToSim()).FromSim();
    }

    private static Vector2 onOutline(List<SimVector> i_Corners, Vector2 i_Point)
    {
        // The side from the last corner back to the first seeds the search, as the loop covers
        // only neighbours in the list.
        Vector2 closest = onSegment(i_Corners[^1].FromSim(), i_Corners[0].FromSim(), i_Point);
        for (int i = 1; i < i_Corners.Count; i++)
        {
            Vector2 candidate = onSegment(i_Corners[i - 1].FromSim(), i_Corners[i].FromSim(), i_Point);
            closest = Vector2.DistanceSquared(candidate, i_Point) < Vector2.DistanceSquared(closest, i_Point) ? candidate : closest;
        }

        return closest;
    }

    private static Vector2 onSegment(Vector2 i_Start, Vector2 i_End, Vector2 i_Point)
    {
        Vector2 along = i_End - i_Start;
        // Clamping keeps the result between the ends: from (0,0) to (4,0), point (6,3) gives 24 /
        // 16 = 1.5, held to 1, so (4,0).
        return i_Start + along * Maths.Clamp01(Vector2.Dot(i_Point - i_Start, along) / along.LengthSquared());
    }
}
