namespace Tolva.Game.Levels;

public sealed class FlipFlapsSectionData : TSingleObjectSectionData<FlipFlapsSection>
{
    protected override Template TemplateFor(FlipFlapsSection i_Section, WorldData i_World) => i_World.Require(i_World.FlipFlaps);
}
