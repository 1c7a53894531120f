namespace Tolva.Tools;

/// <summary>
/// What a player remembers of a level from the tries before: where the pieces that ask for braking stood when they first came
/// into the picture. It is made of nothing but what the player saw, and lets a second try brake before a piece is in sight.
/// </summary>
internal sealed class Recollection
{
    /// <summary>Two sightings of a look within this many metres are one piece.</summary>
    private const float SamePlace = 2f;

    private readonly List<SeenPiece> m_Pieces = [];

    public IReadOnlyList<SeenPiece> Pieces => m_Pieces;

    public void Remember(SeenPiece i_Piece)
    {
        if (i_Piece.Look != ePieceLook.Plank
            && !m_Pieces.Exists(known => known.Look == i_Piece.Look && Vector2.Distance(known.At, i_Piece.At) < SamePlace))
        {
            m_Pieces.Add(i_Piece with { Gauge = 0f });
        }
    }
}
