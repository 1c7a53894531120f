/*
 * Spawns the world's see-saw at the start of each listed section. Create replaces the list, so
 * unload old copies first.
 */
namespace Tolva.Game.Levels;

public sealed class SeeSawSectionData : TSectionData
{
    public List<SceneObject> SeeSawInstances { get; private set; } = [];

    public void Create(TSection[] i_Sections, eWorldType i_World) =>
        SeeSawInstances = spawnAtStarts(i_Sections, Sections, i_World, world => world.Require(world.SeeSaw));

    public override void Unload() => LevelUtils.DestroyAll(SeeSawInstances);
}
