using Tolva.Game.Levels;

namespace Tolva.Tools;

/// <summary>Judges where things stand on a run of chained sections.</summary>
internal sealed class TrackCheck(IReadOnlyList<TSection> i_Sections, NoiseConfig i_Noise)
{
    // Metres above the ground. A prop may be sunk a little, as an updraft is.
    private const float LowestPickup = 0f;
    private const float LowestProp = -0.75f;
    private const float HighestItem = 40f;

    /// <summary>How far below the lower end of a ravine or a device its road may lie.</summary>
    private const float DeepestDip = 15f;

    public TSection? SectionAt(float i_X) => i_Sections.FirstOrDefault(section => i_X >= section.StartPos.X && i_X <= section.EndPos.X);

    public float HeightAbove(TSection i_Section, Vector3 i_Point) =>
        i_Point.Y - new HillSurface(i_Section, i_Noise).PointAt(i_Point.X - i_Section.StartPos.X).Y;

    /// <param name="i_At">The place of the list of sections.</param>
    public void CheckItems(Problems i_Problems, Place i_At)
    {
        foreach ((int index, TSection section) in i_Sections.Index())
        {
            checkAll(nameof(section.Coins), section.Coins.Select(coin => section.PositionOf(coin, i_Noise)), LowestPickup);
            checkAll(nameof(section.Fuels), section.Fuels.Select(can => section.PositionOf(can, i_Noise)), LowestPickup);
            checkAll(nameof(section.Props), section.Props.Select(prop => section.ToWorld(prop.Position)), LowestProp);

            void checkAll(string i_List, IEnumerable<Vector3> i_Points, float i_Lowest)
            {
                foreach ((int item, Vector3 point) in i_Points.Index())
                {
                    if (faultOf(point, section, i_Lowest) is { } fault)
                    {
                        i_Problems.Add(i_At[index][i_List][item], fault);
                    }
                }
            }
        }
    }

    private FormattableString? faultOf(Vector3 i_Point, TSection i_Owner, float i_Lowest)
    {
        // The road of a device may run back under the hill before it, so its items are judged by the device alone.
        TSection? beneath = i_Owner is HillSection or RavineSection ? SectionAt(i_Point.X) : i_Owner;
        if (beneath is null)
        {
            return $"it lies off the end of the track";
        }

        bool isGround = beneath is HillSection or BoosterSection or CheckpointSection;
        (float above, float lowest) = isGround
            ? (HeightAbove(beneath, i_Point), i_Lowest)
            : (i_Point.Y - Math.Clamp(i_Point.Y, lowerEndOf(beneath), upperEndOf(beneath)), -DeepestDip);
        if (above < lowest)
        {
            return $"it is buried {-above:0.##} m below the track";
        }

        return above > HighestItem ? $"it floats {above:0.#} m above the track" : (FormattableString?)null;
    }

    private static float lowerEndOf(TSection i_Section) => Math.Min(i_Section.StartPos.Y, i_Section.EndPos.Y);

    private static float upperEndOf(TSection i_Section) => Math.Max(i_Section.StartPos.Y, i_Section.EndPos.Y);
}
