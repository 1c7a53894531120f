namespace Tolva.Game.Levels;

/// <summary>Gives each hill its ground and a "Tile Collider" along its surface.</summary>
public sealed class HillSectionData : TSectionData
{
    public override void Create(TSection[] i_Sections, WorldData i_World, NoiseConfig i_Noise)
    {
        foreach (HillSection hill in Own<HillSection>(i_Sections))
        {
            Keep(Tile.Spawn(i_World, HillBender.Bend(hill, i_World, i_Noise)));
            CreateObject("Tile Collider").Add(new EdgeCollider { Points = new HillSurface(hill, i_Noise).Outline() });
        }
    }

    protected override bool Handles(TSection i_Section) => i_Section is HillSection;
}
