/*
 * Collects the IBehaviour parts at and below its object and forwards engine hooks, input and game
 * events to them in hierarchy order. OnActivate subscribes to the sources and OnDeactivate has to
 * undo the same list, since static events would otherwise go on calling this object. Every change
 * of State goes through setState, which drives the director's animator and then tells the
 * behaviours. The end of a blend comes back from the director as a viewpoint and goes out as
 * OnCameraBlendComplete.
 */
namespace Tolva.Game.Cameras;

/// <summary>
/// The root of the camera rig. It tells the camera director which view to show, and relays the hooks and the game's
/// events to the behaviours among its children.
/// </summary>
[ExecutionOrder(eExecutionOrder.CameraManager)]
public sealed class CameraManager : Singleton<CameraManager>, ISetRefs, IUpdate, IFixedUpdate, ILateUpdate
{
    public const string UICameraName = "Camera UI";

    internal Camera m_MainCamera = null!;
    internal Camera? m_UICamera;
    internal CameraDirector m_StateDriver = null!;

    private readonly PartList<IBehaviour> m_Behaviours = new();

    /// <summary>Carries the state of the view that has just become live.</summary>
    public static event Action<eCameraState>? OnCameraBlendComplete;

    public Camera MainCamera => m_MainCamera;

    public Camera? UICamera => m_UICamera;

    public eCameraState State { get; private set; }

    /// <summary>The first behaviour of a type.</summary>
    public T? RequestBehaviours<T>()
        where T : class, IBehaviour => m_Behaviours.Request<T>();

    [EditorAction]
    public void SetRefs()
    {
        m_MainCamera = SceneObject.GetBelow<Camera>()!;
        // Stays null when no such child is found, so users of UICamera have to allow for that.
        m_UICamera = SceneObject.FindDeepChild(UICameraName)?.Get<Camera>();
    }

    public override void OnAwakeEvent()
    {
        // Has to come before the start-up calls, because the list is empty until it has run.
        m_Behaviours.Find(SceneObject);
        m_Behaviours.ForEach(static behaviour => behaviour.OnStartUp());
    }

    public override void OnActivate()
    {
        // The behaviours found at awakening hear OnStateChange here before their OnActivate, so an
        // override of the former can't count on what the latter sets up.
        setState(eCameraState.MainMenu);
        // Searches only if the list is still empty; parts found at awakening are kept as they are.
        m_Behaviours.Find(SceneObject);
        m_Behaviours.ForEach(static behaviour => behaviour.OnActivate());

        GameManagerBase.OnLevelStarted += onLevelStarted;
        GameManagerBase.OnGameReset += onGameReset;
        EventManager.OnTransitionHideComplete.Register(onTransitionHide);
        EventManager.OnTransitionShowComplete.Register(onTransitionShow);
        CameraDirector.BlendFinished += onBlendFinished;
        InputManager.OnInputDown += onInputDown;
        InputManager.OnInputUp += onInputUp;
        InputManager.OnDrag += onDrag;
        EventManager.OnRaceStateChanged.Register(onRaceStateChanged);
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnLevelStarted -= onLevelStarted;
        GameManagerBase.OnGameReset -= onGameReset;
        EventManager.OnTransitionHideComplete.UnRegister(onTransitionHide);
        EventManager.OnTransitionShowComplete.UnRegister(onTransitionShow);
        CameraDirector.BlendFinished -= onBlendFinished;
        InputManager.OnInputDown -= onInputDown;
        InputManager.OnInputUp -= onInputUp;
        InputManager.OnDrag -= onDrag;
        EventManager.OnRaceStateChanged.UnRegister(onRaceStateChanged);

        // Comes after the unsubscribing, so no event is relayed to a behaviour that has been told
        // to stop.
        m_Behaviours.ForEach(static behaviour => behaviour.OnDeactivate());
    }

    public void OnUpdate() => m_Behaviours.ForEach(static behaviour => behaviour.OnUpdate());

    public void OnFixedUpdate() => m_Behaviours.ForEach(static behaviour => behaviour.OnFixedUpdate());

    public void OnLateUpdate() => m_Behaviours.ForEach(static behaviour => behaviour.OnLateUpdate());

    /// <summary>
    /// Matches the viewpoint's name to an eCameraState without regard to case: "gameplay" gives
    /// Gameplay, and a name that doesn't parse gives MainMenu.
    /// </summary>
    private static void onBlendFinished(CameraDirector i_Driver, Viewpoint i_Live) => OnCameraBlendComplete?.Invoke(
        Enum.TryParse(i_Live.Name, ignoreCase: true, out eCameraState state) ? state : eCameraState.MainMenu);

    /// <summary>
    /// The integer is written before the trigger, so the new value is in place when the trigger is
    /// set. State is assigned before the broadcast, so a behaviour that reads it in OnStateChange
    /// sees the new view. Nothing is skipped when the state is the same as before.
    /// </summary>
    private void setState(eCameraState i_State)
    {
        m_StateDriver.Animator.SetInteger(StaticString.AP_State, (int)i_State);
        m_StateDriver.Animator.SetTrigger(StaticString.AP_OnStateChange);
        State = i_State;
        m_Behaviours.ForEach(behaviour => behaviour.OnStateChange(i_State));
    }

    private void onLevelStarted() => m_Behaviours.ForEach(static behaviour => behaviour.OnLevelStarted());

    private void onGameReset()
    {
        // Comes first, so State is already MainMenu when the behaviours reset.
        setState(eCameraState.MainMenu);
        m_Behaviours.ForEach(static behaviour => behaviour.OnGameReset());
    }

    /// <summary>
    /// Switches the view before the behaviours hear of the transition, the reverse of the order in
    /// onRaceStateChanged.
    /// </summary>
    private void onTransitionHide(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.Gameplay)
        {
            setState(eCameraState.Gameplay);
        }

        m_Behaviours.ForEach(behaviour => behaviour.OnTransitionHide(i_Type));
    }

    private void onTransitionShow(eTransitionType i_Type) => m_Behaviours.ForEach(behaviour => behaviour.OnTransitionShow(i_Type));

    private void onRaceStateChanged(eRaceState i_State)
    {
        m_Behaviours.ForEach(behaviour => behaviour.OnRaceStateChange(i_State));
        // Both this and the gameplay transition lead to Gameplay; whichever comes second sets the
        // trigger and tells the behaviours again.
        if (i_State == eRaceState.Ready)
        {
            setState(eCameraState.Gameplay);
        }
    }

    private void onInputDown(Vector2 i_Position) => m_Behaviours.ForEach(behaviour => behaviour.OnInputDown(i_Position));

    private void onInputUp() => m_Behaviours.ForEach(static behaviour => behaviour.OnInputUp());

    // A loop, because this comes with every physics step and a closure would allocate.
    private void onDrag(Vector2 i_Drag)
    {
        foreach (IBehaviour behaviour in m_Behaviours.All)
        {
            behaviour.OnDrag(i_Drag);
        }
    }
}
