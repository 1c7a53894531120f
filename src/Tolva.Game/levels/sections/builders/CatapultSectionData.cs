/*
 * Spawns the world's catapult template at each listed section's start. Create replaces the list,
 * so unload the old copies first.
 */
namespace Tolva.Game.Levels;

public sealed class CatapultSectionData : TSectionData
{
    public List<SceneObject> CatapultInstances { get; private set; } = [];

    public void Create(TSection[] i_Sections, eWorldType i_World) =>
        CatapultInstances = spawnAtStarts(i_Sections, Sections, i_World, world => world.Require(world.Catapult));

    public override void Unload() => LevelUtils.DestroyAll(CatapultInstances);
}
