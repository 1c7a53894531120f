using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class DrivingTests
{
    private const float HillTop = 12f;

    [Fact]
    public void ATwoWheeledRigClimbsAHillAndEndsTheSameToTheBitAtAnyFrameRate()
    {
        (Vector2 Position, float Angle, Vector2 Velocity) first = drive(1f / 60f);

        Assert.True(first.Position is { X: > 70f, Y: > HillTop and < HillTop + 2f }, $"It ended at {first.Position}");
        Assert.Equal(first, drive(1f / 60f));
        Assert.Equal(first, drive(1f / 37f));

        static (Vector2, float, Vector2) drive(float i_FrameTime)
        {
            using var loop = new TestLoop { FrameTime = i_FrameTime };
            Driver driver = start(i_IsContinuous: true);
            loop.Until(() => driver.Outcome.HasValue, seconds: 15f);
            return driver.Outcome!.Value;
        }
    }

    [Fact]
    public void TheSuspensionGivesUnderTheRigAndDrivingAllocatesNothing()
    {
        using var loop = new TestLoop();
        Driver driver = start(i_IsContinuous: false);
        loop.Seconds(7f);
        Assert.InRange(driver.SceneObject.Require<WheelJoint>().Translation, -0.4f, -0.01f);

        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => Allocations.Of(() => loop.Seconds(1f))));
    }

    private static Driver start(bool i_IsContinuous) => Scene.Main.Load(() => Node("level").Holding(
        Node("hill").With(new EdgeCollider { Points = [.. Enumerable.Range(-20, 500).Select(i => hillAt(i * 0.5f))] }),
        Node("chassis").At(0f, 1f)
            .With(new Driver(), axle(-1f, out SceneObject rear), axle(1f, out SceneObject front))
            .With(new BoxCollider { Size = new Vector2(2.4f, 0.4f) }, new Body { Mass = 4f, IsContinuous = i_IsContinuous })
            .Holding(rear, front))).GetBelow<Driver>()!;

    private static Vector2 hillAt(float i_X) => new(i_X, HillTop * Maths.Smooth(Maths.Fraction(10f, 60f, i_X)));

    private static WheelJoint axle(float i_X, out SceneObject o_Wheel)
    {
        var anchor = new Vector2(i_X, -0.5f);
        o_Wheel = Node("wheel").At(anchor.AtDepth())
            .With(new CircleCollider { Material = new Surface { Friction = 2f } })
            .With(new Body(), out Body wheel);
        return new WheelJoint { ConnectedBody = wheel, Anchor = anchor, Frequency = 4f, IsMotorOn = true };
    }

    /// <summary>Opens the throttle over two seconds, and notes where the rig is after a fixed number of steps.</summary>
    private sealed class Driver : Component, IStartUp, IFixedUpdate
    {
        private WheelJoint[] m_Axles = [];
        private int m_Steps;

        public (Vector2, float, Vector2)? Outcome { get; private set; }

        public void OnStartUp() => m_Axles = SceneObject.GetAll<WheelJoint>();

        public void OnFixedUpdate()
        {
            Body chassis = SceneObject.Require<Body>();
            foreach (WheelJoint axle in m_Axles)
            {
                axle.Motor = new Motor(-1200f, 10f * Maths.Clamp01(m_Steps / 200f));
            }

            if (++m_Steps == 1200)
            {
                Outcome = (chassis.Position, chassis.Angle, chassis.Velocity);
            }
        }
    }
}
