namespace Tolva.Game.Screens;

/// <summary>Starts a race on the selected level.</summary>
public sealed class PlayButton : Component, ISetRefs, IActivation
{
    private BasicButton m_Button = null!;

    /// <summary>Just before the transition starts.</summary>
    public static event Action? OnClicked;

    public void SetRefs() => m_Button = SceneObject.GetBelow<BasicButton>()!;

    public void OnActivate() => m_Button.Setup(onClick);

    public void OnDeactivate() { }

    private static void onClick()
    {
        OnClicked?.Invoke();
        Screen_Transition.Open(eTransitionType.Gameplay);
    }
}
