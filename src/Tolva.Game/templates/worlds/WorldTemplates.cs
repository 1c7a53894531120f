using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The ground, the two ends and the backdrop of every world's tracks.</summary>
internal static class WorldTemplates
{
    private const float TileLength = 24f;
    private const float RunUp = 40f;
    private const float RunOut = 200f;
    private const float WallHeight = 40f;

    public static void Register()
    {
        foreach (TWorldStyle world in TWorldStyle.All)
        {
            TemplateLibrary.Add($"{world.Name} Tile", () => tile(world));
            TemplateLibrary.Add($"{world.Name} Start Line", () => startLine(world));
            TemplateLibrary.Add($"{world.Name} Finish Line", () => finishLine(world));
            TemplateLibrary.Add($"{world.Name} Background", () => Node("Background"));
        }
    }

    private static SceneObject tile(TWorldStyle i_World) =>
        Node("Tile").With(new Tile(), new MeshDisplay(i_World.Ground(Vector2.Zero, new(TileLength, 0f))));

    private static SceneObject startLine(TWorldStyle i_World) => Node("Start Line").With(
        new MeshDisplay(i_World.Ground(new(-RunUp, 0f), Vector2.Zero)),
        new EdgeCollider { Points = [new(-RunUp, WallHeight), new(-RunUp, 0f), new(0f, 0f)] });

    private static SceneObject finishLine(TWorldStyle i_World) => Node("Finish Line").With(
        new MeshDisplay(i_World.Ground(Vector2.Zero, new(RunOut, 0f))),
        new EdgeCollider { Points = [new(0f, 0f), new(RunOut, 0f), new(RunOut, WallHeight)] });
}
