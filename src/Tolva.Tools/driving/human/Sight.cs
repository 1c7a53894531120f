using Tolva.Game.Levels;

namespace Tolva.Tools;

/// <summary>
/// What a player sees of the track in the game's window, at its own shape: its surface inside the picture, and the pieces
/// that stand in it. Nothing outside the picture, and nothing that the picture does not show. The vehicle is watched by the
/// driver itself.
/// </summary>
/// <param name="i_Memory">What the player keeps of this level for the next try, and brings from the last.</param>
internal sealed class Sight(Recollection i_Memory)
{
    /// <summary>Between the columns in which the ground is looked at, in metres: finer than any step that matters to a wheel.</summary>
    private const float Column = 0.5f;

    private static readonly LayerSet s_Track = LayerSet.Of((int)eLayer.Default, (int)eLayer.PlayerOnly);

    /// <summary>The metres behind the left edge of the picture within which a piece that was seen is remembered.</summary>
    private const float Memory = 40f;

    private readonly List<Piece> m_Pieces = [];
    private readonly Dictionary<Piece, SeenPiece> m_Seen = [];
    private readonly HashSet<Piece> m_Sighted = [];

    /// <summary>What the tries before this one saw. This try's sightings are kept for the next.</summary>
    private readonly SeenPiece[] m_Earlier = [.. i_Memory.Pieces];

    private SceneObject? m_Level;

    /// <summary>What the last look showed of the track's plane.</summary>
    public Picture View { get; private set; } = Picture.None;

    /// <summary>The top of the track in each column of the picture, left to right; null where the picture shows none.</summary>
    public Vector2?[] Ground { get; private set; } = [];

    /// <summary>The pieces of track that stand in the picture, by how they look, and where they are.</summary>
    public IReadOnlyList<SeenPiece> InPicture { get; private set; } = [];

    /// <summary>
    /// The pieces that have left the picture less than <see cref="Memory"/> behind its left side, where they were last seen, for a
    /// player remembers what was just driven past; and those that earlier tries saw where the picture does not reach yet.
    /// </summary>
    public IReadOnlyList<SeenPiece> Remembered { get; private set; } = [];

    /// <summary>Those in the picture, then those remembered.</summary>
    public IEnumerable<SeenPiece> Pieces => InPicture.Concat(Remembered);

    /// <summary>Looks at the picture again.</summary>
    public void Look()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        View = Picture.Of(camera);
        Ground = [.. Enumerable.Range(0, (int)(View.Width / Column) + 1).Select(column => surfaceAt(View.Left + column * Column))];
        (var inPicture, var passed) = (new List<SeenPiece>(), new List<SeenPiece>());
        foreach (Piece piece in pieces())
        {
            if (piece.IsShown && View.Holds(piece.Start))
            {
                m_Seen[piece] = piece.Seen();
                inPicture.Add(m_Seen[piece]);

                // What is kept for the next try is where a piece was first seen: a lift seen again on its way down is the same lift.
                if (m_Sighted.Add(piece))
                {
                    i_Memory.Remember(m_Seen[piece]);
                }
            }
            else if (m_Seen.TryGetValue(piece, out SeenPiece seen) && seen.At.X < View.Left - Memory)
            {
                m_Seen.Remove(piece);
            }
            else if (m_Seen.ContainsKey(piece))
            {
                passed.Add(seen);
            }
        }

        // A piece remembered from an earlier try counts while its place lies beyond the picture's right side; after that, only what
        // the picture shows counts.
        InPicture = inPicture;
        Remembered = [.. passed, .. m_Earlier.Where(piece => View.IsAhead(piece.At))];
    }

    /// <summary>The height of the ground in the picture at a place, between the columns on either side.</summary>
    public float? GroundAt(float i_X)
    {
        float column = (i_X - View.Left) / Column;
        if (column < 0f || Ground.ElementAtOrDefault((int)column) is not { } before || Ground.ElementAtOrDefault((int)column + 1) is not { } after)
        {
            return null;
        }

        return Maths.Mix(before.Y, after.Y, column - (int)column);
    }

    /// <summary>The slope of the ground in the picture around a place, in degrees, from the columns on either side.</summary>
    public float? SlopeAt(float i_X)
    {
        int column = (int)MathF.Round((i_X - View.Left) / Column);
        if (Ground.ElementAtOrDefault(column - 1) is not { } before || Ground.ElementAtOrDefault(column + 1) is not { } after)
        {
            return null;
        }

        return (after - before).Angle();
    }

    /// <summary>The highest ground in a column, if the picture shows it there.</summary>
    private Vector2? surfaceAt(float i_X) =>
        Physics.CastRay(new Vector2(i_X, View.Top), -Vector2.UnitY, View.Top - View.Bottom, s_Track, out RayHit hit) && View.Holds(hit.Point)
            ? hit.Point
            : null;

    private List<Piece> pieces()
    {
        SceneObject? level = LevelManager.Instance.CurrentLevel?.SceneObject;
        if (level != m_Level)
        {
            m_Level = level;
            m_Pieces.Clear();
            m_Seen.Clear();
            m_Sighted.Clear();
            m_Pieces.AddRange(level?.SelfAndDescendants(i_IncludeInactive: false).Select(Piece.Of).OfType<Piece>() ?? []);
        }

        return m_Pieces;
    }

    /// <summary>A piece that a player tells by its look.</summary>
    private sealed record Piece(ePieceLook Look, SceneObject Object)
    {
        private readonly MeshDisplay? m_Model = Object.GetBelow<MeshDisplay>();

        public Vector2 Start => Object.Transform.Position.XY();

        /// <summary>Whether the picture draws it. The ends of a rope bridge are planks too, but hidden, and no player sees them.</summary>
        public bool IsShown => m_Model is { IsEnabled: true } && Object.IsActiveInHierarchy;

        public static Piece? Of(SceneObject i_Object) => lookOf(i_Object) is { } look ? new Piece(look, i_Object) : null;

        /// <summary>The gauge beside a charge plate shows how far the catapult is wound up.</summary>
        public SeenPiece Seen() => new(Look, Start, Object.GetAbove<CatapultSectionObject>()?.Charge ?? 0f);

        private static ePieceLook? lookOf(SceneObject i_Object) => i_Object.Name switch
        {
            "Switch-Back Sign" => ePieceLook.SwitchBack,
            "Lift" => ePieceLook.Lift,
            "Charge Plate" => ePieceLook.ChargePlate,
            "Plank" => ePieceLook.Plank,
            _ => null,
        };
    }
}
