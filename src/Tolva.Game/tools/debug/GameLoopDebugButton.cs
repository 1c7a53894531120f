/*
 * Passes a click on its button to the manager above, together with the action type set here.
 */
namespace Tolva.Game.Tools;

/// <summary>One action of the <see cref="GameLoopDebugButtonManager"/> above it.</summary>
public sealed class GameLoopDebugButton : Component, ISetRefs, IActivation
{
    internal eGameLoopDebugType m_Type;

    private GameLoopDebugButtonManager m_Manager = null!;
    private BasicButton m_Button = null!;

    public void SetRefs() =>
        (m_Manager, m_Button) = (SceneObject.GetAbove<GameLoopDebugButtonManager>()!, SceneObject.Require<BasicButton>());

    /// <summary>
    /// Bound on each activation, because a button forgets its callback whenever it is hidden.
    /// </summary>
    public void OnActivate() => m_Button.Setup(() => m_Manager.OnButtonClick(m_Type));

    public void OnDeactivate() { }
}
