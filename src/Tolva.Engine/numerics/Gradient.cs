namespace Tolva.Engine;

/// <summary>Colours blended over time. Give at least one stop, in time order; beyond the ends the colour holds.</summary>
[Shared]
public sealed class Gradient(params (float Time, Color Color)[] i_Stops)
{
    public Color Evaluate(float i_Time)
    {
        for (int i = 1; i < i_Stops.Length; i++)
        {
            if (i_Time < i_Stops[i].Time)
            {
                float fraction = Maths.Fraction(i_Stops[i - 1].Time, i_Stops[i].Time, i_Time);
                return Color.Lerp(i_Stops[i - 1].Color, i_Stops[i].Color, fraction);
            }
        }

        return i_Stops[^1].Color;
    }
}
