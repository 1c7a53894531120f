/*
 * Builds the rope, crumbling and platform bridges of the ravines that Create picks for each kind.
 * For the first two, it makes one pool for all the ravines, works out from each span how many
 * pieces are needed, and places those from the ravine's row. A platform is a single object,
 * spawned and then moved and stretched to fit. Both pool sizes must be set before Create, as they
 * fix where each row starts.
 */
namespace Tolva.Game.Levels;

// A rope or crumbling bridge takes its pieces from a pool, in which it has a row to itself. What it does not need stays inactive.
public sealed partial class RavineSectionData
{
    private const float PlankLength = 1f;
    private const float ShortestRope = 5f;

    private const float ShortestCrumbling = 2f;
    private const float CrumblingSpacing = 1.2f;
    private const float CrumblingMargin = 0.2f;
    private const float FirstCrumblingCentre = 0.7f;

    /// <summary>The pieces in each row of <see cref="BridgeSectionObjectsPlayer"/>.</summary>
    public int BridgeSectionPoolSize { get; set; }

    /// <summary>The pieces in each row of <see cref="BridgeCrumbleObjectsPlayer"/>.</summary>
    public int BridgeCrumblePoolSize { get; set; }

    public List<BridgeSectionSectionObject> BridgeSectionObjectsPlayer { get; private set; } = [];

    public List<BridgeCrumbleSectionObject> BridgeCrumbleObjectsPlayer { get; private set; } = [];

    /// <summary>Lays a row of level pieces, which climbs or falls in steps.</summary>
    public static void PositionCrumbleBridge(List<BridgeCrumbleSectionObject> i_Row, RavineSection i_Ravine)
    {
        (Vector2 from, Vector2 to) = endsOf(i_Ravine, eBridgeType.Crumble);
        float span = to.X - from.X;
        // A shorter span gets no bridge, and its row stays inactive. At exactly 2 the count below
        // is 1.8 / 1.2, cut to 1, so the step never divides by zero.
        if (span < ShortestCrumbling)
        {
            return;
        }

        // The count is rounded down and the step then stretched to use up the rest: a span of 10
        // gives 9.8 / 1.2, so 8 pieces, 1.225 apart instead of 1.2.
        BridgeCrumbleSectionObject[] pieces = take(i_Row, (int)((span - CrumblingMargin) / CrumblingSpacing));
        float step = (span - CrumblingMargin) / pieces.Length;
        for (int i = 0; i < pieces.Length; i++)
        {
            // The span is horizontal, so this fraction sets X exactly, and the height follows the
            // line between the ends.
            place(pieces[i].MyTransform, Vector2.Lerp(from, to, (FirstCrumblingCentre + i * step) / span));
            pieces[i].SetCrumbleDelay(i_Ravine.CrumbleDelay);
        }
    }

    /// <summary>Lays a chain of planks between two unseen anchors, in which each piece's hinge holds the next.</summary>
    private static void positionRopeBridge(List<BridgeSectionSectionObject> i_Row, RavineSection i_Ravine)
    {
        (Vector2 from, Vector2 to) = endsOf(i_Ravine, eBridgeType.Taut);
        float span = Vector2.Distance(from, to);
        if (span < ShortestRope)
        {
            return;
        }

        // Planks laid closer than they are long push one another apart, and the bridge sags.
        float spacing = i_Ravine.BridgeType switch { eBridgeType.Droopy => 0.9f, eBridgeType.Slack => 0.95f, _ => 1f } * PlankLength;
        // A taut span of 10.5 gives 8.5, rounded up to 9, plus 1: 10 gaps, so 11 planks, or 13
        // pieces with the anchors. Each plank is then trimmed to 10.5 / 11, about 0.95. The
        // shortest span allowed gives 4 gaps, so the division by gaps below never meets zero.
        int gaps = (int)MathF.Ceiling((span - PlankLength - spacing) / spacing) + 1;
        int planks = gaps + 1;
        BridgeSectionSectionObject[] chain = take(i_Row, planks + 2);

        // The count was rounded up. Left in the chain, that odd metre would make even a taut bridge hang two metres low.
        float trim = span / spacing / planks;
        // Half a trimmed plank, pointing along the bridge. It keeps the outer planks' ends on the
        // bridge's ends, and its angle tilts every plank.
        Vector2 halfPlank = (to - from) / span * trim * PlankLength / 2f;
        foreach ((int i, BridgeSectionSectionObject plank) in chain[1..^1].Index())
        {
            place(plank.MyTransform, Vector2.Lerp(from + halfPlank, to - halfPlank, i / (float)gaps), halfPlank.Angle());
            plank.SceneObject.Scaled(trim, 1f, 1f);
            plank.Body.Kind = BodyKind.Dynamic;
        }

        // The anchors take part here: 13 pieces make 12 links. The last piece has nothing after it
        // to hold, so its hinge is switched off below.
        for (int i = 1; i < chain.Length; i++)
        {
            chain[i - 1].HingeJoint.ConnectedBody = chain[i].Body;
        }

        // Anchors lie level and untrimmed, so half a full plank along X puts their inner ends
        // where the bridge begins and ends.
        Vector2 toAnchor = Vector2.UnitX * PlankLength / 2f;
        place(chain[0].MyTransform, from - toAnchor);
        place(chain[^1].MyTransform, to + toAnchor);
        chain[0].BecomeAnchor();
        chain[^1].BecomeAnchor();
        chain[^1].HingeJoint.IsEnabled = false;
    }

