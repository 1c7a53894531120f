/*
 * Spawns the world's power pulley at the start of each listed section, and holds the copies until
 * Unload destroys them.
 */
namespace Tolva.Game.Levels;

public sealed class PowerPulleySectionData : TSectionData
{
    public List<SceneObject> PowerPulleyInstances { get; private set; } = [];

    public void Create(TSection[] i_Sections, eWorldType i_World) =>
        PowerPulleyInstances = spawnAtStarts(i_Sections, Sections, i_World, world => world.Require(world.PowerPulley));

    public override void Unload() => LevelUtils.DestroyAll(PowerPulleyInstances);
}
