namespace TolvaSDK;

/// <summary>The size and density of the screen, from which pointer distances are turned into inches.</summary>
public struct ScreenData
{
    /// <summary>For a system that does not report its density.</summary>
    private const float FallbackDPI = 320f;

    private const float CentimetresPerInch = 2.54f;

    /// <summary>The resolution that is drawn, as a share of the screen's. The game always draws all of it.</summary>
    private static readonly Vector2 m_ScalingVector = Vector2.One;

    private Vector2 m_OriginalRes;
    private float m_OriginalDPI;
    private Vector2 m_ScreenSizeInch;

    public static float Scaling => (m_ScalingVector.X + m_ScalingVector.Y) / 2f;

    public readonly float FinalDPI => m_OriginalDPI == 0f ? FallbackDPI : m_OriginalDPI * Scaling;

    public readonly Vector2 ScreenSizeInch => m_ScreenSizeInch;

    /// <summary>Measures anew.</summary>
    public float ScreenDiagonalSizeInches
    {
        get
        {
            CalculateIfScreenChanges();
            return ScreenSizeInch.Length();
        }
    }

    private readonly Vector2 m_FinalRes => m_OriginalRes * m_ScalingVector;

    private readonly Vector2 m_ScreenSizeCm => ScreenSizeInch * CentimetresPerInch;

    public void CalculateIfScreenChanges() => CalculateData(i_LogData: false);

    /// <param name="i_LogData">Logs the figures as errors, so that they stand out in a device's log.</param>
    public void CalculateData(bool i_LogData)
    {
        (m_OriginalRes, m_OriginalDPI) = (Display.Size, Display.Dpi);
        m_ScreenSizeInch = m_FinalRes / FinalDPI * m_ScalingVector;
        if (i_LogData)
        {
            log("Original Resolution", m_OriginalRes);
            log("Original DPI", m_OriginalDPI);
            log("Resolution", m_FinalRes);
            log("DPI", FinalDPI);
            log("Size Inches", ScreenSizeInch);
            log("Size Cm", m_ScreenSizeCm);
            log("Scaling Vector", m_ScalingVector);
            log("Scaling", Scaling);
        }
    }

    private static void log(string i_Name, float i_Value) => Log.Error(FormattableString.Invariant($"{i_Name} - {i_Value}"));

    private static void log(string i_Name, Vector2 i_Value) =>
        Log.Error(FormattableString.Invariant($"{i_Name} - ({i_Value.X:F2}, {i_Value.Y:F2})"));
}
