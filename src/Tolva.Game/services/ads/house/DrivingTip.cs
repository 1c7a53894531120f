namespace Tolva.Game.Services;

public sealed class DrivingTip
{
    public string Title = "";
    public string Text = "";

    /// <summary>The tip in one short line, for the banner.</summary>
    public string Summary = "";

    public Sprite? Icon;
    public Sprite? Backdrop;
}
