/*
 * Runs crates, logs, mines, fans, bridge pieces and a catapult in the physics of a started game
 * and checks how they react. Most tests build a rig at the origin, send in the body made by the
 * wheel helper and let time pass until the hit has had its effect; the charge, the hinge and the
 * catapult are driven without a wheel. Start distance, speed and waiting time belong together, so
 * changing one of them can move the check to before or after the event.
 */
using Tolva.Game.Levels;
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

/// <summary>The behaviour of props and track objects, on bare rigs at the origin that are hit by a loose wheel.</summary>
public sealed class PropTests : IDisposable
{
    private readonly TestGame m_Game = TestGame.Start();

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(12f, eTags.TruckCollider, true)]
    [InlineData(8f, eTags.TruckCollider, false)]
    [InlineData(12f, eTags.Runner, false)]
    public void ACrateShattersOnlyUnderAFastWheel(float i_Speed, eTags i_Tag, bool i_Breaks)
    {
        SceneObject crate = Scene.Main.Load(() => Node("Crate")
            .Holding(
                Node("Whole").With(new Body(), out Body body).With(new BoxCollider(), new CollisionEventBroadcaster()),
                Node("Debris").With(new Debris(), out Debris debris).Holding(Node("Plank").With(new Body())))
            .With(new CrateProp { m_Body = body, m_Debris = debris, m_HideOnActivation = [body.SceneObject], m_BreakForceScale = 1f }));

        // Even at speed 8 the wheel covers 2.4 units in the 0.3 s, more than the 2 to the crate,
        // so the slower case fails to break it and does not merely arrive late.
        wheel(new(-2f, 0f), new(i_Speed, 0f), i_Tag);
        m_Game.Seconds(0.3f);

        // Inactive bodies are not returned, so Single also proves that the crate and its debris
        // are not shown together. The plank must have taken on some of the wheel's speed.
        Body shown = crate.GetAllBelow<Body>().Single();
        Assert.Equal((i_Breaks ? "Plank" : "Whole", i_Breaks), (shown.Name, shown.Velocity.X > 3f));
    }

    [Fact]
    public void ALogHangsStillUntilAWheelEntersItsTrigger()
    {
        SceneObject log = Scene.Main.Load(() => Node("Log")
            .Holding(
                Node("Wood").At(0f, 5f).With(new Body(), out Body body),
                Node("Trigger").With(new BoxCollider { IsTrigger = true }, new TriggerEventBroadcaster()))
            .With(new LogProp { m_Body = body }));
        Body wood = log.GetBelow<Body>()!;

        wheel(new(-6f, 0f), new(5f, 0f));
        // After 0.9 s the wheel is at -1.5, still short of the trigger. It passes the origin at
        // 1.2 s, which leaves the log time to fall before the second check.
        m_Game.Seconds(0.9f);
        Assert.Equal(5f, wood.Position.Y);

        m_Game.Seconds(0.9f);
        Assert.True(wood.Position.Y < 4f);
    }

    [Fact]
    public void AMineThrowsAWheelBackForAsLongAsItsBlastLasts()
    {
        Scene.Main.Load(() => Node("Mine")
            .Holding(
                Node("Trigger").With(new CircleCollider { IsTrigger = true }, new TriggerEventBroadcaster()),
                Node("Blast").With(new CircleCollider(), out CircleCollider reach).With(new BlastField(), out BlastField blast))
            .With(new LandMineProp
            {
                m_PointEffectorCollider = reach,
                m_PointEffector = blast,
                m_BlastForce = 50f,
                m_BlastDuration = 0.2f,
            }));

        Body thrown = wheel(new(-2f, 0f), new(2f, 0f));
        m_Game.Seconds(1f);
        Vector2 velocity = thrown.Velocity;
        // The wheel has no gravity, so once the blast is over its velocity must stay exactly the
        // same. Any change in this stretch would mean that the field is still pushing.
        m_Game.Seconds(0.2f);

        Assert.True(velocity.X < -2f, $"The wheel left at {velocity}.");
        Assert.Equal(velocity, thrown.Velocity);
    }

    [Fact]
    public void AMinesShardsFlyUpAndOutWhenItGoesOff()
    {
        // This test uses the game's own mine by name, so it also depends on how that template is
        // put together.
        SceneObject mine = Template.Named("Red Mine").Create();
        SceneObject shards = mine.FindDeepChild("Shards")!;
        Assert.False(shards.IsActive);

        wheel(new(-2f, 0.5f), new(4f, 0f));
        m_Game.Seconds(0.6f);

        Assert.True(shards.IsActive);
        Body[] thrown = shards.GetAllBelow<Body>();
        Assert.All(thrown, shard => Assert.Equal(BodyKind.Dynamic, shard.Kind));
        // Distance, average height and both sides are checked apart, since shards thrown in a
        // single direction would pass the first check alone.
        Assert.All(thrown, shard => Assert.True(shard.Position.Length() > 2f, $"A shard is at {shard.Position}."));
        Assert.True(thrown.Average(shard => shard.Position.Y) > 1.5f);
        Assert.Contains(thrown, shard => shard.Position.X < -0.5f);
        Assert.Contains(thrown, shard => shard.Position.X > 0.5f);
    }

    /// <summary>
    /// The push falls off evenly to zero at the radius: 2 * (1 - 1/5) = 1.6 at distance 1 and 2 *
    /// (1 - 4/5) = 0.4 at distance 4. It is divided by the mass to give a velocity, and the body at
    /// 8 gets nothing.
    /// </summary>
    [Fact]
    public void AChargePushesWhatIsNearByItsDistanceAndLeavesWhatIsBeyondItsRadius()
    {
        SceneObject charge = Scene.Main.Load(() => Node("Charge").With(new Explosive { m_Force = 2f, m_Radius = 5f }).Holding(
            Node("Near").At(1f, 0f).With(new Body { GravityScale = 0f }),
            Node("Above").At(0f, 4f).With(new Body { GravityScale = 0f }),
            Node("Far").At(-8f, 0f).With(new Body { GravityScale = 0f })));
        Body[] bodies = charge.GetAllBelow<Body>();

        charge.Require<Explosive>().explode();
        m_Game.Frames();

        (Body near, Body above, Body far) = (bodies[0], bodies[1], bodies[2]);
        Assert.Equal(1.6f / near.Mass, near.Velocity.X, 0.01f);
        Assert.Equal(0.4f / above.Mass, above.Velocity.Y, 0.01f);
        // What is left over, sideways motion and the far body's speed, must come to nothing.
        Assert.Equal(0f, near.Velocity.Y + above.Velocity.X + far.Velocity.Length(), 0.01f);
        Assert.All(bodies, body => Assert.Equal(BodyKind.Dynamic, body.Kind));
    }

    /// <summary>
    /// With Force at 4, PlayerOnly gets it once, PlayerLeft twice, AntennaPlayer half and BotLeft
    /// none. The air blows at 180 degrees, hence the minus signs, and the wheel at -12 is beyond
    /// the Distance of 10.
    /// </summary>
    [Theory]
    [InlineData(eLayer.PlayerOnly, -5f, -4f)]
    [InlineData(eLayer.PlayerLeft, -5f, -8f)]
    [InlineData(eLayer.AntennaPlayer, -5f, -2f)]
    [InlineData(eLayer.BotLeft, -5f, 0f)]
    [InlineData(eLayer.PlayerLeft, -12f, 0f)]
    public void AFanPushesEachLayerWithItsOwnForceAsFarAsItReaches(eLayer i_Layer, float i_X, float i_Acceleration)
    {
        Scene.Main.Load(() => Node("Fan")
            .With(new ParticleEmitter(), out ParticleEmitter stream)
            .Holding(Node("Air")
                .With(new BoxCollider { IsTrigger = true }, out BoxCollider area)
                .With(new WindField { Angle = 180f }, out WindField air))
            .With(new FanProp { m_DefaultEffector = air, m_Collider = area, m_VFX = stream, m_Scale = 2f, Force = 4f, Distance = 10f }));

        Body blown = wheel(new(i_X, 0f), Vector2.Zero);
        // The wheel helper puts the body on PlayerRight, so the layer under test has to be set
        // afterwards.
        blown.SceneObject.OnLayer(i_Layer);
        m_Game.Seconds(0.5f);

        // Starting from rest, half a second gives half the acceleration as velocity.
        Assert.Equal(i_Acceleration * 0.5f, blown.Velocity.X, 0.2f);
    }

    [Fact]
    public void ATouchedPieceOfBridgeCracksThenFallsThenGoes()
    {
        SceneObject piece = Scene.Main.Load(() => Node("Piece")
            .Holding(Node("Whole").As(out SceneObject whole), Node("Cracked").As(out SceneObject cracked))
            .With(new Body(), new BoxCollider(), new BridgeCrumbleSectionObject { m_MasterMesh = whole, m_BrokenMesh = cracked }));
        piece.Require<BridgeCrumbleSectionObject>().SetCrumbleDelay(0.4f);

        // The wheel starts just above the piece and needs gravity, which the helper turns off, to
        // come down and touch it.
        wheel(new(0f, 1.02f), Vector2.Zero).GravityScale = 1f;
        m_Game.Seconds(0.35f);
        // At 0.35 s the touch has changed the mesh, but the delay of 0.4 s is not over, so the
        // piece has not moved.
        Assert.Equal(("Cracked", 0f), (piece.Children.Single(child => child.IsActive).Name, piece.Transform.Position.Y));

        m_Game.Until(() => !piece.IsActive, seconds: 3f);
        // The piece switches itself off once it has fallen 20 units; the extra unit allows for the
        // length of the last step.
        Assert.InRange(piece.Transform.Position.Y, -21f, -20f);
    }

    /// <summary>
    /// The hinge carries the plank's weight, and the limit of 20 lies between the weights of masses
    /// 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(3f, true)]
    public void APlanksHingeBreaksUnderMoreThanItsLimit(float i_Mass, bool i_Breaks)
    {
        var plank = new BridgeSectionSectionObject { m_BreakForce = 20f };
        Scene.Main.Load(() => Node("Plank").With(new Body { Mass = i_Mass }, new BoxCollider(), new HingeJoint(), plank));

        m_Game.Seconds(1f);

        Assert.Equal((i_Breaks, i_Breaks), (plank.IsBroken, plank.Body.Position.Y < -1f));
    }

    [Fact]
    public void ACatapultChargesOnOnePlateAndThrowsFromTheOther()
    {
        var catapult = new CatapultSectionObject();
        // Without gravity the arm stays level while charging, so the later swing comes from the
        // launch.
        var arm = new Body { GravityScale = 0f };
        Scene.Main.Load(() =>
        {
            (catapult.m_ButtonChargePlayer, catapult.m_buttonLaunchPlayer) = (Node("Charge").Transform, Node("Launch").Transform);
            // The plates are assigned before this node takes the catapult, so it has both when it
            // becomes active. They are not placed below it.
            return Node("Catapult").With(catapult).Holding(
                Node("CatapultPlayer").At(25f, 0f).With(
                    arm,
                    new BoxCollider(),
                    new HingeJoint(),
                    new SpringJoint { Anchor = new(-17.5f, 0f), Distance = 0f, Frequency = 3f, DampingRatio = 0.5f }));
        });

        // Moving a plate down by one stands for pressing it. Half a second then gives a charge of
        // 0.5.
        catapult.m_ButtonChargePlayer.LocalPosition = -Vector3.UnitY;
        m_Game.Seconds(0.5f);
        Assert.Equal(0.5f, catapult.Charge, 0.02f);
        Assert.Equal(0f, arm.Angle, 0.5f);

        catapult.m_buttonLaunchPlayer.LocalPosition = -Vector3.UnitY;
        m_Game.Until(() => arm.Angle < -80f);
    }

    /// <summary>
    /// Loads a body without gravity that keeps its speed until something acts on it. By default it
    /// has the tag and layer that crates, triggers and mines here respond to.
    /// </summary>
    private static Body wheel(Vector2 i_Position, Vector2 i_Velocity, eTags i_Tag = eTags.TruckCollider)
    {
        Body body = Scene.Main.Load(() => Node("Wheel").At(i_Position.AtDepth()).Tagged(i_Tag).OnLayer(eLayer.PlayerRight)
            .With(new Body { GravityScale = 0f }, new CircleCollider())).Require<Body>();
        body.Velocity = i_Velocity;
        return body;
    }
}
