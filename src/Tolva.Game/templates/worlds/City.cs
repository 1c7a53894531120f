/*
 * Gives the city world its type, its paints and the cross-section that TWorldStyle lays as ground.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Templates;

/// <summary>An elevated road among towers.</summary>
internal sealed class City : TWorldStyle
{
    public override eWorldType Type => eWorldType.City;

    public override TrackColors Colors { get; } = new(
        Deck: 0x666C7E, Frame: 0xC2563F, Trim: 0xF5C542, Rope: 0x3C4254, Rock: 0xA5A8B2, Wood: 0xC49A62, Metal: 0x8791A3);

    /// <summary>
    /// Only the strips below height 0 count as strata, so the last three alone colour the cliff's
    /// face.
    /// </summary>
    public override GroundProfile Profile { get; } = new(
        new(4f, 0f, 0xC0C2C8),
        new(-4f, 0f, 0x565B6C),
        new(-4.2f, -0.4f, 0xC0C2C8, 0.1f),
        new(-4.2f, -2f, 0x9A9DA8, 0.3f),
        new(-4.8f, GroundProfile.Bottom, 0x70737F));
}
