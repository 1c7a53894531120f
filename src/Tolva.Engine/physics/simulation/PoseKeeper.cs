namespace Tolva.Engine;

/// <summary>Keeps all simulated bodies and their objects in the same places, whichever of the two has moved.</summary>
internal sealed class PoseKeeper(Sim.World i_World)
{
    private readonly List<PoseLink> m_Links = [];
    private readonly List<PoseLink> m_Moving = [];
    private readonly Queue<PoseLink> m_Moved = [];
    private readonly List<Body> m_Lost = [];
    private float m_ShownFraction = 1f;

    public int BodyCount => m_Links.Count;

    public PoseLink Add(Body i_Body)
    {
        Sim.Body handle = i_World.CreateBody();
        RestKeeper.Watch(handle);
        var link = new PoseLink(this, i_Body, handle);
        m_Links.Add(link);
        return link;
    }

    public void Remove(PoseLink i_Link)
    {
        i_Link.Release();
        m_Links.RemoveAt(m_Links.LastIndexOf(i_Link));
        m_Moving.Remove(i_Link);
        i_World.Remove(i_Link.Handle);
    }

    public void NoteMoved(PoseLink i_Link) => m_Moved.Enqueue(i_Link);

    /// <summary>Teleports the bodies whose objects the game has moved.</summary>
    public void FollowTransforms()
    {
        while (m_Moved.TryDequeue(out PoseLink? link))
        {
            link.FollowTransform();
        }
    }

    /// <summary>Shows the result of a step. A body that it has thrown out of the world is kept where it was.</summary>
    public void Advance()
    {
        m_Moving.Clear();
        foreach (PoseLink link in m_Links)
        {
            if (!link.IsSound)
            {
                m_Lost.Add(link.Body);
            }
            else if (link.Advance())
            {
                m_Moving.Add(link);
            }
        }

        write(1f);
    }

    /// <summary>
    /// Takes the bodies that the last step threw out of the world out of the simulation, before the library's next step
    /// can loop on their numbers. Each is logged, and its object and those above it hear of it first.
    /// </summary>
    public void RemoveLost()
    {
        foreach (Body body in m_Lost)
        {
            Log.Error($"A body lost its place in the physics, and is taken out of it: {body.SceneObject.Path}");
            foreach (IBodyLost hook in body.SceneObject.GetAllAbove<IBodyLost>())
            {
                Log.Guard((Hook: hook, Body: body), static call => call.Hook.OnBodyLost(call.Body), hook);
            }

            if (body.Link is not null)
            {
                body.SceneObject.SetActive(false);
            }
        }

        m_Lost.Clear();
    }

    /// <summary>Puts the moving objects a fraction of the way through the last step.</summary>
    public void Show(float i_Fraction)
    {
        if (i_Fraction != m_ShownFraction)
        {
            write(i_Fraction);
        }
    }

    private void write(float i_Fraction)
    {
        FollowTransforms();
        m_ShownFraction = i_Fraction;
        foreach (PoseLink link in m_Moving)
        {
            link.Show(i_Fraction);
        }

        // What has moved now was dragged along by a body above it, and goes back to where it belongs.
        while (m_Moved.TryDequeue(out PoseLink? link))
        {
            if (link.IsMoved)
            {
                link.Show(i_Fraction);
            }
        }
    }
}
