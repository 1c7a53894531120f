namespace Tolva.Engine;

/// <summary>Covers its rectangle with a plain colour, but for a round hole. It catches the pointer in the hole too.</summary>
public sealed class Iris() : Graphic(i_BlocksPointer: true)
{
    /// <summary>The hole has the centre and the width of this rectangle.</summary>
    public UiRect? Hole { get; set; }
}
