namespace Tolva.Game.Levels;

/// <summary>A stretch with a catapult that charges and throws the vehicle.</summary>
public sealed class CatapultSection : TSection
{
    public const float Width = 25f;

    public override eSectionType Type => eSectionType.Catapult;

    public override Curve GetCurve() => Curve.Through((0f, 0f), (Width, 0f));
}
