/*
 * Builds the two pieces that close a track. Each joins its signs, road markings and end wall with
 * enough ground tiles into one mesh, and adds an edge collider for the road and the wall. The
 * start lies to the left of its origin and the finish to the right, so both meet the track at x =
 * 0. The finish also holds a trigger box that carries the gravel trap.
 */
using Tolva.Game.Levels;
using Tolva.Game.Tools;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The ground before a track's first section and after its last, with the signs that mark them.</summary>
internal static class TrackEnds
{
    private const float RunUp = 40f;
    private const float RunOut = 150f;
    private const float WallHeight = 40f;
    private const float WallRadius = 7f;
    private const float SignHeight = 5.6f;

    /// <summary>The depth of the signs: on the verge, ahead of what grows there.</summary>
    private const float Verge = 4.6f;

    /// <summary>The vehicle rolls out of the picture at full speed before it is slowed.</summary>
    private const float FreeRoll = 30f;

    public static SceneObject StartLine(TWorldStyle i_World, Mesh i_Tile)
    {
        // Faces towards +z are the backs, which the camera does not see.
        MeshBuilder model = new MeshBuilder().Omitting(Vector3.UnitZ);
        gate(model.At(-3f, 0f), i_World, "START", 0x2F9E5B);
        onRoad(model.At(-1.8f, 0f)).Panel(Vector3.Zero, new(0.5f, 2f * TWorldStyle.RoadHalfWidth), Paddock.Chalk);
        // The rock's centre is one radius beyond the run-up, so its face stands about where the
        // collider rises. The tiles go on for two radii, to x = −54, to put ground under all of
        // it.
        wall(model.At(-RunUp - WallRadius, 0f), i_World.Colors.Rock);
        return Node("Start Line").With(
            new MeshDisplay(withTiles(model.Build(), i_Tile, -RunUp - 2f * WallRadius, 0f)),
            new EdgeCollider { Points = [new(-RunUp, WallHeight), new(-RunUp, 0f), new(0f, 0f)] });
    }

    public static SceneObject FinishLine(TWorldStyle i_World, Mesh i_Tile)
    {
        // The trap fills the rest of the run-out: 150 − 30 = 120 long and centred at 90, so it
        // covers x from 30 to 150.
        const float Trap = RunOut - FreeRoll;
        MeshBuilder model = new MeshBuilder().Omitting(Vector3.UnitZ);
        gate(model.At(3.9f, 0f), i_World, "FINISH", 0xD8453A);
        // Ten squares of 0.8 make 8 metres, the full width of the road, and have to follow
        // RoadHalfWidth if it changes.
        onRoad(model.At(1.2f, 0f)).Chequer(3, 10, 0.8f);
        wall(model.At(RunOut + WallRadius, 0f), i_World.Colors.Rock);
        return Node("Finish Line")
            .With(
                new MeshDisplay(withTiles(model.Build(), i_Tile, 0f, RunOut + 2f * WallRadius)),
                new EdgeCollider { Points = [Vector2.Zero, new(RunOut, 0f), new(RunOut, WallHeight)] })
            .Holding(Node("Gravel Trap").At(FreeRoll + Trap / 2f, WallHeight / 2f)
                .With(new GravelTrap(), new BoxCollider { IsTrigger = true, Size = new(Trap, WallHeight) }));
    }

    private static void gate(MeshBuilder i_Model, TWorldStyle i_World, string i_Word, Paint i_Board)
    {
        MeshBuilder verge = i_Model.At(0f, 0f, Verge);
        verge.Gantry(i_Word, i_Board, i_World.Colors.Frame, SignHeight);
        // The pole's top, the flag and the far end of the bunting share the point (13, 4.2) and
        // must move together.
        verge.Cylinder(new(13f, 0f, 0f), new(13f, 4.2f, 0f), 0.08f, i_World.Colors.Frame, 5).At(13f, 4.2f).Flag();
        verge.Bunting(new(4.2f, SignHeight, 0f), new(13f, 4.2f, 0f));
        verge.BothEnds().At(5.1f, 0f).Tyres(3, i_Board);
        verge.At(6.15f, 0f).Tyres(2, Paddock.Chalk);
    }

    /// <summary>Turns what faces the camera into paint on the road.</summary>
    private static MeshBuilder onRoad(MeshBuilder i_Model) => i_Model.At(0f, 0.015f).Turned(90f, 0f, 0f);

    /// <summary>
    /// Sunk by a metre to hide the foot. The last course has radius 0 and closes the top, and the
    /// fixed seed gives both ends the same rock.
    /// </summary>
    private static void wall(MeshBuilder i_Model, Paint i_Rock) => i_Model.At(0f, -1f, 1.5f).Crag(
        new(WallRadius + 1f, 24f, 7f), [(0.4f, 0.9f, i_Rock), (0.7f, 0.92f, i_Rock), (1f, 0.7f, i_Rock), (1f, 0f, i_Rock)], i_Seed: 3);

    /// <summary>Adds as many whole tiles as cover a stretch.</summary>
    private static Mesh withTiles(Mesh i_Dressing, Mesh i_Tile, float i_From, float i_To)
    {
        (int first, int end) = ((int)MathF.Floor(i_From / Roadside.Length), (int)MathF.Ceiling(i_To / Roadside.Length));
        // Tiles sit on whole multiples of their length, with the range rounded outwards. If a tile
        // were 10 long, −54 to 0 would give indices −6 to −1, and the last would still end exactly
        // at 0.
        return MeshCombiner.Bake(() => Node("Dressing").With(new MeshDisplay(i_Dressing)).Holding(
            Enumerable.Range(first, end - first).Select(i => Node("Tile").At(i * Roadside.Length, 0f).With(new MeshDisplay(i_Tile)))));
    }
}
