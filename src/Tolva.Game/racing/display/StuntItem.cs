namespace Tolva.Game.Races;

/// <summary>The label of one kind of stunt. Once shown, it fades and hides by itself.</summary>
public sealed class StuntItem : Component, IActivation
{
    private const float ShownSeconds = 1.1f;
    private const float FadeSeconds = 0.35f;

    public eStuntType Type;

    internal FadeGroup m_Group = null!;

    private Tween? m_Fade;

    public void OnActivate()
    {
        m_Group.Alpha = 1f;
        m_Fade = m_Group.FadeTo(0f, FadeSeconds).After(ShownSeconds).Then(Hide);
    }

    public void OnDeactivate() => m_Fade?.Kill();

    /// <summary>A label that already shows is not started again.</summary>
    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
