namespace Tolva.Game.Levels;

public static class ThemeUtils
{
    /// <summary>The theme of the menus.</summary>
    public const string DEFAULT_THEME = "Default";
}
