/*
 * Places a fan and keeps its force, reach and art flag until UpdateParameters copies them into the
 * prop.
 */
namespace Tolva.Game.Levels;

public sealed class FanPropData : TPropData
{
    [Setting, Range(0, 250)] private float m_Force = 3.3f;
    [Setting, Range(0.5, 100)] private float m_Distance = 20f;
    [Setting] private bool m_HideArt;

    public override ePropType Type => ePropType.Fan;

    /// <summary>
    /// Setting this changes only the placement; a standing fan takes it at the next
    /// UpdateParameters.
    /// </summary>
    public float Force { get => m_Force; set => m_Force = value; }

    /// <summary>How many metres the air stream reaches.</summary>
    public float Distance { get => m_Distance; set => m_Distance = value; }

    public override void UpdateParameters(TProp? i_Prop)
    {
        if (i_Prop is FanProp fan)
        {
            (fan.Force, fan.Distance) = (m_Force, m_Distance);
            fan.ArtVisibility(m_HideArt);
        }
    }
}
