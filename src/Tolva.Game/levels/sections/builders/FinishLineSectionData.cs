/*
 * Spawns the world's finish line at the start of each listed section. Create replaces the list, so
 * unload old copies first.
 */
namespace Tolva.Game.Levels;

public sealed class FinishLineSectionData : TSectionData
{
    public List<SceneObject> CheckpointInstances { get; private set; } = [];

    public void Create(TSection[] i_Sections, eWorldType i_World) =>
        CheckpointInstances = spawnAtStarts(i_Sections, Sections, i_World, world => world.Require(world.FinishLine));

    public override void Unload() => LevelUtils.DestroyAll(CheckpointInstances);
}
