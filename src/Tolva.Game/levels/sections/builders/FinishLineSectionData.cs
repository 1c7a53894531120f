namespace Tolva.Game.Levels;

public sealed class FinishLineSectionData : TSingleObjectSectionData<CheckpointSection>
{
    protected override Template TemplateFor(CheckpointSection i_Section, WorldData i_World) => i_World.Require(i_World.FinishLine);
}
