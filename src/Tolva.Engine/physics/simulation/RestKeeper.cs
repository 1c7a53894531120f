namespace Tolva.Engine;

/// <summary>
/// Puts a group of bodies that hold or touch one another to sleep once every one of them has lain still for a while. The
/// library's own limits are so strict that a chain under strain, such as a taut bridge, trembles just above them for ever,
/// and is solved in every step however far away it is. Anything that touches, pulls or pushes a sleeping body wakes its whole
/// group, as after the library's own sleep.
/// </summary>
internal sealed class RestKeeper(Sim.World i_World)
{
    /// <summary>Metres a second, five times the library's limit and still too slow for anyone to see.</summary>
    private const float LinearLimit = 0.05f;

    /// <summary>Radians a second, about six degrees: a plank of such a chain rocks faster than the library's two.</summary>
    private const float AngularLimit = 0.1f;

    /// <summary>Seconds below both limits, as long as the library waits.</summary>
    private const float TimeToSleep = 0.5f;

    private readonly Stack<Sim.Body> m_Pending = [];
    private readonly List<Sim.Body> m_Group = [];
    private readonly HashSet<Sim.Body> m_Seen = [];

    /// <summary>After a step: notes how long each awake body has lain still, and lets the groups sleep that have rested enough.</summary>
    public void Settle(float i_Seconds)
    {
        foreach (Sim.Body body in i_World.BodyList)
        {
            if (body.Tag is Stillness stillness)
            {
                stillness.Note(body, i_Seconds);
            }
        }

        foreach (Sim.Body body in i_World.BodyList)
        {
            if (isRested(body) && !m_Seen.Contains(body) && gather(body))
            {
                m_Group.ForEach(Stillness.Sleep);
            }
        }

        m_Seen.Clear();
    }

    /// <summary>Gives a body the note of how long it has lain still.</summary>
    public static void Watch(Sim.Body i_Body) => i_Body.Tag = new Stillness();

    private static bool isRested(Sim.Body i_Body) => i_Body.Awake && i_Body.Tag is Stillness { Seconds: >= TimeToSleep };

    /// <summary>Collects the group around a body. True if all of it may sleep.</summary>
    private bool gather(Sim.Body i_Start)
    {
        m_Group.Clear();
        bool mayRest = true;
        m_Pending.Push(i_Start);
        m_Seen.Add(i_Start);
        while (m_Pending.TryPop(out Sim.Body? body))
        {
            m_Group.Add(body);
            mayRest &= body.SleepingAllowed && isRested(body);
            for (Sim.Joints.JointEdge? edge = body.JointList; edge is not null; edge = edge.Next)
            {
                if (edge.Joint.Enabled)
                {
                    visit(edge.Other);
                }
            }

            for (Sim.Contacts.ContactEdge? edge = body.ContactList; edge is not null; edge = edge.Next)
            {
                Sim.Contacts.Contact contact = edge.Contact;
                if (contact.Enabled && contact.IsTouching && !contact.FixtureA.IsSensor && !contact.FixtureB.IsSensor)
                {
                    visit(edge.Other);
                }
            }
        }

        return mayRest;

        void visit(Sim.Body i_Other)
        {
            // Like the library, the group does not reach across the ground.
            if (i_Other.BodyType != Sim.BodyType.Static && m_Seen.Add(i_Other))
            {
                m_Pending.Push(i_Other);
            }
        }
    }

    private sealed class Stillness
    {
        public float Seconds { get; private set; }

        /// <summary>A body that is woken in the next step has to lie still for as long again before it sleeps.</summary>
        public static void Sleep(Sim.Body i_Body)
        {
            i_Body.Awake = false;
            ((Stillness)i_Body.Tag).Seconds = 0f;
        }

        public void Note(Sim.Body i_Body, float i_Seconds)
        {
            bool isStill = i_Body.Awake
                && i_Body.LinearVelocity.LengthSquared() <= LinearLimit * LinearLimit
                && MathF.Abs(i_Body.AngularVelocity) <= AngularLimit;
            Seconds = isStill ? Seconds + i_Seconds : 0f;
        }
    }
}
