/*
 * Spawns the world's flip-flaps template at each listed section's start, and keeps the copies so
 * that Unload can destroy them.
 */
namespace Tolva.Game.Levels;

public sealed class FlipFlapsSectionData : TSectionData
{
    public List<SceneObject> FlipFlapsInstances { get; private set; } = [];

    public void Create(TSection[] i_Sections, eWorldType i_World) =>
        FlipFlapsInstances = spawnAtStarts(i_Sections, Sections, i_World, world => world.Require(world.FlipFlaps));

    public override void Unload() => LevelUtils.DestroyAll(FlipFlapsInstances);
}
