namespace Tolva.Engine;

/// <summary>
/// The running components that opted into one hook, in order of priority and then of creation. One that becomes active
/// during a pass joins the next; one that becomes inactive is skipped at once.
/// </summary>
internal sealed class HookList<THook>
    where THook : class
{
    private readonly List<(Component Component, THook Hook)> m_Entries = [];
    private readonly HashSet<Component> m_Listed = [];
    private bool m_HasChanged;

    /// <summary>Takes note that a component has started or stopped running.</summary>
    public void Track(Component i_Component)
    {
        if (i_Component is not THook hook)
        {
            return;
        }

        m_HasChanged = true;
        if (m_Listed.Add(i_Component))
        {
            m_Entries.Add((i_Component, hook));
        }
    }

    public void Run(Action<THook> i_Call)
    {
        if (m_HasChanged)
        {
            tidy();
        }

        for (int i = 0, count = m_Entries.Count; i < count; i++)
        {
            (Component component, THook hook) = m_Entries[i];
            component.StartIfDue();
            if (component.IsRunning)
            {
                Log.Guard(hook, i_Call);
            }
        }
    }

    private void tidy()
    {
        m_HasChanged = false;
        m_Listed.RemoveWhere(static component => !component.IsRunning);
        m_Entries.RemoveAll(static entry => !entry.Component.IsRunning);
        m_Entries.Sort(static (first, second) => Component.CompareOrder(first.Component, second.Component));
    }
}
