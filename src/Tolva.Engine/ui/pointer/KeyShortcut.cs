namespace Tolva.Engine;

/// <summary>
/// Lets keys work the control on this object as a pointer at its centre would: down with the key, then up and click. So a covered
/// control does not answer, and of several that could, only the topmost does.
/// </summary>
// Last in, first out: on deactivation the control still runs, and hears the release.
[Priority(PriorityAttribute.Last)]
public sealed class KeyShortcut : Component, IActivation, IAppFocus
{
    [NotCopied] private Key m_Down;

    public KeyShortcut() { }

    public KeyShortcut(params Key[] i_Keys) => Keys = i_Keys;

    public Key[] Keys { get; set; } = [];

    /// <summary>
    /// A pedal is down exactly while one of its keys is and it can be reached, even if the key went down before it appeared.
    /// It is never clicked.
    /// </summary>
    public bool IsPedal { get; set; }

    public bool IsReachable => IsRunning && PointerTargets.ControlOf(PointerTargets.At(Center)) == SceneObject;

    internal Vector2 Center => Canvas.ToScreen(SceneObject, UiRect.BoundsOf(SceneObject).Center);

    private PointerEvent pointer => new(PointerEvent.Keyboard, Center);

    void IActivation.OnActivate() => InputRouter.Current.Shortcuts.Add(this);

    void IActivation.OnDeactivate()
    {
        InputRouter.Current.Shortcuts.Remove(this);
        letGo();
    }

    void IAppFocus.OnAppFocus(bool i_HasFocus) => letGo();

    internal bool Answers(Key i_Key)
    {
        foreach (Key key in Keys)
        {
            if (key == i_Key)
            {
                return true;
            }
        }

        return false;
    }

    internal void Press(Key i_Key)
    {
        bool wasUp = m_Down == Key.None;
        m_Down = i_Key;
        if (wasUp)
        {
            PointerTargets.SendDown(SceneObject, pointer);
        }
    }

    internal void Release(Key i_Key)
    {
        if (!IsPedal && m_Down == i_Key)
        {
            bool isClick = IsReachable;
            letGo();
            PointerTargets.SendClick(isClick ? SceneObject : null, pointer);
        }
    }

    internal void FollowKeys()
    {
        if (!IsPedal)
        {
            return;
        }

        if (Array.Find(Keys, Input.IsHeld) is not Key.None and Key held && IsReachable)
        {
            Press(held);
        }
        else
        {
            letGo();
        }
    }

    private void letGo()
    {
        if (m_Down != Key.None)
        {
            m_Down = Key.None;
            PointerTargets.SendUp(SceneObject, pointer);
        }
    }
}
