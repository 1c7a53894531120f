/*
 * Builds small object trees and checks two things: that a copy made from a template refers to its
 * own parts, and that world poses come out right under a mirrored parent and a change of parent.
 * The nested Cart supplies references to look at: SetRefs finds the wheel below its own object,
 * and OnStartUp records where it stood. The loop lives as long as the test instance.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

public sealed class TreeTests : IDisposable
{
    private readonly TestLoop m_Loop = new();

    public void Dispose() => m_Loop.Dispose();

    [Fact]
    public void ACopyRefersToItsOwnPartsAndSharesWhatLiesOutside()
    {
        SceneObject outside = Node("outside");
        var template = new Template("cart", () => Node("cart").With(new Cart { Outside = outside }).Holding(Node("wheel")));

        Cart cart = template.Create(new Vector3(3f, 0f, 0f), Quaternion.Identity).Require<Cart>();
        Cart source = template.Root.Require<Cart>();

        Assert.Same(cart.SceneObject.Children[0].Transform, cart.Axles[0].Wheel);
        Assert.Same(source.SceneObject.Children[0].Transform, source.Axles[0].Wheel);
        Assert.Same(outside, cart.Outside);
        Assert.Same(source.Torque, cart.Torque);
        // The copy wakes at x = 3, where it was created. The template's own cart never starts up,
        // so its WokeAt keeps the default 0.
        Assert.Equal((3f, 0f), (cart.WokeAt, source.WokeAt));
    }

    [Fact]
    public void WorldPosesFollowAMirroredParentAndSurviveANewOne()
    {
        // The child's local (1, 0) is scaled by -2 to (-2, 0), turned by 90 degrees to (0, -2),
        // then moved by (10, 0) to (10, -2).
        SceneObject parent = Node("parent").At(10f, 0f).Turned(0f, 0f, 90f).Scaled(-2f, 1f, 1f)
            .Holding(Node("child").At(1f, 0f).As(out SceneObject child));
        Assert.Equal(0f, Vector3.Distance(new Vector3(10f, -2f, 0f), child.Transform.Position), 1e-4f);

        parent.At(20f, 0f);
        // The new parent has another place and scale, yet the child keeps its world pose: its
        // local values must be worked out anew.
        child.SetParent(Node("other").At(5f, 5f).Scaled(3f));
        Assert.Equal(0f, Vector3.Distance(new Vector3(20f, -2f, 0f), child.Transform.Position), 1e-4f);
        Assert.Equal(90f, child.Transform.EulerAngles.Z, 1e-3f);
    }

    private sealed class Axle
    {
        public Transform? Wheel { get; init; }
    }

    private sealed class Cart : Component, ISetRefs, IStartUp
    {
        public List<Axle> Axles { get; } = [];

        public SceneObject? Outside { get; init; }

        public Curve Torque { get; } = Curve.Line(0f, 0f, 1f, 1f);

        public float WokeAt { get; private set; }

        public void SetRefs() => Axles.Add(new Axle { Wheel = SceneObject.FindChild("wheel")!.Transform });

        public void OnStartUp() => WokeAt = Transform.Position.X;
    }
}
