namespace Tolva.Game.Screens;

/// <summary>Where the icons of a burst go, in canvas units and degrees.</summary>
public sealed class Scatter
{
    public float BurstRadius;

    /// <summary>At 0 all icons land on the circle, and at 1 anywhere inside it.</summary>
    public float RadiusThickness;
    public bool IsLimitAngle;
    public float AngleLimitMin;
    public float AngleLimitMax;

    public Vector2 Draw()
    {
        float angle = IsLimitAngle ? Chance.Between(AngleLimitMin, AngleLimitMax) : Chance.Between(0f, 360f);
        return Maths.Direction(angle) * Chance.Between(BurstRadius * (1f - RadiusThickness), BurstRadius);
    }
}
