/*
 * Throws a ball at a prop and records what the physics broadcasters tell the listeners. The
 * broadcaster sits beside the collider on the child "shape", and it reaches a listener there first
 * and then the one on the parent "prop". Both listeners write to the one list m_Heard, so its
 * order is the order of the calls across them. Each test loads the prop, then throws the ball,
 * then lets enough time pass for the ball to arrive.
 */
using static Tolva.Engine.Tree;

namespace Tolva.Game.Tests;

public sealed class ContactRelayTests : IDisposable
{
    private readonly TestLoop m_Loop = new();
    private readonly List<Heard> m_Heard = [];

    public void Dispose() => m_Loop.Dispose();

    [Fact]
    public void AHitReachesTheListenersFromTheInsideOutAndItsEndGetsAnEstimatedPoint()
    {
        // Full bounciness sends the ball back off the box, so that the contact ends and an exit is
        // reported.
        loadProp(new BoxCollider { Material = new Surface { Bounciness = 1f } }, new CollisionEventBroadcaster());
        SceneObject ball = throwBall(eTags.Untagged);

        m_Loop.Seconds(1f);

        Assert.Equal(["shape", "prop"], m_Heard.Where(heard => heard.Phase == "entered").Select(heard => heard.Listener));
        // For a hit the target is the ball, which has the body, and not its child "skin", which
        // has the collider.
        Assert.All(m_Heard, heard => Assert.Equal((ball, Vector3.UnitX, false), (heard.Target, heard.Normal, heard.IsTrigger)));
        Assert.Equal(new Vector2(4f, 0f), m_Heard[0].Velocity);
        // The exit carries the middle of the box's near face as its point, and no velocity.
        Assert.Equal(("exit", new Vector3(-0.5f, 0f, 0f), Vector2.Zero), (m_Heard[^1].Phase, m_Heard[^1].Point, m_Heard[^1].Velocity));
    }

    /// <summary>
    /// Without m_UseTags the tag list is ignored and an untagged ball is relayed. With it, only a
    /// tag in the list passes: Player does, Untagged does not.
    /// </summary>
    [Theory]
    [InlineData(false, eTags.Untagged, true)]
    [InlineData(true, eTags.Untagged, false)]
    [InlineData(true, eTags.Player, true)]
    public void TagsFilterOnlyWhenAskedTo(bool i_UseTags, eTags i_Tag, bool i_IsRelayed)
    {
        loadProp(new BoxCollider(), new CollisionEventBroadcaster { m_UseTags = i_UseTags, m_Tags = [eTags.Runner, eTags.Player] });
        throwBall(i_Tag);

        m_Loop.Seconds(1f);

        Assert.Equal(i_IsRelayed, m_Heard.Count > 0);
    }

    /// <summary>
    /// Velocity is 0 unless the impact is asked for. Without a body it is the ball's own 4; with
    /// one it is that body's velocity less the ball's, -1 - 4 = -5.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0f)]
    [InlineData(true, false, 4f)]
    [InlineData(true, true, -5f)]
    public void ATriggerTellsOfTheOtherColliderAndOfTheImpactIfAsked(bool i_CalculateImpact, bool i_HasBody, float i_Impact)
    {
        Body? body = i_HasBody ? Node("mover").Add(new Body { Kind = BodyKind.Kinematic, Velocity = -Vector2.UnitX }) : null;
        var broadcaster = new TriggerEventBroadcaster { m_CalculateImpact = i_CalculateImpact, m_Body = body };
        loadProp(new BoxCollider { IsTrigger = true }, broadcaster);
        SceneObject ball = throwBall(eTags.Untagged);

        // At 4 a second from -3 the ball ends near 5, well past the box, so entering, staying and
        // leaving all take place.
        m_Loop.Seconds(2f);

        // Distinct is needed because both listeners report each phase and staying can be told many
        // times over.
        Assert.Equal(["entered", "stayed", "exit"], m_Heard.Select(heard => heard.Phase).Distinct());
        // For a trigger the target is the child that holds the collider, unlike the hit above,
        // where it is the ball itself.
        Assert.Equal(
            new Heard("shape", "entered", ball.Children[0], new Vector3(-0.5f, 0f, 0f), Vector3.UnitX, new Vector2(i_Impact, 0f), true),
            m_Heard[0]);
    }

    /// <summary>
    /// Without gravity the ball flies level from 3 to the left of the prop at 4 a second, and so
    /// meets the box within the first second.
    /// </summary>
    private static SceneObject throwBall(eTags i_Tag) => Node("ball").At(-3f, 0f).Tagged(i_Tag)
        .With(new Body { GravityScale = 0f, Velocity = new Vector2(4f, 0f) })
        .Holding(Node("skin").With(new CircleCollider()));

    private void loadProp(Collider i_Collider, TPhysicsEventBroadcaster i_Broadcaster) => Scene.Main.Load(() =>
        Node("prop").With(new Listener(m_Heard)).Holding(Node("shape").With(i_Collider, i_Broadcaster, new Listener(m_Heard))));

    /// <summary>
    /// Being a record, it is compared by value, so a whole report can be checked with one
    /// Assert.Equal.
    /// </summary>
    private sealed record Heard(
        string Listener, string Phase, SceneObject Target, Vector3 Point, Vector3 Normal, Vector2 Velocity, bool IsTrigger);

    /// <summary>
    /// Name tells the two listeners apart, as each reports under the name of the node it sits on.
    /// </summary>
    private sealed class Listener(List<Heard> i_Heard) : Component, IPhysicsEventListener
    {
        public void OnPhysicsEntered(SceneObject i_Target, Vector3 i_Point, Vector3 i_Normal, Vector2 i_Velocity, bool i_IsTrigger) =>
            i_Heard.Add(new Heard(Name, "entered", i_Target, i_Point, i_Normal, i_Velocity, i_IsTrigger));

        public void OnPhysicsStayed(SceneObject i_Target, Vector3 i_Point, Vector3 i_Normal, Vector2 i_Velocity, bool i_IsTrigger) =>
            i_Heard.Add(new Heard(Name, "stayed", i_Target, i_Point, i_Normal, i_Velocity, i_IsTrigger));

        public void OnPhysicsExit(SceneObject i_Target, Vector3 i_Point, Vector3 i_Normal, Vector2 i_Velocity, bool i_IsTrigger) =>
            i_Heard.Add(new Heard(Name, "exit", i_Target, i_Point, i_Normal, i_Velocity, i_IsTrigger));
    }
}
