namespace Tolva.Game.Levels;

/// <summary>A cliff with a lift that lowers the vehicle.</summary>
public sealed class PowerPulleySection : TSection
{
    public const float Width = 25f;
    public const float Drop = 20f;

    public override eSectionType Type => eSectionType.PowerPulley;

    public override Curve GetCurve() => Curve.Through((0f, 0f), (0.01f, -Drop), (Width, -Drop));
}
