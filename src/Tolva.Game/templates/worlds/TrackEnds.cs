using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The ground before a track's first section and after its last, with the signs that mark them.</summary>
internal static class TrackEnds
{
    private const float RunUp = 40f;
    private const float WallHeight = 40f;
    private const float SignHeight = 5.6f;
    private const int BowlSteps = 50;

    /// <summary>The depth of the signs: on the verge, ahead of what grows there.</summary>
    private const float Verge = 4.6f;

    /// <summary>Level for as far as the camera sees from the finish, and then a bowl in which the vehicle comes to rest.</summary>
    private static readonly Curve s_RunOut = Curve.Through((Roadside.Length * 2f, 0f), (95f, -5f), (170f, 16f), (200f, 40f));

    public static SceneObject StartLine(TWorldStyle i_World, Mesh i_Tile)
    {
        MeshBuilder model = new MeshBuilder().Omitting(Vector3.UnitZ);
        gate(model.At(-3f, 0f), i_World, "START", 0x2F9E5B);
        onRoad(model.At(-1.8f, 0f)).Panel(Vector3.Zero, new(0.5f, 2f * TWorldStyle.RoadHalfWidth), Paddock.Chalk);
        Paint rock = i_World.Colors.Rock;
        model.At(-RunUp - 7f, -1f, 1.5f)
            .Crag(new(8f, 24f, 7f), [(0.4f, 0.9f, rock), (0.7f, 0.92f, rock.Shaded(1.1f)), (1f, 0.7f, rock), (1f, 0f, rock)], i_Seed: 3);
        return Node("Start Line").With(
            new MeshDisplay(withTiles(model.Build(), i_Tile, -3, 3)),
            new EdgeCollider { Points = [new(-RunUp, WallHeight), new(-RunUp, 0f), new(0f, 0f)] });
    }

    public static SceneObject FinishLine(TWorldStyle i_World, Mesh i_Tile)
    {
        Vector2[] bowl =
        [
            .. from step in Enumerable.Range(0, BowlSteps + 1)
               let x = float.Lerp(s_RunOut.First.Time, s_RunOut.Last.Time, step / (float)BowlSteps)
               select new Vector2(x, s_RunOut.Evaluate(x)),
        ];
        MeshBuilder model = new MeshBuilder().Omitting(Vector3.UnitZ);
        gate(model.At(3.9f, 0f), i_World, "FINISH", 0xD8453A);
        onRoad(model.At(1.2f, 0f)).Chequer(3, 10, 0.8f);
        i_World.Profile.Lay(model, bowl);
        return Node("Finish Line").With(
            new MeshDisplay(withTiles(model.Build(), i_Tile, 0, 2)),
            new EdgeCollider { Points = [Vector2.Zero, .. bowl, bowl[^1] + Vector2.UnitY * WallHeight] });
    }

    private static void gate(MeshBuilder i_Model, TWorldStyle i_World, string i_Word, Paint i_Board)
    {
        MeshBuilder verge = i_Model.At(0f, 0f, Verge);
        verge.Gantry(i_Word, i_Board, i_World.Colors.Frame, SignHeight);
        verge.Cylinder(new(13f, 0f, 0f), new(13f, 4.2f, 0f), 0.08f, i_World.Colors.Frame, 5).At(13f, 4.2f).Flag();
        verge.Bunting(new(4.2f, SignHeight, 0f), new(13f, 4.2f, 0f));
        verge.BothEnds().At(5.1f, 0f).Tyres(3, i_Board);
        verge.At(6.15f, 0f).Tyres(2, Paddock.Chalk);
    }

    /// <summary>Turns what faces the camera into paint on the road.</summary>
    private static MeshBuilder onRoad(MeshBuilder i_Model) => i_Model.At(0f, 0.015f).Turned(90f, 0f, 0f);

    private static Mesh withTiles(Mesh i_Dressing, Mesh i_Tile, int i_First, int i_Count) => Mesh.Combine(
        Enumerable.Range(i_First, i_Count).Select(i => (i_Tile, Matrix4x4.CreateTranslation(i * Roadside.Length, 0f, 0f)))
            .Append((i_Dressing, Matrix4x4.Identity)));
}
