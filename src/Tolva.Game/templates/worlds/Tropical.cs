/*
 * Gives the jungle world its type, its paints and the cross-section that TWorldStyle lays as
 * ground.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Templates;

/// <summary>A jungle trail high above the sea.</summary>
internal sealed class Tropical : TWorldStyle
{
    public override eWorldType Type => eWorldType.Tropical;

    public override TrackColors Colors { get; } = new(
        Deck: 0xD8B96E, Frame: 0x7E9440, Trim: 0xEE6A4C, Rope: 0xC9A66B, Rock: 0x858C84, Wood: 0x96683C, Metal: 0x66706E);

    /// <summary>
    /// The last strip has no roughness of its own but borders on a rough edge, so it is faceted
    /// too.
    /// </summary>
    public override GroundProfile Profile { get; } = new(
        new(4f, 0f, 0x62B446),
        new(-4f, 0f, 0xD9B77C),
        new(-4.2f, -0.4f, 0x62B446, 0.1f),
        new(-4.2f, -2f, 0x7A5236, 0.3f),
        new(-4.8f, GroundProfile.Bottom, 0x4E5654));
}
