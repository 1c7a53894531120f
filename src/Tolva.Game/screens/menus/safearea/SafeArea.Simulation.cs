namespace Tolva.Game.Screens;

// A debug build can stand in for two notched phones, so that a layout can be tried without them.
public sealed partial class SafeArea
{
    // The insets of both phones, in pixels. On its side a phone has the notch's at both ends.
    private const float Notch = 132f;
    private const float LandscapeBottom = 63f;
    private const float PortraitBottomVersion1 = 102f;
    private const float PortraitBottomVersion2 = 157f;

    private static readonly PerRun<Simulation> s_Simulation = new(() => new Simulation());

    public enum SimDevice
    {
        None,
        iPhoneX,
        iPhoneXsMax,
    }

    /// <summary>The phone that every safe area is fitted to in a debug build.</summary>
    public static SimDevice Sim
    {
        get => s_Simulation.Value.Device;
        set => s_Simulation.Value.Device = value;
    }

    internal static string CurrentSimulateDevice => $"Simulate Device: {Sim}";

    /// <summary>Whether a designer should be warned of the old measurements.</summary>
    internal bool m_CorrectVersionWarningBool => Version != eSafeAreaVersion.Version2;

    private static Vector2 IphoneX => new(1125f, 2436f);

    private static Vector2 IphoneXLand => new(IphoneX.Y, IphoneX.X);

    private static Vector2 IphoneXsMax => new(1242f, 2688f);

    private static Vector2 IphoneXsMaxLand => new(IphoneXsMax.Y, IphoneXsMax.X);

    private static Vector2 IphoneXR => new(828f, 1792f);

    private static Vector2 IphoneXRLand => new(IphoneXR.Y, IphoneXR.X);

    private Rect[] NSA_IPhoneX => areasOf(IphoneX);

    private Rect[] NSA_IphoneXSMax => areasOf(IphoneXsMax);

    [EditorAction]
    internal static void SimulateDevice()
    {
        Sim = Sim == SimDevice.iPhoneXsMax ? SimDevice.None : Sim + 1;
        Log.Message($"SafeArea: {Sim}");
    }

    private static void onScreenChanged(int i_Width, int i_Height)
    {
        var size = new Vector2(i_Width, i_Height);
        Sim = size == IphoneX || size == IphoneXLand ? SimDevice.iPhoneX
            : size == IphoneXsMax || size == IphoneXsMaxLand || size == IphoneXR || size == IphoneXRLand ? SimDevice.iPhoneXsMax
            : SimDevice.None;
    }

    private Rect? simulatedArea()
    {
        if (!GameLoop.Current.Options.IsDebugBuild || Sim == SimDevice.None
            || (Sim == SimDevice.iPhoneX ? NSA_IPhoneX : NSA_IphoneXSMax) is not [Rect portrait, Rect landscape])
        {
            return null;
        }

        Rect area = Display.Width < Display.Height ? portrait : landscape;
        return Rect.Between(area.Min * Display.Size, area.Max * Display.Size);
    }

    /// <summary>The safe areas of a phone, upright and on its side, as fractions of its screen.</summary>
    private Rect[] areasOf(Vector2 i_Upright)
    {
        if (!Enum.IsDefined(Version))
        {
            Log.Error("Didn't find correct Safe Area version.");
            return [];
        }

        (float narrow, float tall) = (i_Upright.X, i_Upright.Y);
        float bottom = Version == eSafeAreaVersion.Version1 ? PortraitBottomVersion1 : PortraitBottomVersion2;
        return
        [
            new Rect(0f, bottom / tall, 1f, (tall - Notch - PortraitBottomVersion1) / tall),
            new Rect(Notch / tall, LandscapeBottom / narrow, (tall - 2f * Notch) / tall, (narrow - LandscapeBottom) / narrow),
        ];
    }

    private sealed class Simulation
    {
        public SimDevice Device { get; set; }
    }
}
