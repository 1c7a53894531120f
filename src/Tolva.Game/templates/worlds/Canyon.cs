/*
 * Gives the red rock world its type, its paints and the cross-section that TWorldStyle lays as
 * ground.
 */
using Tolva.Game.Levels;

namespace Tolva.Game.Templates;

/// <summary>A dirt road along a ridge of red rock.</summary>
internal sealed class Canyon : TWorldStyle
{
    public override eWorldType Type => eWorldType.Canyon;

    public override TrackColors Colors { get; } = new(
        Deck: 0xC9955A, Frame: 0x6E4630, Trim: 0x35AFA5, Rope: 0xE8D3A0, Rock: 0xB8623C, Wood: 0xB07C48, Metal: 0x6F6A70);

    /// <summary>
    /// The two strips at height 0 have no roughness and become flat quads; the three below are cut
    /// into facets.
    /// </summary>
    public override GroundProfile Profile { get; } = new(
        new(4f, 0f, 0xE5B06E),
        new(-4f, 0f, 0xEFC88C),
        new(-4.2f, -0.4f, 0xE5B06E, 0.1f),
        new(-4.2f, -2f, 0xC9733C, 0.3f),
        new(-4.8f, GroundProfile.Bottom, 0x8E4426));
}
