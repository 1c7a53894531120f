/*
 * Pairs each track piece's name with a function that builds it for a given world, and offers every
 * pairing of world and piece to the template library. Register hands over functions rather than
 * finished objects, so it builds no piece itself.
 */
using Tolva.Game.Replays;

namespace Tolva.Game.Templates;

/// <summary>The bridges, loops and devices, each built once for every world.</summary>
internal static class TrackTemplates
{
    /// <summary>
    /// The key becomes the latter part of the template's name, so renaming one changes what a
    /// lookup must ask for. A repeated key would silently replace the earlier entry, as these are
    /// indexer assignments.
    /// </summary>
    private static readonly Dictionary<string, Func<TWorldStyle, SceneObject>> s_Pieces = new()
    {
        ["Ravine"] = world => new Bridges(world).Edge(),
        ["Bridge Plank"] = world => new Bridges(world).Plank().Recorded(eReplayType.Bridge),
        ["Bridge Crumble"] = world => new Bridges(world).CrumblingPiece().Recorded(eReplayType.Crumble),
        ["Bridge Platform"] = world => new Bridges(world).Platform(),
        ["Loop"] = world => new Loops(world).Standard(),
        ["Double Loop"] = world => new Loops(world).Double(),
        ["Split Loop"] = world => new Loops(world).Split(),
        ["Booster"] = world => new Booster(world).Build(),
        ["Flip-Flaps"] = world => new FlipFlaps(world).Build().Recorded(eReplayType.FlipFlaps),
        ["See-Saw"] = world => new SeeSaw(world).Build().Recorded(eReplayType.SeeSaw),
        ["Switch-Back"] = world => new SwitchBack(world).Build(),
        ["Power Pulley"] = world => new PowerPulley(world).Build(),
        ["Catapult"] = world => new Catapult(world).Build(),
    };

    public static void Register()
    {
        foreach (TWorldStyle world in TWorldStyle.All)
        {
            foreach ((string piece, Func<TWorldStyle, SceneObject> build) in s_Pieces)
            {
                // Both loop variables are new in each pass, so each lambda keeps its own world and
                // builder. A world named "X" gives "X Loop".
                TemplateLibrary.Add($"{world.Name} {piece}", () => build(world));
            }
        }
    }
}
