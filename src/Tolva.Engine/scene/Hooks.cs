namespace Tolva.Engine;

// A component gets a hook from the engine only by implementing its interface. A part whose owner forwards calls of the
// same names to it implements none of these, or it would be called twice.

/// <summary>Once, when the object is first active in a running scene, whether or not the component is enabled.</summary>
public interface IStartUp
{
    void OnStartUp();
}

/// <summary>Whenever the component starts or stops running, before the call that caused it returns.</summary>
public interface IActivation
{
    void OnActivate();

    void OnDeactivate();
}

/// <summary>Once, before the component's first frame or physics step.</summary>
public interface IStart
{
    void OnStart();
}

/// <summary>Before each step of the physics.</summary>
public interface IFixedUpdate
{
    void OnFixedUpdate();
}

/// <summary>Each frame, after the physics steps and before timed calls and tweens.</summary>
public interface IUpdate
{
    void OnUpdate();
}

/// <summary>Each frame, after everything else has moved and before the drawing.</summary>
public interface ILateUpdate
{
    void OnLateUpdate();
}

/// <summary>Each frame, after <see cref="ILateUpdate"/>: the place to ask <see cref="ImmediateUi"/> for buttons.</summary>
public interface IImmediateDraw
{
    void OnImmediateDraw();
}

/// <summary>When a component that has started up is destroyed, after everything destroyed with it was deactivated.</summary>
public interface IDispose
{
    void OnDispose();
}

/// <summary>When the window gains or loses the keyboard.</summary>
public interface IAppFocus
{
    void OnAppFocus(bool i_HasFocus);
}

/// <summary>When the window is minimised or restored.</summary>
public interface IAppPause
{
    void OnAppPause(bool i_IsPaused);
}

/// <summary>
/// After a physics step in which a body at or below the object lost its footing in numbers (a place, turn or speed that is
/// not finite, or far out of the world), just before its object is deactivated. That takes it out of the simulation.
/// </summary>
public interface IBodyLost
{
    void OnBodyLost(Body i_Body);
}

/// <summary>When the program ends, while the whole scene is still alive.</summary>
public interface IAppQuit
{
    void OnAppQuit();
}

/// <summary>
/// When the tree of a template or scene has been put together, children before parents: the place to find references
/// by name. Copies inherit what it stored.
/// </summary>
public interface ISetRefs
{
    void SetRefs();
}
