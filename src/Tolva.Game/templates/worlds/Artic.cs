/*
 * Gives the snow world its type, its paints and the cross-section that TWorldStyle lays as ground.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Templates;

/// <summary>A road of packed snow on a glacier.</summary>
internal sealed class Artic : TWorldStyle
{
    public override eWorldType Type => eWorldType.Artic;

    public override TrackColors Colors { get; } = new(
        Deck: 0xA9C6E0, Frame: 0x3D5478, Trim: 0xF27D3A, Rope: 0xD9C9A8, Rock: 0x9CCBE8, Wood: 0x96704F, Metal: 0x76869C);

    /// <summary>
    /// Order matters, since each strip starts at the edge before it: the second runs from z = 4 to
    /// −4.
    /// </summary>
    public override GroundProfile Profile { get; } = new(
        new(4f, 0f, 0xF4F9FF),
        new(-4f, 0f, 0xC8DAEE),
        new(-4.2f, -0.4f, 0xF4F9FF, 0.1f),
        new(-4.2f, -2f, 0x7CC4E8, 0.3f),
        new(-4.8f, GroundProfile.Bottom, 0x2F6AA8));
}
