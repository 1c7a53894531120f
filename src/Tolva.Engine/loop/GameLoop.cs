namespace Tolva.Engine;

/// <summary>
/// One run of the engine. A host makes one, loads a scene into it, calls <see cref="RunFrame"/> for as long as it likes,
/// drawing in between if it has a window, and disposes it. Only one exists in a process at a time.
/// </summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>Taken to abandon a loop, and to begin a shutdown, so that each sees the other whole.</summary>
    private static readonly Lock s_Leaving = new();

    private static GameLoop? s_Current;

    private readonly FrameContext m_Tasks = new();
    private readonly Stack<Action> m_AtShutdown = new();
    private bool m_IsShuttingDown;

    public GameLoop(LoopOptions i_Options)
    {
        if (s_Current is not null)
        {
            throw new InvalidOperationException("A game is already running in this process.");
        }

        s_Current = this;
        Options = i_Options;
        Clock.Reset();
        Display.Resize(i_Options.Size.Width, i_Options.Size.Height);
    }

    public static GameLoop Current => s_Current ?? throw new InvalidOperationException("No game is running.");

    public LoopOptions Options { get; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the window is minimised or the program is in the background.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Whether the host should stop running frames.</summary>
    public bool IsQuitRequested { get; private set; }

    internal FrameHooks Hooks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <param name="i_Seconds">The real time since the last frame.</param>
    public void RunFrame(float i_Seconds)
    {
        using FrameContext.Scope scope = m_Tasks.Enter();
        Clock.BeginFrame(i_Seconds);
        Input.BeginFrame();
        Stage.Current.BeginFrame();

        // Every pass starts its components first, so this one has nothing more to do.
        Hooks.Start.Run(static _ => { });
        CanvasStack.Current.FollowDisplay();
        InputRouter.Current.Route();

        runPhysicsSteps();
        Hooks.Update.Run(static hook => hook.OnUpdate());
        Routines.Tick();
        m_Tasks.Resume();
        Tweens.Advance(TweenPhase.Update);
        Hooks.LateUpdate.Run(static hook => hook.OnLateUpdate());
        Tweens.Advance(TweenPhase.LateUpdate);
        Hooks.ImmediateDraw.Run(static hook => hook.OnImmediateDraw());
        ImmediateUi.EndFrame();
        Stage.Current.AdvanceParticles();
        Destruction.Flush();
        CanvasStack.Current.LayOut();
        Preferences.Commit();
        AudioSystem.Current.Tick();
    }

    /// <summary>Calls into the game between frames, so that a task which the call starts resumes in the loop.</summary>
    public void Perform(Action i_Action)
    {
        using FrameContext.Scope scope = m_Tasks.Enter();
        i_Action();
    }

    public void SetFocus(bool i_HasFocus)
    {
        if (HasFocus != i_HasFocus)
        {
            HasFocus = i_HasFocus;
            if (!i_HasFocus)
            {
                // The releases will go to another window.
                Input.ReleaseAll();
            }

            broadcast<IAppFocus>(hook => hook.OnAppFocus(i_HasFocus));
        }
    }

    public void SetPaused(bool i_IsPaused)
    {
        if (IsPaused != i_IsPaused)
        {
            IsPaused = i_IsPaused;
            broadcast<IAppPause>(hook => hook.OnAppPause(i_IsPaused));

            // No frame may follow for a long time.
            Preferences.Commit();
        }
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs an action once the scene is gone. The last one given runs first.</summary>
    public void AtShutdown(Action i_Action) => m_AtShutdown.Push(i_Action);

    /// <summary>
    /// For a program that must end at once while its loop may be busy, in a frame, at the start or in its shutdown: from any
    /// thread, saves what the frames have committed, after a save that is under way, and from then on saves nothing, so that the
    /// process may end as soon as it returns.
    /// </summary>
    /// <returns>Whether a loop was there and had not begun to shut down, so that something of its frames is left undone.</returns>
    public static bool Abandon()
    {
        using Lock.Scope leaving = s_Leaving.EnterScope();
        Preferences.Close();
        return Volatile.Read(ref s_Current) is { m_IsShuttingDown: false };
    }

    public void Dispose()
    {
        if (s_Current != this)
        {
            return;
        }

        using (s_Leaving.EnterScope())
        {
            m_IsShuttingDown = true;
        }

        try
        {
            broadcast<IAppQuit>(hook => hook.OnAppQuit());

            // What the game stores as it quits is then saved even if the rest of the shutdown is cut short.
            Preferences.Commit();
            Scene.Main.Unload();
        }
        finally
        {
            while (m_AtShutdown.TryPop(out Action? action))
            {
                Log.Guard(action);
            }

            s_Current = null;
        }
    }

    /// <summary>Objects stand at their simulated poses during the steps, and between the last two for the rest of the frame.</summary>
    private void runPhysicsSteps()
    {
        Simulation simulation = Simulation.Current;
        while (Clock.NextPhysicsStep())
        {
            simulation.Poses.Show(1f);
            Hooks.FixedUpdate.Run(static hook => hook.OnFixedUpdate());
            Tweens.Advance(TweenPhase.FixedUpdate);
            simulation.Step();
        }

        simulation.Poses.Show(Clock.StepFraction);
    }

    private void broadcast<THook>(Action<THook> i_Call)
        where THook : class
    {
        using FrameContext.Scope scope = m_Tasks.Enter();
        foreach (Component component in Scene.Main.FindAll<THook>().Cast<Component>().OrderBy(component => component.Priority))
        {
            if (component.IsRunning)
            {
                Log.Guard((THook)(object)component, i_Call);
            }
        }
    }
}
