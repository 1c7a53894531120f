namespace Tolva.Game.Levels;

public sealed class CatapultSectionData : TSingleObjectSectionData<CatapultSection>
{
    protected override Template TemplateFor(CatapultSection i_Section, WorldData i_World) => i_World.Require(i_World.Catapult);
}
