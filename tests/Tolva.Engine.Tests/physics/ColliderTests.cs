/*
 * Checks the shapes that bodies meet: concave and jagged outlines, chains of edges, triggers and
 * layers. Some tests let balls or boxes come to rest or slide, and others ask directly with a ray
 * or for a closest point. The cup outline is shared, because its hollow tells a true concave shape
 * from one that was filled in.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class ColliderTests : PhysicsFixture
{
    /// <summary>A cup from x = 0 to 6, with its hollow between 1 and 3 and its floor at y = 1.</summary>
    private static readonly Vector2[] s_Cup = [new(0, 0), new(6, 0), new(6, 4), new(3, 4), new(3, 1), new(1, 1), new(1, 4), new(0, 4)];

    /// <summary>
    /// The rows mirror the cup, and then place it far out, doubled in width and with its points in
    /// the opposite order.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false)]
    [InlineData(0f, -1f, false)]
    [InlineData(4900f, 2f, true)]
    public void AConcaveOutlineKeepsItsHollow(float i_X, float i_Scale, bool i_IsClockwise)
    {
        Node("cup").At(i_X, 0f).Scaled(i_Scale, 1f, 1f)
            .With(new PolygonCollider { Points = i_IsClockwise ? [.. Enumerable.Reverse(s_Cup)] : s_Cup });
        // x = 2 is the middle of the hollow and x = 5 is over the thick side. A ball's radius is
        // 0.5, so they rest at 1 + 0.5 and 4 + 0.5; with the hollow filled, both would stop at
        // 4.5.
        Body inside = Ball(i_X + 2f * i_Scale, 6f);
        Body onRim = Ball(i_X + 5f * i_Scale, 6f);

        Loop.Seconds(3f);

        Assert.Equal(1.5f, inside.Position.Y, 0.03f);
        Assert.Equal(4.5f, onRim.Position.Y, 0.03f);
    }

    [Fact]
    public void JaggedOutlinesAreFilledToTheirEdges()
    {
        var random = new Random(1);
        Node("rock").With(new PolygonCollider(), out PolygonCollider rock);
        for (int count = 4; count < 40; count++)
        {
            // The corners go round the origin at equal angles, 0.3 to 1.3 away, so the line from
            // the origin to any corner stays inside. Nine tenths of the way is therefore inside
            // and 1.2 times is outside.
            Vector2[] corners =
                [.. Enumerable.Range(0, count).Select(i => Maths.Direction(i * 360f / count) * (0.3f + random.NextSingle()))];
            // The extra point halfway along the first edge lies on a straight line and must not
            // upset the filling.
            rock.Points = [corners[0], (corners[0] + corners[1]) / 2f, .. corners[1..]];

            foreach (Vector2 corner in corners)
            {
                // For a point inside, the closest point is that point itself; outside, it is
                // another.
                AssertNear(corner * 0.9f, rock.ClosestPoint(corner * 0.9f), 0.002f);
                Assert.NotEqual(corner * 1.2f, rock.ClosestPoint(corner * 1.2f));
            }
        }
    }

    [Fact]
    public void ABoxSlidesOverTheJoinsOfALineWithRepeatedPoints()
    {
        var ice = new Surface { Friction = 0f };
        // The whole-number division i / 2 gives each point twice: 0, 0, 0.5, 0.5, up to 49.5. The
        // box travels about 30 from x = 2, so it never reaches the end.
        Node("ice").With(new EdgeCollider { Points = [.. Enumerable.Range(0, 200).Select(i => new Vector2(i / 2 * 0.5f, 0f))] });
        Node("box").At(2f, 0.5f).With(new BoxCollider { Material = ice }).With(new Body { Velocity = new Vector2(10f, 0f) }, out Body box);

        Loop.Seconds(3f);

        AssertNear(new Vector2(10f, 0f), box.Velocity);
    }

    [Fact]
    public void AColliderPassesToTheNearestBodyAndBackToTheWorld()
    {
        SceneObject crate = Node("crate").Holding(Node("shape").With(new BoxCollider(), out BoxCollider shape));
        Loop.Frames(2);

        Body body = crate.Add(new Body());
        Loop.Seconds(1f);
        // The shape sits on a child, and it finds the body that was added to its parent later.
        Assert.Same(body, shape.AttachedBody);

        body.DestroyNow();
        Loop.Seconds(1f);
        Assert.True(Physics.CastRay(Vector2.Zero, -Vector2.UnitY, 20f, LayerSet.All, out RayHit hit));
        // The body fell for one second, g / 2, before it was destroyed. The shape then stays there
        // as part of the world for another second, and its top is 0.5 above its centre.
        Assert.Equal(Gravity / 2f - 0.5f, hit.Distance, 0.2f);
    }

    [Fact]
    public void ARayFindsTheNearestSolidColliderOnItsLayers()
    {
        SceneObject floor = Floor();
        Node("trigger").At(0f, 6f).With(new BoxCollider { IsTrigger = true });
        SceneObject shelf = Node("shelf").At(0f, 3f).With(new BoxCollider());
        shelf.Layer = 3;

        // The ray passes the trigger at 6 and stops on the shelf's top, 3 + 0.5.
        Assert.Equal((shelf, 3.5f), cast(LayerSet.All, 20f));
        Assert.Equal((floor, 0f), cast(LayerSet.Of(0), 20f));
        // A length of 9 from y = 10 ends at 1, above the floor. The direction is 3 long, but that
        // does not stretch the ray.
        Assert.Null(cast(LayerSet.Of(0), 9f));

        shelf.Transform.Position = new Vector3(0f, 8f, 0f);
        // No frame has run since the shelf was moved, and the ray already finds it in its new
        // place.
        Assert.Equal((shelf, 8.5f), cast(LayerSet.All, 20f));

        static (SceneObject, float)? cast(LayerSet i_Layers, float i_Length) =>
            Physics.CastRay(new Vector2(0.2f, 10f), new Vector2(0f, -3f), i_Length, i_Layers, out RayHit hit)
                ? (hit.Collider.SceneObject, MathF.Round(hit.Point.Y, 3))
                : null;
    }

    [Fact]
    public void TheClosestPointLiesOnTheOutlineOrIsThePointInside()
    {
        Node("shapes").At(200f, 0f).Scaled(2f)
            .With(new CircleCollider { Offset = Vector2.UnitY }, out CircleCollider circle)
            .With(new PolygonCollider { Points = s_Cup }, out PolygonCollider cup)
            .With(new EdgeCollider { Points = s_Cup }, out EdgeCollider line);

        // Doubled and moved by 200, the circle has its centre at (200, 2) and a radius of 1.
        AssertNear(new Vector2(201f, 2f), circle.ClosestPoint(new Vector2(210f, 2f)));
        // This point is in the hollow, 1 from the right wall and 3 from the left, so the right
        // wall answers.
        AssertNear(new Vector2(206f, 6f), cup.ClosestPoint(new Vector2(205f, 6f)));
        AssertNear(new Vector2(211f, 4f), cup.ClosestPoint(new Vector2(211f, 4f)));
        // The same point is inside the solid cup and is returned as it is, but a line has no
        // inside and gives its nearest edge, at 212.
        AssertNear(new Vector2(212f, 4f), line.ClosestPoint(new Vector2(211f, 4f)));
    }

    [Fact]
    public void ABodyFallsThroughGroundThatItsNewLayerDoesNotTouch()
    {
        Physics.Layers[2, 0] = false;
        Floor();
        Body ball = Ball(0f, 0.5f);
        Loop.Seconds(2f);
        Assert.Equal(0.5f, ball.Position.Y, 0.02f);

        // The ball is already resting on the floor, so the change of layer has to end a contact
        // that exists, not just prevent new ones.
        ball.SceneObject.Layer = 2;
        Loop.Seconds(1f);

        Assert.True(ball.Position.Y < -3f);
    }
}
