namespace Tolva.Game.Levels;

public sealed class PowerPulleySectionData : TSingleObjectSectionData<PowerPulleySection>
{
    protected override Template TemplateFor(PowerPulleySection i_Section, WorldData i_World) => i_World.Require(i_World.PowerPulley);
}
