namespace Tolva.Game.Levels;

/// <summary>A gap crossed on hinged flaps.</summary>
public sealed class FlipFlapsSection : TSection
{
    public const float Width = 34f;

    public override eSectionType Type => eSectionType.FlipFlaps;

    public override Curve GetCurve() => Curve.Through((0f, 0f), (Width, 0f));
}
