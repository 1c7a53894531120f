namespace Tolva.Game.Levels;

/// <summary>A stretch with a tipping board.</summary>
public sealed class SeeSawSection : TSection
{
    public const float Width = 25f;

    public override eSectionType Type => eSectionType.SeeSaw;

    public override Curve GetCurve() => Curve.Through((0f, 0f), (Width, 0f));
}
