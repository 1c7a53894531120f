namespace Tolva.Game.Levels;

public sealed class BoosterSectionData : TSingleObjectSectionData<BoosterSection>
{
    protected override Template TemplateFor(BoosterSection i_Section, WorldData i_World) => i_World.Require(i_World.Booster);

    protected override void SetUp(SceneObject i_Object, BoosterSection i_Section) =>
        i_Object.Require<BoosterSectionObject>().SetBoostForce(i_Section.BoosterForce);
}
