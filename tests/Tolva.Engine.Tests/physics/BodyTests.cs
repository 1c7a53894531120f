/*
 * Checks how bodies move and how their simulated pose relates to the object's transform. The
 * fixture supplies the loop, balls and a floor, and a test usually sets a body up, lets frames or
 * seconds pass, then compares the body with values worked out by hand. Position and Angle are the
 * simulated pose, while the transform is what a frame shows, and several tests rest on that
 * difference.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class BodyTests : PhysicsFixture
{
    [Fact]
    public void MassAndBalanceOutlastChangesOfShapeAndKind()
    {
        Body body = Ball(0f, 0f, new Body { Mass = 4f, CenterOfMass = new Vector2(0f, -0.3f), GravityScale = 0f, AngularDamping = 0f });
        Loop.Frames(2);

        // The body has been simulated for two frames, so a new radius and a round trip through
        // Kinematic could each have its mass worked out afresh. The impulse of 8 on a mass of 4
        // gives 2 only if the set mass survives.
        body.SceneObject.Require<CircleCollider>().Radius = 1f;
        body.Kind = BodyKind.Kinematic;
        body.Kind = BodyKind.Dynamic;
        body.AddImpulse(new Vector2(8f, 0f));
        body.AddTorque(100f);
        Loop.Frames();

        // A disc's inertia is half its mass times its radius squared: 2 kg m², which the torque speeds up by 0.5 rad/s.
        AssertNear(new Vector2(2f, 0f), body.Velocity, 0.001f);
        AssertNear(new Vector2(0f, -0.3f), body.CenterOfMass, 0.001f);
        Assert.Equal(0.5f * Maths.RadiansToDegrees, body.AngularVelocity, 0.1f);
    }

    /// <summary>
    /// After one second the speed equals gravity times its scale: a negative scale makes the ball
    /// rise, and a kinematic body ignores gravity.
    /// </summary>
    [Theory]
    [InlineData(BodyKind.Dynamic, 1f, -Gravity)]
    [InlineData(BodyKind.Dynamic, -0.5f, Gravity / 2f)]
    [InlineData(BodyKind.Kinematic, 2f, 0f)]
    public void ACopyMovesAsItsTemplateWasSetUp(BodyKind i_Kind, float i_GravityScale, float i_Fall)
    {
        var template = new Template("ball", () =>
            Ball(0f, 0f, new Body { Kind = i_Kind, GravityScale = i_GravityScale, Mass = 3f, Velocity = Vector2.UnitX }).SceneObject);

        Body body = template.Create(Vector3.Zero, Quaternion.Identity).Require<Body>();
        Loop.Seconds(1f);

        AssertNear(new Vector2(1f, i_Fall), body.Velocity, 0.1f);
        Assert.Equal(1f, body.Transform.Position.X, 0.03f);
        // Only the copy is simulated; the template behind it adds no body.
        Assert.Equal(1, Physics.BodyCount);
    }

    [Fact]
    public void ABodyWhoseNumbersBreakLeavesTheSimulationAndTheRestPlaysOn()
    {
        var owner = new LossWitness();
        Body broken = Ball(0f, 0f, new Body { GravityScale = 0f });
        // The witness sits on the parent, because the loss is told to it there and not on the
        // broken object alone.
        broken.SceneObject.SetParent(Node("owner").With(owner));
        Body sound = Ball(3f, 0f, new Body { GravityScale = 0f, Velocity = Vector2.UnitX });
        Loop.Frames();

        broken.Velocity = new Vector2(float.NaN, 0f);
        Loop.Seconds(1f);

        Loop.ExpectLogged(LogLevel.Error, "A body lost its place in the physics");
        Assert.Equal([broken], owner.Lost);
        Assert.False(broken.SceneObject.IsActive);
        Assert.Equal(1, Physics.BodyCount);
        // The other body started at 3 and went on at 1 unit a second for about a second.
        Assert.Equal(4f, sound.Position.X, 0.05f);
    }

    [Fact]
    public void FramesShowSmoothMotionWhileStepsSeeTheSimulatedPose()
    {
        // Frames need not line up with the physics steps. If the transform took only simulated
        // poses, the distance covered would vary from frame to frame, not stay at 10 / 144.
        Loop.FrameTime = 1f / 144f;
        var body = new Body { GravityScale = 0f, Velocity = new Vector2(10f, 0f) };
        List<float> errors = [];
        Ball(0f, 0f, body, new EachStep { Call = () => errors.Add(body.Transform.Position.X - body.Position.X) });
        Loop.Frames(3);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = body.Transform.Position.X;
            Loop.Frames();
            Assert.Equal(10f / 144f, body.Transform.Position.X - before, 0.001f);
        }

        // Inside each step the transform matches the simulated position exactly. Comparing with
        // one zero also proves that the step's callback ran.
        Assert.Equal([0f], errors.Distinct());
    }

    [Fact]
    public void NestedBodiesMoveOnTheirOwnAndAChangeOfDepthDisturbsNone()
    {
        Loop.FrameTime = 1f / 60f;
        // So far from the origin a float has few digits left for fractions, so writing a pose back
        // through the parent would show as a rounding difference.
        SceneObject root = Node("root").At(4000f, 0f);
        var outer = new Body { Velocity = new Vector2(7f, 3f), AngularVelocity = 200f };
        Node("outer").With(outer).Holding(Node("inner").At(2f, 0f).With(new Body { GravityScale = 0f }, out Body inner))
            .SetParent(root, i_KeepWorldPose: false);
        // The twin has the same motion but no parent and no child, which makes it the measure for
        // the outer body.
        Body twin = Node("twin").At(4000f, 0f).With(new Body { Velocity = outer.Velocity, AngularVelocity = 200f }).Require<Body>();

        for (int frame = 1; frame <= 60; frame++)
        {
            Loop.Frames();
            // Only the depth changes, and physics is flat, so neither body may be moved or reset
            // by it.
            root.Transform.Position = root.Transform.Position with { Z = frame * 0.1f };
        }

        // The comparison is exact on purpose: the smallest disturbance in 60 frames would show.
        Assert.Equal((twin.Position, twin.Angle), (outer.Position, outer.Angle));
        // The inner body stays where it began although its parent object moves and turns.
        Assert.Equal(new Vector2(4002f, 0f), inner.Position);
        AssertNear(inner.Position, inner.Transform.Position.XY());
        Assert.Equal(6f, inner.Transform.Position.Z, 0.001f);
    }

    [Fact]
    public void MovingTheObjectTeleportsTheBodyAndWakesIt()
    {
        Floor();
        Body body = Ball(0f, 0.5f);
        // Two seconds at rest give the body time to fall asleep, so the later fall shows that it
        // was woken.
        Loop.Seconds(2f);

        body.Transform.Place(new Vector3(5f, 3f, 1f), Rotations.AboutZ(40f));
        // The new angle can be read at once, before a frame has run.
        Assert.Equal(40f, body.Angle, 0.01f);
        Loop.Seconds(2f);
        AssertNear(new Vector2(5f, 0.5f), body.Transform.Position.XY());

        body.Position = new Vector2(-5f, 3f);
        // Setting the flat position moves the transform at once too, and keeps its depth of 1.
        Assert.Equal(new Vector3(-5f, 3f, 1f), body.Transform.Position);
    }

    [Fact]
    public void UnderAMirroredParentABodyIsDrawnTurningTheWayItIsSimulated()
    {
        var body = new Body { Kind = BodyKind.Kinematic, AngularVelocity = 90f };
        Node("mirror").Scaled(-1f, 1f, 1f).Holding(Node("arm").With(body).Holding(
            Node("tip").At(2f, 0f).With(new CircleCollider { Radius = 0.1f }, out CircleCollider tip)));

        Loop.Seconds(0.5f);

        // The mirror puts the tip at (-2, 0). Half a second at 90 degrees a second turns it by 45
        // in the world's sense; a turn mirrored along with the parent would go the other way.
        Vector2 expected = new Vector2(-2f, 0f).Rotated(45f);
        AssertNear(expected, tip.Transform.Position.XY(), 0.08f);
        // The collider has to be where the tip is drawn. The point asked about lies beyond the
        // tip, so the answer is on the circle's edge, 0.1 away, which the tolerance allows for.
        AssertNear(expected, tip.ClosestPoint(expected * 2f), 0.15f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAContinuousBodyCannotOutrunThinGround(bool i_IsContinuous)
    {
        Floor();
        // At 180 units a second the ball covers its 2.7 units in 0.015 seconds, so without
        // continuous checks it can be above the ground in one step and below it in the next.
        Body body = Ball(0f, 2.7f, new Body { IsContinuous = i_IsContinuous, Velocity = new Vector2(0f, -180f) });

        Loop.Seconds(0.2f);

        Assert.Equal(i_IsContinuous, body.Position.Y > 0f);
    }

    private sealed class LossWitness : Component, IBodyLost
    {
        public List<Body> Lost { get; } = [];

        public void OnBodyLost(Body i_Body) => Lost.Add(i_Body);
    }
}