    private static void positionBridgePlatform(SceneObject i_Platform, RavineSection i_Ravine)
    {
        float inset = getOffset(eBridgeType.Platform);
        // The height counts from the ravine's start alone, even if its end is higher or lower.
        // With a width of 20 and an inset of 2, the platform starts 2 in and is 16 long.
        i_Platform.Transform.Position = i_Ravine.StartPos + new Vector3(inset, i_Ravine.PlatformOffset, 0f);
        i_Platform.Get<PlatformBridgeSectionObject>()?.SetLength(i_Ravine.RavineWidth - 2f * inset);
    }

    /// <summary>
    /// The rope code asks with Taut for all three rope types, so a slack or droopy bridge gets the
    /// taut offset.
    /// </summary>
    private static float getOffset(eBridgeType i_Bridge) => GameConfig.Instance.GamePlay.Worlds.GetRavineOffset(i_Bridge);

    private static (Vector2 From, Vector2 To) endsOf(RavineSection i_Ravine, eBridgeType i_Bridge)
    {
        Vector2 inset = Vector2.UnitX * getOffset(i_Bridge);
        // Only X moves: edges at (0, 0) and (20, 4) with an inset of 1 give (1, 0) and (19, 4).
        return (i_Ravine.StartPos.XY() + inset, i_Ravine.EndPos.XY() - inset);
    }

    private static List<T> createPool<T>(string i_ParentName, Template i_Piece, int i_Count)
        where T : TSectionObject
    {
        SceneObject parent = LevelUtils.CreateObject(i_ParentName, eTags.LevelAsset);
        return [.. Enumerable.Range(0, i_Count).Select(_ => i_Piece.Create(parent).OnLayer(eLayer.PlayerOnly).Inactive().Require<T>())];
    }

    /// <summary>
    /// The check comes before any piece is placed, so a bridge that is too long throws instead of
    /// being laid in part.
    /// </summary>
    private static T[] take<T>(List<T> i_Row, int i_Count) => i_Count <= i_Row.Count
        ? [.. i_Row[..i_Count]]
        : throw new InvalidOperationException("A bridge is longer than its ravine: its offset must not be below 0.");

    private static void place(Transform i_Piece, Vector2 i_Position, float i_Degrees = 0f)
    {
        (i_Piece.Position, i_Piece.Rotation) = (i_Position.AtDepth(), Rotations.AboutZ(i_Degrees));
        // Activated only once it is in position, so that it does not start up where the pool
        // created it.
        i_Piece.SceneObject.SetActive(true);
    }

    private void createRopeBridges(List<RavineSection> i_Ravines, WorldData i_World)
    {
        if (i_Ravines.Count == 0)
        {
            return;
        }

        BridgeSectionObjectsPlayer = createPool<BridgeSectionSectionObject>(
            "Bridge Section Parent", i_World.Require(i_World.BridgeSection), i_Ravines.Count * BridgeSectionPoolSize);
        foreach ((int row, RavineSection ravine) in i_Ravines.Index())
        {
            // With 40 pieces to a row, row 2 starts at index 80. The slice is a new list of the
            // same pieces, so placing them changes the pool's own.
            positionRopeBridge(BridgeSectionObjectsPlayer.Slice(row * BridgeSectionPoolSize, BridgeSectionPoolSize), ravine);
        }
    }

    private void createCrumbleBridges(List<RavineSection> i_Ravines, WorldData i_World)
    {
        if (i_Ravines.Count == 0)
        {
            return;
        }

        BridgeCrumbleObjectsPlayer = createPool<BridgeCrumbleSectionObject>(
            "Bridge Crumble Parent", i_World.Require(i_World.BridgeCrumble), i_Ravines.Count * BridgeCrumblePoolSize);
        BridgeCrumbleObjectsPlayer.ForEach(piece => piece.SceneObject.Name += "PLAYER");
        foreach ((int row, RavineSection ravine) in i_Ravines.Index())
        {
            PositionCrumbleBridge(BridgeCrumbleObjectsPlayer.Slice(row * BridgeCrumblePoolSize, BridgeCrumblePoolSize), ravine);
        }
    }

    private void createPlatforms(List<RavineSection> i_Ravines, WorldData i_World)
    {
        PlatformInstances = i_Ravines.ConvertAll(_ => spawnTemplate(i_World.Require(i_World.BridgePlatform), Vector3.Zero));
        foreach ((SceneObject platform, RavineSection ravine) in PlatformInstances.Zip(i_Ravines))
        {
            positionBridgePlatform(platform, ravine);
        }
    }
}
