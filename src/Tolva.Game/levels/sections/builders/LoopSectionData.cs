/*
 * Spawns a loop at the start of each listed section, with an index list, a template and an
 * instance list for each kind. Create then tells the standard and double loops where their
 * sections begin and end. The index lists must be filled between Initialize and Create.
 */
namespace Tolva.Game.Levels;

/// <summary>Builds the three kinds of loop. <see cref="TSectionData.Sections"/> lists only the standard ones.</summary>
public sealed class LoopSectionData : TSectionData
{
    public List<int> SplitSections { get; } = [];

    public List<int> DoubleSections { get; } = [];

    public List<SceneObject> StandardLoopInstances { get; private set; } = [];

    public List<SceneObject> SplitLoopInstances { get; private set; } = [];

    public List<SceneObject> DoubleLoopInstances { get; private set; } = [];

    public IEnumerable<StandardLoopSectionObject> StandardLoopObjects =>
        StandardLoopInstances.Select(loop => loop.Require<StandardLoopSectionObject>());

    public IEnumerable<DoubleLoopSectionObject> DoubleLoopObjects =>
        DoubleLoopInstances.Select(loop => loop.Require<DoubleLoopSectionObject>());

    /// <summary>A split loop has none: it never crosses itself, so it has no passes to switch between.</summary>
    public List<LoopSectionObject> AllLoopObjects => [.. StandardLoopObjects, .. DoubleLoopObjects];

    public override void Initialize()
    {
        // The base clears only Sections. Indexes left in the other two lists would spawn loops for
        // a former level.
        base.Initialize();
        SplitSections.Clear();
        DoubleSections.Clear();
    }

    public void Create(TSection[] i_Sections, eWorldType i_World)
    {
        StandardLoopInstances = spawnAtStarts(i_Sections, Sections, i_World, world => world.Require(world.LoopStandard));
        SplitLoopInstances = spawnAtStarts(i_Sections, SplitSections, i_World, world => world.Require(world.LoopSplit));
        DoubleLoopInstances = spawnAtStarts(i_Sections, DoubleSections, i_World, world => world.Require(world.LoopDouble));
        // Both sides put standard loops before double ones, which keeps the pairs right: with two
        // standard loops and one double, the third loop takes DoubleSections[0].
        foreach ((LoopSectionObject loop, int index) in AllLoopObjects.Zip(Sections.Concat(DoubleSections)))
        {
            (loop.StartPos, loop.EndPos) = (i_Sections[index].StartPos, i_Sections[index].EndPos);
        }
    }

    public override void Unload()
    {
        LevelUtils.DestroyAll(StandardLoopInstances);
        LevelUtils.DestroyAll(SplitLoopInstances);
        LevelUtils.DestroyAll(DoubleLoopInstances);
    }
}
