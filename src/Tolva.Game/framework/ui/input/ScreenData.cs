namespace TolvaSDK;

/// <summary>The size and density of the screen, from which pointer distances are turned into inches.</summary>
public struct ScreenData
{
    /// <summary>For a system that does not report its density.</summary>
    private const float FallbackDPI = 320f;

    private const float CentimetresPerInch = 2.54f;

    /// <summary>The resolution that is drawn, as a share of the screen's. The game always draws all of it.</summary>
    private static readonly Vector2 s_ScalingVector = Vector2.One;

    public static float Scaling => (s_ScalingVector.X + s_ScalingVector.Y) / 2f;

    public float FinalDPI { get; private set; }

    public Vector2 ScreenSizeInch { get; private set; }

    /// <summary>Measures anew.</summary>
    public float ScreenDiagonalSizeInches
    {
        get
        {
            CalculateIfScreenChanges();
            return ScreenSizeInch.Length();
        }
    }

    public void CalculateIfScreenChanges() => CalculateData(i_LogData: false);

    /// <param name="i_LogData">Logs the figures as errors, so that they stand out in a device's log.</param>
    public void CalculateData(bool i_LogData)
    {
        Vector2 resolution = Display.Size * s_ScalingVector;
        FinalDPI = Display.Dpi == 0f ? FallbackDPI : Display.Dpi * Scaling;
        ScreenSizeInch = resolution / FinalDPI * s_ScalingVector;
        if (i_LogData)
        {
            log("Original Resolution", Display.Size);
            log("Original DPI", Display.Dpi);
            log("Resolution", resolution);
            log("DPI", FinalDPI);
            log("Size Inches", ScreenSizeInch);
            log("Size Cm", ScreenSizeInch * CentimetresPerInch);
            log("Scaling Vector", s_ScalingVector);
            log("Scaling", Scaling);
        }
    }

    private static void log(string i_Name, float i_Value) => Log.Error(FormattableString.Invariant($"{i_Name} - {i_Value}"));

    private static void log(string i_Name, Vector2 i_Value) =>
        Log.Error(FormattableString.Invariant($"{i_Name} - ({i_Value.X:F2}, {i_Value.Y:F2})"));
}
