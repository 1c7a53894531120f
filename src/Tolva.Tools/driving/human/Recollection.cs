namespace Tolva.Tools;

/// <summary>
/// What a player remembers of a level from the tries before: where the pieces that ask for braking stood when they first came
/// into the picture, the planks of the rope bridges among them. It is made of nothing but what the player saw, and lets a
/// second try brake before a piece is in sight.
/// </summary>
internal sealed class Recollection
{
    /// <summary>Two sightings of a look within this many metres are one piece.</summary>
    private const float SamePlace = 2f;

    /// <summary>The same for a plank, which lies about a metre from the next.</summary>
    private const float SamePlank = 0.4f;

    private readonly List<SeenPiece> m_Pieces = [];

    public IReadOnlyList<SeenPiece> Pieces => m_Pieces;

    public void Remember(SeenPiece i_Piece)
    {
        float same = i_Piece.Look == ePieceLook.Plank ? SamePlank : SamePlace;
        if (!m_Pieces.Exists(known => known.Look == i_Piece.Look && Vector2.Distance(known.At, i_Piece.At) < same))
        {
            m_Pieces.Add(i_Piece with { Gauge = 0f });
        }
    }
}
