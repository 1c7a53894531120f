using Tolva.Game.Levels;
using Tolva.Game.Tools;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>The three loops. A ring that stands on the road is a turn of a screw, from one lane up and over into the other.</summary>
internal sealed class Loops(TWorldStyle i_World) : TTrackPiece(i_World)
{
    private const float Radius = 7f;
    private const float LaneWidth = 3.3f;

    /// <summary>The z of pass A's lane, which is the far one. Pass B's mirrors it.</summary>
    private const float LaneDepth = 1.95f;

    /// <summary>The heights on a ring between which a lane, and the vehicle with it, moves to the middle of the road.</summary>
    private const float ShiftStart = 2f;
    private const float ShiftHeight = 2f * Radius - 3f;

    /// <summary>The degrees by which each half of a ring's collider reaches past the top, to carry a vehicle through the swap.</summary>
    private const float Overlap = 50f;
    private const float ColliderStep = 2f;
    private const float ModelStep = 10f;

    private const float SplitRadius = 8f;

    /// <summary>Just under the entry, so that a vehicle which jumps the split comes down on the deck and not against it.</summary>
    private static readonly Vector2 s_SplitCenter = new(8.2f, 7.6f);

    public SceneObject Standard()
    {
        float width = endOf(eLoopType.Standard).X;
        return rings("Loop", width, width / 2f).Holding(
            Node("Pass A").As(out SceneObject passA).Holding(rising(width / 2f)),
            Node("Pass B").As(out SceneObject passB).Holding(falling(width / 2f)))
            .With(new StandardLoopSectionObject
            {
                m_PlayerStateA = passA,
                m_PlayerStateB = passB,
                m_EndState = LoopSectionObject.State.B,
                m_OffsetStateA = LaneDepth,
                m_OffsetStateB = -LaneDepth,
                m_BlendStartEnd = 11f,
                m_BlendTop = ShiftHeight,
            });
    }

    /// <summary>The first ring leads from pass A into B, and the second back.</summary>
    public SceneObject Double()
    {
        const float HalfSpacing = 8.5f;
        float width = endOf(eLoopType.Double).X;
        (float first, float second) = (width / 2f - HalfSpacing, width / 2f + HalfSpacing);
        return rings("Double Loop", width, first, second).Holding(
            Node("Pass A").As(out SceneObject passA).Holding(rising(first), falling(second)),
            Node("Pass B").As(out SceneObject passB).Holding(falling(first), rising(second)))
            .With(new DoubleLoopSectionObject
            {
                m_PlayerStateA = passA,
                m_PlayerStateB = passB,
                m_ResetTime = 1f,
                m_OffsetStateA = LaneDepth,
                m_OffsetStateB = -LaneDepth,
                m_BlendStartEnd = 8f,
                m_BlendTop = ShiftHeight,
            });
    }

    /// <summary>
    /// The vehicle jumps a short split into the ring, goes round, and drops through the same split onto a quarter pipe that
    /// leads out underneath. One that is too slow for the jump takes the pipe at once.
    /// </summary>
    public SceneObject Split()
    {
        const float Width = 4.4f;
        Vector2 bottom = s_SplitCenter - Vector2.UnitY * SplitRadius;
        Vector2[] lip = [new(4.2f, -0.85f), new(5.4f, -0.55f), new(6.8f, -0.42f)];
        Vector2 chute = new(s_SplitCenter.X - SplitRadius, 3.8f);
        Vector2 pipeCenter = Vector2.UnitX * SplitRadius;
        Vector2[] pipe = [.. along(pipeCenter, SplitRadius, 180f, 265f)];
        Vector2 end = endOf(eLoopType.Split);
        Vector2[] runOut = [pipe[^1], end - Vector2.UnitX * 2f, end];

        var model = new MeshBuilder();
        Deck(model, AtDepth([.. lip, .. along(s_SplitCenter, SplitRadius, -90f, 180f), chute + Vector2.UnitY * 1.9f, chute]), Width);
        frame(model, s_SplitCenter, SplitRadius, end.Y, Width / 2f + 0.5f, [-20f, 45f, 135f]);
        model.Arrows(new(7.5f, 3f, Width / 2f + 0.6f), 15f, Signs.Go).Post(new(7.5f, 3f, Width / 2f + 0.6f), 11.5f);
        return Node("Split Loop").With(Model(model)).Holding(
            Node("Lip").With(new EdgeCollider { Points = [.. lip, bottom] }),
            arc(s_SplitCenter, SplitRadius, -90f, 180f),
            Node("Chute").With(new EdgeCollider { Points = [chute with { Y = s_SplitCenter.Y }, chute] }),
            arc(pipeCenter, SplitRadius, 180f, 265f),
            Node("Pipe").With(new MeshDisplay(World.Ground(pipe))),
            Ground(runOut));
    }

