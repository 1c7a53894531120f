using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class JointTests : PhysicsFixture
{
    [Fact]
    public void AHingeCarriesItsLoadAndKeepsItsAnchorsThroughBeingSwitchedOff()
    {
        var hinge = new HingeJoint { Anchor = Vector2.UnitY };
        Body bob = Ball(3f, 4f, new Body { Mass = 2f }, hinge);
        Loop.Seconds(0.3f);
        Assert.Equal(2f * Gravity, hinge.ReactionForce.Length(), 0.1f);

        hinge.IsEnabled = false;
        Loop.Seconds(0.4f);
        Assert.Equal(Vector2.Zero, hinge.ReactionForce);
        Assert.True(bob.Position.Y < 3.6f);

        hinge.IsEnabled = true;
        Loop.Seconds(1f);
        AssertNear(new Vector2(3f, 4f), bob.Position);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void AHingeMotorTurnsItsOwnBodyUpToTheLimitMirroredOrNot(float i_Mirror)
    {
        Node("flap").Scaled(i_Mirror, 1f, 1f).With(new Body(), out Body flap).With(
            new BoxCollider(),
            new HingeJoint { Anchor = -Vector2.UnitX, Limits = new(-5f, 30f), Motor = new(20f, 500f), IsMotorOn = true });

        Loop.Seconds(1f);
        Assert.Equal(20f * i_Mirror, flap.Angle, 1f);

        Loop.Seconds(2f);
        Assert.Equal(30f * i_Mirror, flap.Angle, 2.5f);
        AssertNear(new Vector2(-i_Mirror, 0f), flap.Transform.ToWorld(-Vector3.UnitX).XY());
    }

    [Fact]
    public void AJointHoldsWheneverBothOfItsBodiesAreThere()
    {
        Body hook = Ball(0f, 2f, new Body { Kind = BodyKind.Kinematic });
        hook.SceneObject.SetActive(false);
        SceneObject weight = Node("weight").With(new SpringJoint { ConnectedBody = hook, Distance = 2f, Frequency = 0f });
        Loop.Frames(2);
        Body body = weight.Add(new Body());
        Loop.Frames(2);

        hook.SceneObject.SetActive(true);
        Loop.Seconds(1f);
        AssertNear(Vector2.Zero, body.Position);

        hook.SceneObject.DestroyNow();
        Loop.Seconds(1f);
        Assert.True(body.Position.Y < -4f);
    }

    [Fact]
    public void ATautChainSleepsOnceItRestsAndWakesWholeWhenSomethingLandsOnIt()
    {
        Body[] chain = [.. Enumerable.Range(0, 10).Select(i => Node("plank").At(i - 0.5f, 0f).With(
            new Body { Kind = i is 0 or 9 ? BodyKind.Kinematic : BodyKind.Dynamic, Mass = 1f, LinearDamping = 7f, AngularDamping = 7f },
            new BoxCollider { Size = new(1f, 0.2f) }).Require<Body>())];
        for (int i = 0; i < chain.Length - 1; i++)
        {
            chain[i].SceneObject.Add(new HingeJoint { Anchor = new(0.5f, 0f), ConnectedAnchor = new(-0.5f, 0f), ConnectedBody = chain[i + 1] });
        }

        for (int step = 0; step < 300 && chain[5].Handle!.Awake; step++)
        {
            Loop.Frames(1);
        }

        Assert.All(chain, plank => Assert.False(plank.Handle!.Awake));
        float middle = chain[5].Position.Y;

        // Even a nudge too slow to see, in the step after it fell asleep, wakes it for as long as it takes to lie still again.
        chain[5].Velocity = new Vector2(0f, 0.02f);
        Loop.Frames(5);
        Assert.True(chain[5].Handle!.Awake);
        Loop.Seconds(2f);
        Assert.False(chain[5].Handle!.Awake);

        Ball(4.5f, 1f, new Body { Mass = 20f });
        Loop.Seconds(0.5f);
        Assert.All(chain, plank => Assert.True(plank.Handle!.Awake));
        Assert.True(chain[5].Position.Y < middle - 0.05f, $"The middle plank sags to {chain[5].Position.Y}, from {middle}.");
    }

    [Fact]
    public void ASpringSagsByItsFrequencyAndFollowsItsAnchor()
    {
        var spring = new SpringJoint { ConnectedAnchor = new Vector2(0f, 3f), Frequency = 1f, DampingRatio = 1f };
        Body weight = Ball(0f, 0f, null, spring);
        float sag = Gravity / (MathF.Tau * MathF.Tau);

        Loop.Seconds(4f);
        Assert.Equal(-sag, weight.Position.Y, 0.01f);

        spring.ConnectedAnchor = new Vector2(0f, 5f);
        Loop.Seconds(4f);
        Assert.Equal(2f - sag, weight.Position.Y, 0.01f);
    }

    [Fact]
    public void ASliderRunsDownItsLineToTheLimit()
    {
        var slider = new SliderJoint { Angle = 45f, Limits = new(-2f, 1f) };
        Body cart = Ball(10f, 0f, null, slider);

        Loop.Seconds(2f);

        Assert.Equal(-2f, slider.Translation, 0.02f);
        AssertNear(new Vector2(10f, 0f) - Maths.Direction(45f) * 2f, cart.Position);
    }
}
