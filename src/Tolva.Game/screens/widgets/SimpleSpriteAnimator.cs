/*
 * Steps through the sprites on a timer. OnStartUp decides whether there is anything to play;
 * OnLateUpdate then collects time, and when a frame is due, advance picks the next index for the
 * mode and the image gets that sprite.
 */
namespace Tolva.Game.Screens;

/// <summary>A flip-book: shows its sprites one after another, never more than one new one in a frame.</summary>
public sealed class SimpleSpriteAnimator : Component, IStartUp, ILateUpdate
{
    internal Image m_Renderer = null!;
    internal eAnimationMode m_Mode;
    internal Sprite[] m_Sprite = [];

    /// <summary>Sprites a second.</summary>
    internal int m_FrameRate = 30;

    private float m_Timer;
    private int m_CurrentSpriteIndex;
    private int m_Direction = 1;
    private bool m_IsFinished;

    public enum eAnimationMode
    {
        Loop,
        PlayOnce,
        PingPong,
    }

    private float m_TimerPerFrame => 1f / m_FrameRate;

    /// <summary>
    /// An empty list counts as finished, which keeps the later modulo and indexing off it. PlayOnce
    /// needs two sprites to have a step to make.
    /// </summary>
    public void OnStartUp() => m_IsFinished = m_Sprite.Length < (m_Mode == eAnimationMode.PlayOnce ? 2 : 1);

    public void OnLateUpdate()
    {
        if (m_IsFinished)
        {
            return;
        }

        m_Timer += Clock.DeltaTime;
        if (m_Timer >= m_TimerPerFrame)
        {
            // Keeps the remainder for the next frame instead of starting from zero, so the rate
            // does not drift.
            m_Timer -= m_TimerPerFrame;
            advance();
            m_Renderer.Sprite = m_Sprite[m_CurrentSpriteIndex];
        }
    }

    private void advance()
    {
        int next = m_CurrentSpriteIndex + m_Direction;
        int last = m_Sprite.Length - 1;
        m_CurrentSpriteIndex = m_Mode == eAnimationMode.Loop ? next % m_Sprite.Length : Math.Clamp(next, 0, last);
        // Ends on the step past the last sprite: with three, when next is 3, and the clamp holds
        // the index at 2.
        m_IsFinished = m_Mode == eAnimationMode.PlayOnce && next > last;
        // Turns round on reaching an end, so three sprites run 0, 1, 2, 1, 0, 1 without repeating
        // an end.
        if (m_Mode == eAnimationMode.PingPong && (next >= last || next <= 0))
        {
            m_Direction = next >= last ? -1 : 1;
        }
    }
}
