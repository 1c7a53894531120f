namespace Tolva.Game.Levels;

/// <summary>A level stretch with a pad that pushes the vehicle on.</summary>
public sealed class BoosterSection : TSection
{
    public const float Width = 10f;

    /// <summary>Newtons a kilogram: the push across the pad, on top of the wheels. Far more throws a vehicle apart.</summary>
    [Setting, Range(0, 50)] private float m_BoosterForce = 20f;

    public override eSectionType Type => eSectionType.Booster;

    public float BoosterForce { get => m_BoosterForce; init => m_BoosterForce = value; }

    public override Curve GetCurve() => Curve.Through((0f, 0f), (Width, 0f));

    public void SetParameters(float i_BoosterForce) => m_BoosterForce = i_BoosterForce;
}
