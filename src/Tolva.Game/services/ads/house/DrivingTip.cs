using Tolva.Game.Levels;

namespace Tolva.Game.Services;

public sealed class DrivingTip
{
    public string Title = "";
    public string Text = "";

    /// <summary>The tip in one short line, for the banner.</summary>
    public string Summary = "";

    public Sprite? Icon;
    public Sprite? Backdrop;

    /// <summary>The track piece that the tip is about, which keeps it to the races on levels that have one; none for any level.</summary>
    public eSectionType? Piece;

    /// <summary>For a ravine, the bridges that the tip is about; any when empty.</summary>
    public eBridgeType[] Bridges = [];

    public bool IsAbout(TSection i_Section) =>
        i_Section.Type == Piece && (Bridges.Length == 0 || i_Section is RavineSection ravine && Bridges.Contains(ravine.BridgeType));
}
