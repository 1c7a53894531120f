using System.Diagnostics;

namespace Tolva.Engine;

/// <summary>
/// One run's physics world. Colliders and joints only take note of changes, and are made anew just before the next step or
/// query, so the order in which a tree wakes up does not matter. No game code runs inside the library's step.
/// </summary>
internal sealed class Simulation
{
    private static readonly PerRun<Simulation> s_Current = new(() => new Simulation());

    private readonly Queue<PhysicsPart> m_Outdated = [];
    private readonly HashSet<Body> m_WithOwnGravity = [];
    private readonly Stopwatch m_SolverWatch = new();
    private readonly MeetingTracker m_Meetings;
    private readonly RestKeeper m_Rest;

    private Simulation()
    {
        Poses = new PoseKeeper(World);
        Ground = new StaticGround(World);
        Rays = new RayCaster(World);
        m_Meetings = new MeetingTracker(World.ContactManager, Layers);
        m_Rest = new RestKeeper(World);
    }

    public static Simulation Current => s_Current.Value;

    public Sim.World World { get; } = new(new SimVector(0f, -9.81f));

    public LayerMatrix Layers { get; } = new();

    public PoseKeeper Poses { get; }

    public StaticGround Ground { get; }

    public RayCaster Rays { get; }

    public TimeSpan SolverTime => m_SolverWatch.Elapsed;

    public void NoteOutdated(PhysicsPart i_Part) => m_Outdated.Enqueue(i_Part);

    /// <summary>The library knows only full gravity and none, so a body with any other scale gets its weight as a force.</summary>
    public void ScaleGravity(Body i_Body)
    {
        if (i_Body.Handle is { IgnoreGravity: true })
        {
            m_WithOwnGravity.Add(i_Body);
        }
        else
        {
            m_WithOwnGravity.Remove(i_Body);
        }
    }

    /// <summary>Brings the library's world up to date with the scene.</summary>
    public void CatchUp()
    {
        Poses.FollowTransforms();
        while (m_Outdated.TryDequeue(out PhysicsPart? part))
        {
            Log.Guard(part, static outdated => outdated.CatchUp());
        }
    }

    public void Step()
    {
        CatchUp();
        m_Meetings.ApplyFields();
        foreach (Body body in m_WithOwnGravity)
        {
            if (body.Handle!.Awake)
            {
                body.AddForce(World.Gravity.FromSim() * (body.GravityScale * body.Mass));
            }
        }

        m_SolverWatch.Start();

        // Left alone, the library would find the contacts of a teleported or released body one step late.
        World.ContactManager.BroadPhase.UpdatePairs(World.ContactManager.OnBroadphaseCollision);
        World.Step(Clock.FixedDeltaTime);
        m_SolverWatch.Stop();
        m_Rest.Settle(Clock.FixedDeltaTime);

        Poses.Advance();
        m_Meetings.Report();
        Poses.RemoveLost();
    }
}
