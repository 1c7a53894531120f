namespace TolvaSDK;

/// <summary>
/// Something to press. Each press, release and click goes to its <see cref="IButtonComponent"/>s and then to its event, and a
/// click last to the callback. Deactivation disables it and drops those bindings, so call <see cref="Setup"/> on every activation.
/// </summary>
public class BasicButton : Component, ISetRefs, IStartUp, IActivation, IPointerDown, IPointerUp, IPointerClick
{
    protected Image? m_Image;
    protected FadeGroup? m_CanvasGroup;
    protected bool m_IsSetup;
    protected Action? ButtonClickEvent;

    private IButtonComponent[] m_Components = [];

    public event Action<PointerEvent>? OnDownEvent;

    public event Action<PointerEvent>? OnUpEvent;

    public event Action<PointerEvent>? OnClick;

    /// <summary>Raised by every <see cref="SetInteractivity"/>, changed or not. Its handlers outlast a reset.</summary>
    public event Action<bool>? OnInteractivityChanged;

    public eButtonState State { get; set; }

    public bool IsInteractable => State == eButtonState.Normal;

    public virtual void SetRefs()
    {
        m_CanvasGroup ??= SceneObject.Get<FadeGroup>();
        m_Image ??= SceneObject.Get<Image>();
    }

    public virtual void OnStartUp() { }

    public virtual void OnActivate() => setupComponents();

    public virtual void OnDeactivate() => ResetButton();

    public virtual void OnPointerDown(PointerEvent i_Event)
    {
        if (relay(static component => component.OnDown()))
        {
            OnDownEvent?.Invoke(i_Event);
        }
    }

    public virtual void OnPointerUp(PointerEvent i_Event)
    {
        if (relay(static component => component.OnUp()))
        {
            OnUpEvent?.Invoke(i_Event);
        }
    }

    public virtual void OnPointerClick(PointerEvent i_Event)
    {
        if (relay(static component => component.OnClick()))
        {
            OnClick?.Invoke(i_Event);
            ButtonClickEvent?.Invoke();
        }
    }

    /// <summary>Binds the callback and enables the button. Further calls are ignored until it is reset.</summary>
    public void Setup(Action? i_Callback)
    {
        if (!m_IsSetup)
        {
            ButtonClickEvent = i_Callback;
            SetInteractivity(true);
            m_IsSetup = true;
        }
    }

    public void SetInteractivity(bool interactable)
    {
        State = interactable ? eButtonState.Normal : eButtonState.Disabled;
        SetAssetState(State);
        OnInteractivityChanged?.Invoke(interactable);
    }

    public virtual void ResetButton()
    {
        SetInteractivity(false);
        m_IsSetup = false;
        ButtonClickEvent = null;
        OnDownEvent = OnUpEvent = OnClick = null;
    }

    public T? RequestComponent<T>()
        where T : class, IButtonComponent => m_Components.OfType<T>().FirstOrDefault();

    /// <summary>Where a derived button puts on the look of a state.</summary>
    protected virtual void SetAssetState(eButtonState i_State) { }

    protected void setupComponents()
    {
        if (m_Components.Length == 0)
        {
            m_Components = SceneObject.GetAllBelow<IButtonComponent>();
        }
    }

    protected void setGraphicVisibility(bool i_IsVisible) => m_CanvasGroup?.Alpha = i_IsVisible ? 1f : 0f;

    /// <returns>False when the button is disabled and nothing was called.</returns>
    private bool relay(Action<IButtonComponent> i_Call)
    {
        if (!IsInteractable)
        {
            return false;
        }

        Array.ForEach(m_Components, i_Call);
        return true;
    }
}
