namespace Tolva.Game.Levels;

public sealed class SwitchBackSectionData : TSingleObjectSectionData<SwitchBackSection>
{
    protected override Template TemplateFor(SwitchBackSection i_Section, WorldData i_World) => i_World.Require(i_World.SwitchBack);
}
