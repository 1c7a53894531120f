namespace Tolva.Engine;

/// <summary>What a host (the window, a tool, a test) tells the engine about the run.</summary>
public sealed record LoopOptions
{
    public static (int Width, int Height) DefaultSize => (1280, 720);

    /// <summary>The shipped content: settings, levels, art and sounds.</summary>
    public required string ContentFolder { get; init; }

    /// <summary>Where the player's progress and the log are kept.</summary>
    public required string DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>Without one the game plays in silence.</summary>
    public IAudioDevice? AudioDevice { get; init; }

    /// <summary>The size of the drawing area at the start, in pixels.</summary>
    public (int Width, int Height) Size { get; init; } = DefaultSize;

    /// <summary>The user's language and region, such as "en" or "pt-BR".</summary>
    public string Locale { get; init; } = "en";

    public ILinkOpener LinkOpener { get; init; } = new LoggedLinkOpener();

    public IHaptics Haptics { get; init; } = new LoggedHaptics();

    /// <summary>Whether a tool or a test drives the run, so that no advert, prompt or question is to appear unasked.</summary>
    public bool IsUnattended { get; init; }

    /// <summary>Whether debug logs and debug switches work. Follows the build configuration unless a test sets it.</summary>
    public bool IsDebugBuild { get; init; }
#if DEBUG
        = true;
#endif
}
