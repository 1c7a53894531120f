/*
 * Registers four templates for each world under names such as "City Tile", each as a function that
 * builds its object on demand.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The ground, the two ends and the backdrop of every world's tracks.</summary>
internal static class WorldTemplates
{
    public static void Register()
    {
        foreach (TWorldStyle world in TWorldStyle.All)
        {
            // Built on first use and then shared by the world's tile, start and finish, so
            // registering costs no modelling.
            var tile = new Lazy<Mesh>(() => Roadside.Build(world));
            TemplateLibrary.Add($"{world.Name} Tile", () => Node("Tile").With(new Tile(), new MeshDisplay(tile.Value)));
            TemplateLibrary.Add($"{world.Name} Start Line", () => TrackEnds.StartLine(world, tile.Value));
            TemplateLibrary.Add($"{world.Name} Finish Line", () => TrackEnds.FinishLine(world, tile.Value));
            TemplateLibrary.Add($"{world.Name} Background", () => BackdropTemplate.Build(world));
        }
    }
}
