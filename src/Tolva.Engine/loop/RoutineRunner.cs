namespace Tolva.Engine;

/// <summary>Keeps the routines and timed calls of all components, and advances them in the order of their start.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> m_Routines = [];

    public Routine Start(Routine i_Routine)
    {
        m_Routines.Add(i_Routine);
        i_Routine.Resume();
        return i_Routine;
    }

    public void Stop(Component i_Owner, bool i_TimedCalls)
    {
        foreach (Routine routine in m_Routines)
        {
            if (routine.Owner == i_Owner && routine.IsTimedCall == i_TimedCalls)
            {
                routine.Stop();
            }
        }
    }

    public void Tick()
    {
        for (int i = 0; i < m_Routines.Count; i++)
        {
            m_Routines[i].Tick();
        }

        m_Routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
