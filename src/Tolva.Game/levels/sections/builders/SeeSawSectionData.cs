namespace Tolva.Game.Levels;

public sealed class SeeSawSectionData : TSingleObjectSectionData<SeeSawSection>
{
    protected override Template TemplateFor(SeeSawSection i_Section, WorldData i_World) => i_World.Require(i_World.SeeSaw);
}
