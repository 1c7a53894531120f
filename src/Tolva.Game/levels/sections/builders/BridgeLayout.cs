namespace Tolva.Game.Levels;

/// <summary>Lays the pieces of the bridges that are made of many. A bridge begins and ends an inset away from the ravine's edges.</summary>
internal static class BridgeLayout
{
    private const float PlankLength = 1f;
    private const float ShortestRope = 5f;

    private const float ShortestCrumbling = 2f;
    private const float CrumblingSpacing = 1.2f;
    private const float CrumblingMargin = 0.2f;
    private const float FirstCrumblingCentre = 0.7f;

    /// <summary>A chain of planks between two unseen anchors, in which each piece's hinge holds the next.</summary>
    public static void LayRope(RavineSection i_Ravine, float i_Inset, Template i_Plank, SceneObject i_Parent)
    {
        (Vector2 from, Vector2 to) = endsOf(i_Ravine, i_Inset);
        float span = Vector2.Distance(from, to);
        if (span < ShortestRope)
        {
            return;
        }

        // Planks laid closer than they are long push one another apart, and the bridge sags.
        float spacing = i_Ravine.BridgeType switch { eBridgeType.Droopy => 0.9f, eBridgeType.Slack => 0.95f, _ => 1f } * PlankLength;
        int gaps = (int)MathF.Ceiling((span - PlankLength - spacing) / spacing) + 1;

        // The count was rounded up. Left in the chain, that odd metre would make even a taut bridge hang two metres low.
        float trim = span / spacing / (gaps + 1);
        Vector2 halfPlank = (to - from) / span * trim * PlankLength / 2f;
        Vector2 toAnchor = Vector2.UnitX * PlankLength / 2f;
        BridgeSectionSectionObject[] chain =
        [
            lay(from - toAnchor, 0f),
            .. Enumerable.Range(0, gaps + 1)
                .Select(i => lay(Vector2.Lerp(from + halfPlank, to - halfPlank, i / (float)gaps), halfPlank.Angle())),
            lay(to + toAnchor, 0f),
        ];

        Array.ForEach(chain[1..^1], plank => plank.SceneObject.Scaled(trim, 1f, 1f));
        for (int i = 1; i < chain.Length; i++)
        {
            chain[i - 1].HingeJoint.ConnectedBody = chain[i].Body;
            chain[i].Body.Kind = BodyKind.Dynamic;
        }

        chain[0].BecomeAnchor();
        chain[^1].BecomeAnchor();
        chain[^1].HingeJoint.IsEnabled = false;

        BridgeSectionSectionObject lay(Vector2 i_Position, float i_Degrees) =>
            place(i_Plank, i_Position, i_Degrees, i_Parent).Require<BridgeSectionSectionObject>();
    }

    /// <summary>A row of level pieces, which climbs or falls in steps.</summary>
    public static void LayCrumbling(RavineSection i_Ravine, float i_Inset, Template i_Piece, SceneObject i_Parent)
    {
        (Vector2 from, Vector2 to) = endsOf(i_Ravine, i_Inset);
        float span = to.X - from.X;
        if (span < ShortestCrumbling)
        {
            return;
        }

        int count = (int)((span - CrumblingMargin) / CrumblingSpacing);
        float step = (span - CrumblingMargin) / count;
        for (int i = 0; i < count; i++)
        {
            SceneObject piece = place(i_Piece, Vector2.Lerp(from, to, (FirstCrumblingCentre + i * step) / span), 0f, i_Parent);
            piece.Name += "PLAYER";
            piece.Require<BridgeCrumbleSectionObject>().SetCrumbleDelay(i_Ravine.CrumbleDelay);
        }
    }

    private static (Vector2 From, Vector2 To) endsOf(RavineSection i_Ravine, float i_Inset) =>
        (i_Ravine.StartPos.XY() + Vector2.UnitX * i_Inset, i_Ravine.EndPos.XY() - Vector2.UnitX * i_Inset);

    private static SceneObject place(Template i_Piece, Vector2 i_Position, float i_Degrees, SceneObject i_Parent) =>
        i_Piece.Create(i_Position.AtDepth(), Rotations.AboutZ(i_Degrees), i_Parent).OnLayer(eLayer.PlayerOnly);
}
