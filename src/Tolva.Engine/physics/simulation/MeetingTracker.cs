using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Tolva.Engine;

/// <summary>
/// Gathers the library's contacts between shapes into meetings between colliders, so that rolling from one edge to the next,
/// or making a collider anew, is no exit. Only those that begin with a hook or a force field at hand are followed.
/// </summary>
internal sealed class MeetingTracker
{
    private readonly Dictionary<(Collider First, Collider Second), Meeting> m_Meetings = [];
    private readonly List<ContactReport> m_Reports = [];
    private readonly LayerMatrix m_Layers;

    public MeetingTracker(Sim.ContactManager i_Contacts, LayerMatrix i_Layers)
    {
        m_Layers = i_Layers;
        i_Contacts.ContactFilter = mayTouch;
        i_Contacts.BeginContact = onBegun;
        i_Contacts.EndContact = onEnded;
        i_Contacts.PreSolve = measure;
    }

    public void ApplyFields()
    {
        foreach (((Collider first, Collider second), Meeting meeting) in m_Meetings)
        {
            if (meeting is { IsTrigger: true, Count: > 0 })
            {
                ForceField.Apply(first, second);
                ForceField.Apply(second, first);
            }
        }
    }

    /// <summary>Calls the hooks for the step that has just ended.</summary>
    public void Report()
    {
        m_Reports.Clear();
        foreach ((Collider First, Collider Second) pair in m_Meetings.Keys)
        {
            ref Meeting meeting = ref CollectionsMarshal.GetValueRefOrNullRef(m_Meetings, pair);
            if (meeting is { HasEntered: true, Count: 0 })
            {
                m_Reports.Add(new ContactReport(ContactPhase.Exit, apart(pair), meeting.IsTrigger));
                m_Meetings.Remove(pair);
                continue;
            }

            // A pair that was not measured is asleep, and lies as it last did.
            Collision collision = meeting.IsMeasured ? meeting.Collision : meeting.Collision with { RelativeVelocity = Vector2.Zero };
            ContactPhase phase = meeting.HasEntered ? ContactPhase.Stayed : ContactPhase.Entered;
            m_Reports.Add(new ContactReport(phase, collision, meeting.IsTrigger));
            (meeting.HasEntered, meeting.IsMeasured) = (true, false);
        }

        foreach (ContactReport report in m_Reports)
        {
            report.Deliver();
        }
    }

    private static Collision apart((Collider First, Collider Second) i_Pair) => new(i_Pair.First, i_Pair.Second, default, default, default);

    private static (Collider First, Collider Second) pairOf(Contact i_Contact)
    {
        (var a, var b) = ((Collider)i_Contact.FixtureA.Tag, (Collider)i_Contact.FixtureB.Tag);
        return a.InstanceId < b.InstanceId ? (a, b) : (b, a);
    }

    private static bool isTrigger(Contact i_Contact) => i_Contact.FixtureA.IsSensor || i_Contact.FixtureB.IsSensor;

    private bool mayTouch(Sim.Fixture i_First, Sim.Fixture i_Second)
    {
        bool isAllowed = m_Layers[((Collider)i_First.Tag).SceneObject.Layer, ((Collider)i_Second.Tag).SceneObject.Layer];
        if (isAllowed && (i_First.IsSensor || i_Second.IsSensor))
        {
            // The library would never look at a trigger that appears around a sleeping body.
            i_First.Body.Awake = i_Second.Body.Awake = true;
        }

        return isAllowed;
    }

    private bool onBegun(Contact i_Contact)
    {
        (Collider First, Collider Second) pair = pairOf(i_Contact);
        if (m_Meetings.TryGetValue(pair, out Meeting meeting) || ContactReport.IsWanted(pair.First) || ContactReport.IsWanted(pair.Second))
        {
            Collision collision = meeting.IsMeasured ? meeting.Collision : apart(pair);
            m_Meetings[pair] = meeting with { Collision = collision, IsTrigger = isTrigger(i_Contact), Count = meeting.Count + 1 };
        }

        return true;
    }

    private void onEnded(Contact i_Contact)
    {
        ref Meeting meeting = ref CollectionsMarshal.GetValueRefOrNullRef(m_Meetings, pairOf(i_Contact));
        if (!Unsafe.IsNullRef(ref meeting) && meeting.Count > 0)
        {
            meeting.Count--;
        }
    }

    /// <summary>Runs before the contact is solved, while the bodies still have the velocities with which they met.</summary>
    private void measure(Contact i_Contact, ref Manifold io_OldManifold)
    {
        if (!i_Contact.IsTouching)
        {
            return;
        }

        (Collider First, Collider Second) pair = pairOf(i_Contact);
        ref Meeting meeting = ref CollectionsMarshal.GetValueRefOrNullRef(m_Meetings, pair);
        if (Unsafe.IsNullRef(ref meeting))
        {
            return;
        }

        i_Contact.GetWorldManifold(out SimVector fromAToB, out var points);
        Vector2 normal = fromAToB.FromSim();
        Vector2 velocity = (i_Contact.FixtureA.Body.LinearVelocity - i_Contact.FixtureB.Body.LinearVelocity).FromSim();
        Collision known = meeting.Collision;
        if (!meeting.IsMeasured || Vector2.Dot(normal, velocity) > Vector2.Dot(known.Normal, known.RelativeVelocity))
        {
            float side = i_Contact.FixtureB.Tag == pair.First ? 1f : -1f;
            meeting.Collision = new Collision(pair.First, pair.Second, points[0].FromSim(), normal * side, velocity * side);
            meeting.IsMeasured = true;
        }
    }
}
