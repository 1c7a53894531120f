/*
 * Spawns the world's booster template at the start of each listed section, then passes each copy
 * the force of its own section. Unload destroys the copies.
 */
namespace Tolva.Game.Levels;

public sealed class BoosterSectionData : TSectionData
{
    public List<SceneObject> BoosterInstances { get; private set; } = [];

    public IEnumerable<BoosterSectionObject> BoosterObjects => BoosterInstances.Select(booster => booster.Require<BoosterSectionObject>());

    public void Create(TSection[] i_Sections, eWorldType i_World)
    {
        BoosterInstances = spawnAtStarts(i_Sections, Sections, i_World, world => world.Require(world.Booster));
        // Both sequences keep the order of Sections, so each booster meets its own section.
        foreach ((BoosterSectionObject booster, BoosterSection section) in BoosterObjects.Zip(pick<BoosterSection>(i_Sections, Sections)))
        {
            booster.SetBoostForce(section.BoosterForce);
        }
    }

    public override void Unload() => LevelUtils.DestroyAll(BoosterInstances);
}
