/*
 * Registers each prop's factory under the name by which levels and ghosts find it. Recorded()
 * comes last in a chain because it searches the finished tree for the parts to track; the fan and
 * the mines go without it.
 */
using Tolva.Game.Replays;

namespace Tolva.Game.Templates;

/// <summary>The props by name. All worlds share them, except that a boulder is of its world's rock.</summary>
internal static class PropTemplates
{
    public static void Register()
    {
        TemplateLibrary.Add("Ball", () => RollingProps.Ball().Recorded(eReplayType.Ball));
        TemplateLibrary.Add("Log", () => RollingProps.Log().Recorded(eReplayType.Log));
        TemplateLibrary.Add("Crate", () => BreakableProps.Crate().Recorded(eReplayType.Crate));
        TemplateLibrary.Add("Glass Wall", () => BreakableProps.GlassWall().Recorded(eReplayType.GlassWall));
        TemplateLibrary.Add("Plain Glass", () => BreakableProps.PlainGlass().Recorded(eReplayType.PlainGlass));
        TemplateLibrary.Add("Fan", BlastProps.Fan);
        TemplateLibrary.Add("Red Mine", BlastProps.RedMine);
        TemplateLibrary.Add("Blue Mine", BlastProps.BlueMine);
        TemplateLibrary.Add(BlastProps.BlueBlastName, BlastProps.BlueBlast);
        foreach (TWorldStyle world in TWorldStyle.All)
        {
            // GhostTemplates asks for "Canyon Boulder", so a world of that name must stay in the
            // list.
            TemplateLibrary.Add($"{world.Name} Boulder", () => RollingProps.Boulder(world.Colors.Rock).Recorded(eReplayType.Boulder));
        }
    }
}
