/*
 * Registers the player and each pairing of a vehicle model with a level under a name from which it
 * can be built. A pairing gets a tyre entry and a vehicle entry that finds its tyre by name, and
 * is then passed on to the ghost templates.
 */
using Tolva.Game.Vehicles;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The player, and every vehicle at every level: "Vehicles/NAME/LEVEL" and its "Vehicles/NAME/LEVEL/Tire".</summary>
internal static class VehicleTemplates
{
    /// <summary>The base level and five upgrades.</summary>
    public const int LevelCount = 6;

    /// <summary>
    /// A model's class name becomes part of its template names and is the key to its build data, so
    /// renaming a class affects both.
    /// </summary>
    private static readonly TVehicleModel[] s_Models =
        [new Mule(), new Hopper(), new Surfer(), new Zinger(), new Stomper(), new Ember(), new Goliath(), new Comet()];

    public static void Register()
    {
        TemplateLibrary.Add("Player", player);
        // Eight models at levels 0 to 5 make 48 pairs. The variables are new in each round, so
        // each delegate keeps its own model, level and name.
        foreach ((TVehicleModel model, int level) in s_Models.SelectMany(_ => Enumerable.Range(0, LevelCount), ValueTuple.Create))
        {
            string name = $"Vehicles/{model.Name}/{level}";
            TemplateLibrary.Add($"{name}/Tire", () => Node("Tire").With(new MeshDisplay(model.Tire(level))));
            TemplateLibrary.Add(name, () => VehicleRig.Build(model, level, Template.Named($"{name}/Tire")));
            GhostTemplates.RegisterVehicle(name);
        }
    }

    /// <summary>The parts outside the root outlast an explosion.</summary>
    private static SceneObject player() => Node("Player").Tagged(eTags.Player)
        .Holding(
            Node("Root").As(out SceneObject root),
            AudioTemplates.Vehicle(),
            Node("Effects").With(
                new VFXComponent { m_DeathVFX = Template.Named("Effects/Explosion") },
                new DebrisComponent(),
                new LandingShakeComponent()))
        .With(new Player { m_Root = root });
}
