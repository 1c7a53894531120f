using Tolva.Game.Replays;
using Tolva.Game.Tools;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Templates;

/// <summary>Ghosts are derived from the real templates, so that the two always have the same looks and the same targets.</summary>
internal static class GhostTemplates
{
    /// <summary>The template that each "Ghosts/TYPE" is made from. The worlds differ only in colour, which a ghost has lost.</summary>
    private static readonly Dictionary<eReplayType, string> s_Props = new()
    {
        [eReplayType.SeeSaw] = "Canyon See-Saw",
        [eReplayType.FlipFlaps] = "Canyon Flip-Flaps",
        [eReplayType.Crumble] = "Canyon Bridge Crumble",
        [eReplayType.Boulder] = "Canyon Boulder",
        [eReplayType.Ball] = "Ball",
        [eReplayType.Crate] = "Crate",
        [eReplayType.Bridge] = "Canyon Bridge Plank",
        [eReplayType.Log] = "Log",
        [eReplayType.GlassWall] = "Glass Wall",
        [eReplayType.PlainGlass] = "Plain Glass",
    };

    public static void Register()
    {
        TemplateLibrary.Add("Ghosts/Label", GhostLabel.Build);
        TemplateLibrary.Add("Ghosts/Explosion", explosion);
        foreach ((eReplayType type, string real) in s_Props)
        {
            TemplateLibrary.Add($"Ghosts/{type}", () => prop(Template.Named(real)));
        }
    }

    /// <summary>Adds "VEHICLE/Ghost" for the template of a vehicle at one level.</summary>
    public static void RegisterVehicle(string i_Vehicle)
    {
        TemplateLibrary.Add($"{i_Vehicle}/Ghost/Tire", () => ghostly(Template.Named($"{i_Vehicle}/Tire").Create()));
        TemplateLibrary.Add($"{i_Vehicle}/Ghost", () => vehicle(Template.Named(i_Vehicle), Template.Named($"{i_Vehicle}/Ghost/Tire")));
    }

    private static SceneObject vehicle(Template i_Real, Template i_Tire)
    {
        SceneObject ghost = i_Real.Create();
        new GhostCreator { m_Datas = [new GhostCreator.Data(ghost, i_Tire)], m_ExtraName = "" }.run();
        ghost.GetBelow<BlobShadow>()?.DestroyNow();

        // The label hangs beside the model under this holder, so that it does not turn with it.
        SceneObject holder = Tree.Node("Model").Holding(ghost.FindDeepChild<SceneObject>(VehiclePartNames.Visuals)!.With(new GhostFade()));
        ghost.Holding(holder);
        holder.SiblingIndex = 0;
        return ghostly(ghost);
    }

    private static SceneObject prop(Template i_Real)
    {
        SceneObject ghost = i_Real.Create();
        Recordable recordable = ghost.Require<Recordable>();
        var replayable = new PropReplayable { Type = recordable.Type, Targets = recordable.Targets };
        foreach (Component part in ghost.GetAllBelow<Component>(i_IncludeInactive: true))
        {
            if (part is not MeshDisplay)
            {
                part.DestroyNow();
            }
        }

        return ghostly(ghost.With(replayable));
    }

    private static SceneObject ghostly(SceneObject i_Object)
    {
        new GhostMatChanger { m_Objects = [i_Object] }.run();
        return i_Object;
    }

    private static SceneObject explosion() =>
        VehicleEffects.Explosion(Color.White.WithAlpha(0.5f), Color.Hex(0x9FDCFF).WithAlpha(0.4f), Color.Hex(0xDCEBF5).WithAlpha(0.35f));
}
