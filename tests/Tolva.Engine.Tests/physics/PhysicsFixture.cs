using static Tolva.Engine.Tree;

namespace Tolva.Engine.Tests;

/// <summary>A running loop, and the few things that the physics tests are built from.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected const float Gravity = 9.81f;

    protected TestLoop Loop { get; } = new() { FrameTime = Clock.FixedDeltaTime };

    public void Dispose()
    {
        Loop.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Level ground at y = 0, in edges of one metre.</summary>
    protected static SceneObject Floor() =>
        Node("floor").With(new EdgeCollider { Points = [.. Enumerable.Range(-50, 101).Select(x => new Vector2(x, 0f))] });

    /// <summary>A ball with a radius of half a metre.</summary>
    protected static Body Ball(float i_X, float i_Y, Body? i_Body = null, params Component[] i_Others) =>
        Node("ball").At(i_X, i_Y).With([i_Body ?? new Body(), new CircleCollider(), .. i_Others]).Require<Body>();

    protected static void AssertNear(Vector2 i_Expected, Vector2 i_Actual, float i_Tolerance = 0.02f) =>
        Assert.True(Vector2.Distance(i_Expected, i_Actual) <= i_Tolerance, $"Expected {i_Expected}, found {i_Actual}");

    protected sealed class EachStep : Component, IFixedUpdate
    {
        public Action? Call { get; init; }

        public void OnFixedUpdate() => Call?.Invoke();
    }

    /// <summary>Notes the hooks that it gets, a run of the same one once.</summary>
    protected sealed class Witness : Component, ICollisionHooks, ITriggerHooks
    {
        public List<string> Story { get; } = [];

        public Collision First { get; private set; }

        public Collision Last { get; private set; }

        public Action? Entered { get; init; }

        public void OnPhysicsEntered(Collision i_Collision)
        {
            First = i_Collision;
            Story.Add("hit");
            Entered?.Invoke();
        }

        public void OnPhysicsStayed(Collision i_Collision)
        {
            Last = i_Collision;
            note("touching");
        }

        public void OnPhysicsExit(Collision i_Collision) => Story.Add("parted");

        public void OnPhysicsEntered(Collider i_Other)
        {
            Story.Add("in");
            Entered?.Invoke();
        }

        public void OnPhysicsStayed(Collider i_Other) => note("inside");

        public void OnPhysicsExit(Collider i_Other) => Story.Add("out");

        private void note(string i_Event)
        {
            if (Story.Count == 0 || Story[^1] != i_Event)
            {
                Story.Add(i_Event);
            }
        }
    }
}
