namespace Tolva.Game.Screens;

/// <summary>Cycles a label through a few texts, to show that the game is busy.</summary>
public sealed class LoadingDots : Component, IActivation
{
    internal SceneObject m_Root = null!;
    internal Label m_Text = null!;

    /// <summary>Seconds, whatever the time scale.</summary>
    internal float m_Interval = 0.2f;
    internal string[] m_States = ["Loading.", "Loading..", "Loading..."];

    private int m_Index;
    private Tween? m_Tween;

    public void OnActivate()
    {
        m_Root.SetActive(true);
        m_Index = 0;
        m_Tween = Tweens.CallAfter(m_Interval, showNext).Looped().Unscaled();
    }

    public void OnDeactivate() => m_Tween?.Kill();

    private void showNext()
    {
        if (m_States.Length > 0)
        {
            m_Text.Text = m_States[m_Index];
            m_Index = (m_Index + 1) % m_States.Length;
        }
    }
}
