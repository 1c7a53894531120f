namespace Tolva.Game.Templates;

/// <summary>The layers of the interface, from the bottom up, as <see cref="Canvas.SortOrder"/>.</summary>
internal static class CanvasOrder
{
    public const int Hud = 0;
    public const int Screens = 10;

    /// <summary>The coin counter and the settings button, and coins in flight.</summary>
    public const int TopBar = 20;

    public const int Banner = 25;

    public const int Dialogs = 30;

    /// <summary>What a dialog has to say after it has closed.</summary>
    public const int Notices = 31;

    public const int Debug = 33;

    public const int Consent = 35;

    /// <summary>What hides the whole game: the logo, the splash and the transition.</summary>
    public const int Covers = 40;

    /// <summary>The adverts that fill the window.</summary>
    public const int Adverts = 50;
}
