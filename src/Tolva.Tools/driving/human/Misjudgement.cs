namespace Tolva.Tools;

/// <summary>
/// How a player's eye and hands err. Two leans are drawn once for a run: one in how far the vehicle seems to be tipped, and
/// one in the scale of speeds, spins and distances. Around them, every look draws a fresh error for the vehicle's tip, for the
/// slope of the ground, for the scale and for the reading of a gauge, which hold until the next look; and every press draws
/// its own reaction time.
/// </summary>
internal sealed class Misjudgement
{
    // In degrees.
    private const float TipLean = 3f;
    private const float AngleScatter = 2f;

    // Shares.
    private const float ScaleLean = 0.05f;
    private const float ScaleScatter = 0.03f;
    private const float GaugeScatter = 0.05f;
    private const float ReactionScatter = 0.2f;

    private readonly Random m_Random;
    private readonly float m_TipLean;
    private readonly float m_ScaleLean;
    private float m_Tip;
    private float m_Slope;
    private float m_Scale;
    private float m_Gauge;

    public Misjudgement(int i_Seed)
    {
        m_Random = new Random(i_Seed);
        m_TipLean = spread(TipLean);
        m_ScaleLean = spread(ScaleLean);
        Look();
    }

    /// <summary>Draws the errors of a new look at the picture.</summary>
    public void Look()
    {
        m_Tip = m_TipLean + spread(AngleScatter);
        m_Slope = spread(AngleScatter);
        m_Scale = 1f + m_ScaleLean + spread(ScaleScatter);
        m_Gauge = spread(GaugeScatter);
    }

    /// <summary>The vehicle's angle, in degrees, as it is judged. Set against the ground's, its lean does not cancel.</summary>
    public float Tip(float i_Degrees) => i_Degrees + m_Tip;

    /// <summary>The slope of the ground, in degrees, as it is judged.</summary>
    public float Slope(float i_Degrees) => i_Degrees + m_Slope;

    /// <summary>A speed, a spin, a distance or a height as it is judged.</summary>
    public float Scale(float i_Value) => i_Value * m_Scale;

    /// <summary>A gauge's share, from 0 to 1, as it is read.</summary>
    public float Gauge(float i_Share) => Maths.Clamp01(i_Share + m_Gauge);

    /// <summary>The seconds from seeing to pressing, for a new press.</summary>
    public float Reaction(float i_Typical) => i_Typical * (1f + spread(ReactionScatter));

    /// <summary>From −1 to 1 times a size.</summary>
    private float spread(float i_Size) => i_Size * (2f * m_Random.NextSingle() - 1f);
}