    private static Vector2 endOf(eLoopType i_Type)
    {
        CurveKey end = new LoopSection { LoopType = i_Type }.GetCurve().Last;
        return new Vector2(end.Time, end.Value);
    }

    private static SceneObject rising(float i_X) => arc(new(i_X, Radius), Radius, -90f, 90f + Overlap);

    private static SceneObject falling(float i_X) => arc(new(i_X, Radius), Radius, 90f - Overlap, 270f);

    private static SceneObject arc(Vector2 i_Center, float i_Radius, float i_From, float i_To)
    {
        int points = (int)((i_To - i_From) / ColliderStep) + 1;
        var shape = new EdgeColliderGenerator
        {
            m_Offset = i_Center,
            m_Radius = i_Radius,
            m_StartAngle = i_From,
            m_EndAngle = i_To,
            m_Resolution = points,
        };
        SceneObject arc = Node("Arc").With(new EdgeCollider(), shape);
        shape.generate();
        return arc;
    }

    private static IEnumerable<Vector2> along(Vector2 i_Center, float i_Radius, float i_From, float i_To)
    {
        int steps = (int)MathF.Ceiling((i_To - i_From) / ModelStep);
        return Enumerable.Range(0, steps + 1).Select(i => i_Center + Maths.Direction(Maths.Mix(i_From, i_To, i / (float)steps)) * i_Radius);
    }

    /// <summary>Level ground with the picture of a ring at each x, and at each ring's top the trigger that swaps the passes.</summary>
    private SceneObject rings(string i_Name, float i_Width, params float[] i_Places)
    {
        const float Approach = 7f;
        var model = new MeshBuilder().Signpost(new(2f, 0f, Verge), 0f, Signs.Go);
        SceneObject loop = Node(i_Name).Holding(Ground(Vector2.Zero, new(i_Width, 0f)));
        (float x, float lane) = (i_Places[0] - Approach, LaneDepth);
        foreach (float place in i_Places)
        {
            var center = new Vector2(place, Radius);
            straight(place);
            Deck(model, [.. along(center, Radius, -90f, 270f).Select(wound)], LaneWidth);
            frame(model, center, Radius, 0f, Verge, [0f, 90f, 180f]);
            loop.Add(new BoxCollider { IsTrigger = true, Size = new(0.2f, 3f), Offset = new(place, 2f * Radius - 1f) });
            (x, lane) = (place, -lane);
        }

        straight(x + Approach);
        return loop.With(Model(model));

        void straight(float i_To)
        {
            int steps = (int)((i_To - x) / 1.15f);
            Vector3[] path = [.. Enumerable.Range(0, steps + 1).Select(i => new Vector3(Maths.Mix(x, i_To, i / (float)steps), 0f, lane))];
            Deck(model, path, LaneWidth);
        }

        Vector3 wound(Vector2 i_Point, int i_Index) =>
            i_Point.AtDepth(Maths.Mix(i_Index * ModelStep < 180f ? lane : -lane, 0f, (i_Point.Y - ShiftStart) / ShiftHeight));
    }

    /// <summary>A tower on either side behind a ring, a girder from one to the other, and arms that reach out to the deck.</summary>
    private void frame(MeshBuilder i_Model, Vector2 i_Center, float i_Radius, float i_Ground, float i_Z, float[] i_Arms)
    {
        float reach = i_Radius + 0.7f;
        MeshBuilder hub = i_Model.At(i_Center.AtDepth(i_Z));
        Tower(hub.BothEnds(), new(reach, i_Ground - i_Center.Y, 0f), i_Center.Y - i_Ground, i_Width: 0.9f);
        hub.Arc(Vector3.Zero, reach - 0.25f, reach + 0.25f, 0.35f, Colors.Frame, i_Segments: 12, i_From: 0f, i_To: 180f);
        foreach (Vector2 arm in i_Arms.Select(degrees => Maths.Direction(degrees) * reach))
        {
            hub.Cylinder(arm.AtDepth(0.3f), arm.AtDepth(-i_Z - 1.5f), 0.3f, Colors.Frame, i_Sides: 4);
        }
    }
}
