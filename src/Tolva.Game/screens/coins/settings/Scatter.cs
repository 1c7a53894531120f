namespace Tolva.Game.Screens;

/// <summary>Where the icons of a burst go, in canvas units and degrees.</summary>
public sealed class Scatter
{
    [Range(0, 1000)] public float BurstRadius;

    /// <summary>At 0 all icons land on the circle, and at 1 anywhere inside it.</summary>
    [Range(0, 1)] public float RadiusThickness;
    public bool IsLimitAngle;
    [Range(-360, 360)] public float AngleLimitMin;
    [Range(-360, 360)] public float AngleLimitMax;

    public Vector2 Draw()
    {
        float angle = IsLimitAngle ? Chance.Between(AngleLimitMin, AngleLimitMax) : Chance.Between(0f, 360f);
        return Maths.Direction(angle) * Chance.Between(BurstRadius * (1f - RadiusThickness), BurstRadius);
    }
}
