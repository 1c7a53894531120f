namespace Tolva.Engine;

/// <summary>The shape of a wobble: it leaves 0, reaches 1 on its first swing, and fades back to 0.</summary>
internal readonly record struct Punch(int Swings, float Elasticity)
{
    public float Evaluate(float i_Time)
    {
        float swing = float.SinPi(Swings * i_Time);
        float reach = Maths.Fraction(1f, 0.5f / Swings, i_Time);
        return reach * (swing < 0f ? swing * Elasticity : swing);
    }
}
