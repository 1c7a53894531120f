namespace Tolva.Game.Screens;

/// <summary>A row of the settings: an icon, a title and a switch that a press flips.</summary>
public class ToggleButton2 : Component, ISetRefs, IActivation
{
    /// <summary>Picks the icon and nothing else.</summary>
    internal eType m_Type;

    private BasicButton m_Button = null!;
    private Label m_Title = null!;
    private ImageToggle m_ToggleImage = null!;
    private GenericSelector m_Selector = null!;
    private bool m_IsOn;

    public enum eType
    {
        Music,
        Sound,
        Haptic,
        Controls,
    }

    public Action<bool>? OnToggle { get; set; }

    void ISetRefs.SetRefs() => SetRef();

    [EditorAction]
    public void SetRef()
    {
        m_Button = SceneObject.GetBelow<BasicButton>()!;
        m_ToggleImage = SceneObject.GetBelow<ImageToggle>()!;
        m_Selector = SceneObject.GetBelow<GenericSelector>()!;
        m_Title = SceneObject.FindDeepChild<Label>("Title")!;
    }

    public void OnActivate()
    {
        m_Button.Setup(() => SetState(!m_IsOn));
        SetState(m_IsOn);
    }

    public void OnDeactivate() { }

    /// <param name="i_Callback">Hears of the changes that come after this one.</param>
    public virtual void Set(string i_Title, bool i_State, Action<bool> i_Callback)
    {
        m_Title.Text = i_Title;
        m_Selector.UpdateSelection((int)m_Type);
        SetState(i_State);
        OnToggle = i_Callback;
    }

    public virtual void SetState(bool i_SetTrue)
    {
        m_ToggleImage.Set(i_SetTrue);
        m_IsOn = i_SetTrue;
        OnToggle?.Invoke(i_SetTrue);
    }
}
