/*
 * Checks the tools that write points into an edge collider: one joins several colliders, one
 * samples a curve and one draws an arc. The tests build small scene nodes, call the tool by hand
 * and compare the resulting points. Warnings and errors are part of the contract, so they are
 * claimed from the shared test loop, which is disposed after a test.
 */
using Tolva.Game.Tools;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

public sealed class EdgeColliderAidTests : IDisposable
{
    private readonly TestLoop m_Loop = new();

    public void Dispose() => m_Loop.Dispose();

    /// <summary>
    /// In world space the lines run (0,0) to (4,1) and (4,1) to (6,3). The shared point is kept
    /// once or twice, which gives 3 or 4 points.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 4)]
    public void LinesAreJoinedInTheCombinersOwnSpace(bool i_RemovesDuplicates, int i_Points)
    {
        EdgeCollider first = line(0f, new(0f, 0f), new(4f, 1f));
        EdgeCollider second = line(4f, new(0f, 1f), new(2f, 3f));
        var combiner = new EdgeColliderCombiner { m_Colliders = [first, null, second], m_RemoveDuplicates = i_RemovesDuplicates };
        SceneObject joined = Node("Joined").At(1f, 0f).With(combiner).With(new EdgeColliderHelper(), out EdgeColliderHelper helper);

        combiner.combine();

        // The joined node stands at x = 1, so the world point (6,3) is stored as (5,3).
        Assert.Equal(new Vector2(5f, 3f), joined.Require<EdgeCollider>().Points[^1]);
        Assert.Equal(new Vector2(6f, 3f), helper.getWorldSpacePoint(i_Points - 1));
        // The null entry adds no points but is still counted among the 3 colliders.
        m_Loop.ExpectLogged(LogLevel.Message, $"Joined 3 colliders into one with {i_Points} points.");
    }

    [Fact]
    public void TooFewPointsLeaveTheTargetAsItWas()
    {
        EdgeCollider target = line(0f, Vector2.Zero, Vector2.One);
        EdgeColliderCombiner combiner = target.SceneObject.Add(new EdgeColliderCombiner());

        combiner.combine();
        m_Loop.ExpectLogged(LogLevel.Warning, "No source colliders assigned.");
        // One source with a single point cannot form an edge, so the target keeps its points.
        combiner.m_Colliders.Add(line(0f, Vector2.UnitX));
        combiner.combine();

        m_Loop.ExpectLogged(LogLevel.Warning, "not enough points");
        Assert.Equal([Vector2.Zero, Vector2.One], target.Points);
    }

    [Fact]
    public void ACurveIsSampledFromItsFirstKeyToItsLastAndNeedsACollider()
    {
        var slope = Curve.Line(2f, 0f, 6f, 4f);
        var generator = new EdgeColliderCurveGenerator { m_Curve = slope, m_Resolution = 3, m_XScale = 2f, m_YScale = -1f };
        SceneObject ramp = Node("Ramp").With(generator);
        generator.generateCollider();
        m_Loop.ExpectLogged(LogLevel.Error, "No edge collider found!");

        EdgeCollider collider = ramp.Add(new EdgeCollider());
        generator.generateCollider();

        // Three samples fall at times 2, 4 and 6 with values 0, 2 and 4, then x is doubled and y
        // negated.
        Assert.Equal([new(4f, 0f), new(8f, -2f), new(12f, -4f)], collider.Points);
    }

    [Fact]
    public void AnArcHasAtLeastItsTwoEnds()
    {
        EdgeCollider collider = line(0f);
        var generator = new EdgeColliderGenerator { m_Resolution = 1, m_EndAngle = 0f, m_Offset = new Vector2(1f, 5f) };
        collider.SceneObject.Add(generator).generate();

        // A resolution of 1 still gives both ends, each 5 units from the offset. The tolerance
        // absorbs rounding in the arc's trigonometry.
        Assert.Equal([new(1f, 0f), new(6f, 5f)], collider.Points, (Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f);
    }

    private static EdgeCollider line(float i_X, params Vector2[] i_Points) =>
        Node("Line").At(i_X, 0f).Add(new EdgeCollider { Points = i_Points });
}
