using System.Globalization;

namespace Tolva.Game.Services;

/// <summary>A tip that fills the window, with a countdown. A click on the tip brings the next.</summary>
public sealed class HouseAdView : Component, IUpdate
{
    internal float m_Seconds;

    /// <summary>Whether the close button is there from the start, or only once the time has run out.</summary>
    internal bool m_ClosesEarly;

    internal Image m_Backdrop = null!;
    internal Image m_Icon = null!;
    internal Label m_Title = null!;
    internal Label m_Text = null!;
    internal BasicButton m_Tip = null!;
    internal BasicButton m_Close = null!;
    internal SceneObject m_Countdown = null!;
    internal Image m_Ring = null!;
    internal Label m_SecondsLeft = null!;

    private float m_Elapsed;
    private int m_SecondsShown;

    public bool IsOpen => SceneObject.IsActive;

    public bool HasRunOut => m_Elapsed >= m_Seconds;

    public void Open(Func<DrivingTip> i_NextTip, Action i_OnClick)
    {
        m_Elapsed = 0f;
        SceneObject.SetActive(true);
        showTime();

        // Bound while the close button stands as it will, and before a tip can go wrong, so that the advert can always be closed.
        m_Close.Setup(Close);
        m_Tip.Setup(() =>
        {
            showTip(i_NextTip());
            i_OnClick();
        });
        showTip(i_NextTip());
    }

    public void Close() => SceneObject.SetActive(false);

    public void OnUpdate()
    {
        m_Elapsed += Clock.UnscaledDeltaTime;
        showTime();
    }

    private void showTip(DrivingTip i_Tip) =>
        (m_Backdrop.Sprite, m_Icon.Sprite, m_Title.Text, m_Text.Text) = (i_Tip.Backdrop, i_Tip.Icon, i_Tip.Title, i_Tip.Text);

    private void showTime()
    {
        m_Countdown.SetActive(!HasRunOut);
        m_Ring.FillAmount = 1f - m_Elapsed / m_Seconds;
        int seconds = (int)MathF.Ceiling(m_Seconds - m_Elapsed);
        if (seconds != m_SecondsShown && !HasRunOut)
        {
            m_SecondsShown = seconds;
            m_SecondsLeft.Text = seconds.ToString(CultureInfo.InvariantCulture);
        }

        m_Close.SceneObject.SetActive(m_ClosesEarly || HasRunOut);
    }
}
