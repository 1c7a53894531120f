namespace Tolva.Tools;

/// <summary>
/// How a player's eye and hands err: a lean in the judgement of angles and a scale in that of speeds and distances, both
/// drawn once for a run, and around them a fresh error at every look and a reaction time that varies from press to press.
/// </summary>
internal sealed class Misjudgement(int i_Seed)
{
    // In degrees.
    private const float AngleLean = 3f;
    private const float AngleScatter = 2f;

    // Shares.
    private const float ScaleLean = 0.05f;
    private const float ScaleScatter = 0.03f;
    private const float ReactionScatter = 0.2f;

    private readonly Random m_Random = new(i_Seed);

    private float m_AngleLean = float.NaN;
    private float m_ScaleLean = float.NaN;

    /// <summary>An angle, in degrees, as it is judged.</summary>
    public float Angle(float i_Degrees) => i_Degrees + lean(ref m_AngleLean, AngleLean) + spread(AngleScatter);

    /// <summary>A speed or a distance as it is judged.</summary>
    public float Scale(float i_Value) => i_Value * (1f + lean(ref m_ScaleLean, ScaleLean) + spread(ScaleScatter));

    /// <summary>The seconds from seeing to pressing, this time.</summary>
    public float Reaction(float i_Typical) => i_Typical * (1f + spread(ReactionScatter));

    /// <summary>From −1 to 1 times a size.</summary>
    private float spread(float i_Size) => i_Size * (2f * m_Random.NextSingle() - 1f);

    // Drawn at first use, so that the seed alone decides it.
    private float lean(ref float io_Lean, float i_Size) => float.IsNaN(io_Lean) ? io_Lean = spread(i_Size) : io_Lean;
}
