using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class ContactTests : PhysicsFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothSidesHearOfAHitWithTheSpeedItHadBeforehand(bool i_IsContinuous)
    {
        Floor().With(new Witness(), out Witness floor);
        SceneObject crate = Node("crate").At(3.5f, 1.02f)
            .With(new Body { GravityScale = 0f, Velocity = new Vector2(0f, -5f), IsContinuous = i_IsContinuous })
            .With(new Witness(), out Witness onBody)
            .Holding(Node("shape").With(new CircleCollider()).With(new Witness(), out Witness onShape));

        Loop.Seconds(0.2f);

        AssertNear(new Vector2(3.5f, 0f), onShape.First.Point, 0.05f);
        AssertNear(Vector2.UnitY, onShape.First.Normal);
        AssertNear(new Vector2(0f, 5f), onShape.First.RelativeVelocity);
        Assert.Equal(onShape.First, onBody.First);
        Assert.Equal(onShape.First.Reversed, floor.First);
        Assert.Same(crate, floor.First.Other);
    }

    [Fact]
    public void RollingReshapingAndSleepingAreOneTouchUntilTheGroundGoes()
    {
        SceneObject floor = Floor();
        var witness = new Witness();
        Body ball = Ball(0f, 0.5f, new Body { Velocity = new Vector2(8f, 0f), LinearDamping = 2f }, witness);

        Loop.Seconds(0.5f);
        ball.SceneObject.Require<Collider>().Material = new Surface { Friction = 1f };
        Loop.Frames(2);
        ball.Kind = BodyKind.Kinematic;
        ball.Kind = BodyKind.Dynamic;
        Loop.Seconds(8f);
        Assert.Equal(["hit", "touching"], witness.Story);
        Assert.Equal((Vector2.Zero, Vector2.UnitY), (witness.Last.RelativeVelocity, witness.Last.Normal));

        floor.DestroyNow();
        Loop.Seconds(0.5f);
        Assert.Equal(["hit", "touching", "parted"], witness.Story);
        Assert.True(ball.Position.Y < 0f);
    }

    [Fact]
    public void AStaticTriggerSeesABodyPassAndOneThatSleptWhereItAppeared()
    {
        Floor();
        Node("gate").At(0f, 4f).With(new EdgeCollider { Points = [-Vector2.UnitX, Vector2.UnitX], IsTrigger = true })
            .With(new Witness(), out Witness gate);
        Node("blast").With(new CircleCollider { Radius = 2f, IsTrigger = true, IsEnabled = false }, out CircleCollider area)
            .With(new Witness(), out Witness blast);
        Ball(0f, 6f);

        Loop.Seconds(4f);
        Assert.Equal(["in", "inside", "out"], gate.Story);
        Assert.Empty(blast.Story);

        area.IsEnabled = true;
        Loop.Frames(3);
        Assert.Equal(["in", "inside"], blast.Story);
    }

    [Fact]
    public void HooksMayRemoveTeleportAndFreezeWhatTouched()
    {
        Body[] balls = [Ball(-0.6f, 3f), Ball(0.6f, 3f)];
        SceneObject coin = Node("coin").With(new BoxCollider { Size = new Vector2(4f, 1f), IsTrigger = true });
        Witness witness = coin.Add(new Witness
        {
            Entered = () =>
            {
                coin.SetActive(false);
                balls[0].SceneObject.DestroyNow();
                balls[1].Kind = BodyKind.Kinematic;
                balls[1].Transform.Position = new Vector3(9f, 9f, 0f);
                balls[1].Velocity = Vector2.Zero;
            },
        });

        Loop.Seconds(2f);

        Assert.Equal(["in"], witness.Story);
        Assert.Equal(new Vector3(9f, 9f, 0f), balls[1].Transform.Position);
        Assert.Equal(1, Physics.BodyCount);
    }

    [Fact]
    public void AWindBlowsAlongItsObjectOnTheLayersOfItsMask()
    {
        Physics.Gravity = Vector2.Zero;
        Node("fan").Turned(0f, 0f, 90f)
            .With(new BoxCollider { Size = new Vector2(40f), IsTrigger = true }, new WindField { Force = 6f, Mask = LayerSet.Of(0) });
        Body blown = Ball(0f, 0f, new Body { Mass = 2f });
        Body spared = Ball(5f, 0f);
        spared.SceneObject.Layer = 1;

        Loop.Seconds(1f);

        AssertNear(new Vector2(0f, 3f), blown.Velocity, 0.1f);
        Assert.Equal(Vector2.Zero, spared.Velocity);
    }

    [Theory]
    [InlineData(Falloff.None, 16f)]
    [InlineData(Falloff.InverseLinear, 4f)]
    [InlineData(Falloff.InverseSquared, 1f)]
    public void ABlastPushesOutwardsOnceItIsSwitchedOn(Falloff i_Falloff, float i_Newtons)
    {
        Physics.Gravity = Vector2.Zero;
        Node("mine").With(new CircleCollider { Radius = 10f, IsTrigger = true })
            .With(new BlastField { Force = 16f, Falloff = i_Falloff, IsEnabled = false }, out BlastField blast);
        Body ball = Ball(-4f, 0f);
        Loop.Seconds(1f);

        blast.IsEnabled = true;
        Loop.Frames();

        AssertNear(new Vector2(-i_Newtons, 0f), ball.Velocity / Clock.FixedDeltaTime);
    }
}
