/*
 * Spawns the world's switchback template at the start of each listed section, and keeps the copies
 * for Unload to destroy.
 */
namespace Tolva.Game.Levels;

public sealed class SwitchBackSectionData : TSectionData
{
    public List<SceneObject> SwitchBackInstances { get; private set; } = [];

    public void Create(TSection[] i_Sections, eWorldType i_World) =>
        SwitchBackInstances = spawnAtStarts(i_Sections, Sections, i_World, world => world.Require(world.SwitchBack));

    public override void Unload() => LevelUtils.DestroyAll(SwitchBackInstances);
}
