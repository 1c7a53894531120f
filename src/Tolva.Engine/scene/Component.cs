using System.Reflection;

namespace Tolva.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="Tolva.Engine.SceneObject"/>. Derive from it, keep a constructor without
/// arguments so that it can be copied, and implement the hook interfaces (<see cref="IUpdate"/> and so on) that it needs.
/// </summary>
public abstract class Component : SceneElement
{
    private static readonly Dictionary<Type, int> s_Priorities = [];

    private bool m_IsEnabled = true;

    [NotCopied] private LifeStage m_Stage;

    protected Component()
    {
        if (!s_Priorities.TryGetValue(GetType(), out int priority))
        {
            priority = GetType().GetCustomAttributes<PriorityAttribute>().FirstOrDefault()?.Priority ?? 0;
            s_Priorities.Add(GetType(), priority);
        }

        Priority = priority;
    }

    private enum LifeStage
    {
        Created,
        StartedUp,
        Started,
        Disposed,
    }

    [field: NotCopied]
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>The component's own switch. It runs while this is on and its object is active in a running scene.</summary>
    public bool IsEnabled
    {
        get => m_IsEnabled;
        set
        {
            m_IsEnabled = value;

            // An object initialiser sets this before the component has an object.
            if (SceneObject is not null)
            {
                Refresh();
            }
        }
    }

    /// <summary>True from <see cref="IActivation.OnActivate"/> until <see cref="IActivation.OnDeactivate"/>.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    [field: NotCopied]
    internal int Priority { get; }

    /// <summary>Starts a routine and runs it to its first wait. It ends when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> i_Steps)
    {
        var routine = new Routine(this, i_Steps, i_IsTimedCall: false);
        if (!SceneObject.IsRunning)
        {
            routine.Stop();
            return routine;
        }

        return GameLoop.Current.Routines.Start(routine);
    }

    public void StopRoutines() => GameLoop.Current.Routines.Stop(this, i_TimedCalls: false);

    /// <summary>Calls a method after so many seconds of scaled time, unless the component is destroyed first.</summary>
    public Routine CallAfter(float i_Seconds, Action i_Call)
    {
        return GameLoop.Current.Routines.Start(new Routine(this, steps(), i_IsTimedCall: true));

        IEnumerator<Wait> steps()
        {
            yield return Wait.Seconds(i_Seconds);
            i_Call();
        }
    }

    public void CancelTimedCalls() => GameLoop.Current.Routines.Stop(this, i_TimedCalls: true);

    public sealed override void DestroyNow()
    {
        if (!IsDestroyed)
        {
            IsEnabled = false;
            End();
            SceneObject.Remove(this);
        }
    }

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path}";

    internal static int CompareOrder(Component i_First, Component i_Second) =>
        (i_First.Priority, i_First.InstanceId).CompareTo((i_Second.Priority, i_Second.InstanceId));

    /// <summary>Calls the hooks that are due after a change of activity. A hook may change it again.</summary>
    internal void Refresh()
    {
        if (m_Stage == LifeStage.Created && SceneObject.IsRunning)
        {
            m_Stage = LifeStage.StartedUp;
            call<IStartUp>(static hook => hook.OnStartUp());
        }

        if (m_Stage != LifeStage.Created && !SceneObject.IsRunning)
        {
            StopRoutines();
        }

        bool shouldRun = m_IsEnabled && SceneObject.IsRunning && m_Stage != LifeStage.Disposed;
        if (IsRunning != shouldRun)
        {
            IsRunning = shouldRun;
            GameLoop.Current.Hooks.Track(this);
            call<IActivation>(shouldRun ? static hook => hook.OnActivate() : static hook => hook.OnDeactivate());
        }
    }

    internal void StartIfDue()
    {
        if (m_Stage == LifeStage.StartedUp && IsRunning)
        {
            m_Stage = LifeStage.Started;
            call<IStart>(static hook => hook.OnStart());
        }
    }

    /// <summary>The last step of destruction, once the component has stopped running.</summary>
    internal void End()
    {
        bool hasLived = m_Stage is LifeStage.StartedUp or LifeStage.Started;
        m_Stage = LifeStage.Disposed;
        if (hasLived)
        {
            call<IDispose>(static hook => hook.OnDispose());
        }

        StopRoutines();
        CancelTimedCalls();
        IsDestroyed = true;
    }

    private void call<THook>(Action<THook> i_Call)
    {
        if (this is THook hook)
        {
            Log.Guard(hook, i_Call);
        }
    }
}
