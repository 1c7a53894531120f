namespace Tolva.Game.Levels;

public sealed class LoopSectionData : TSingleObjectSectionData<LoopSection>
{
    protected override Template TemplateFor(LoopSection i_Section, WorldData i_World) => i_Section.LoopType switch
    {
        eLoopType.Double => i_World.Require(i_World.LoopDouble),
        eLoopType.Split => i_World.Require(i_World.LoopSplit),
        _ => i_World.Require(i_World.LoopStandard),
    };

    protected override void SetUp(SceneObject i_Object, LoopSection i_Section)
    {
        // A split loop never crosses itself, so it has no passes to switch between.
        if (i_Section.LoopType != eLoopType.Split)
        {
            var loop = i_Object.Require<LoopSectionObject>();
            (loop.StartPos, loop.EndPos) = (i_Section.StartPos, i_Section.EndPos);
        }
    }
}
