/*
 * Shows an amount and, on request, replays the icon's pop. SetRefs must run before a value is set,
 * because the text has no label until then.
 */
namespace Tolva.Game.Screens;

/// <summary>An amount beside its icon.</summary>
public class CollectableContainer : Component, ISetRefs
{
    internal AmountText m_CollectableText = new();

    private Scaler? m_IconScaler;
    private UiRect m_MoveTarget = null!;

    /// <summary>What flying icons aim at.</summary>
    public UiRect MoveTarget => m_MoveTarget;

    public virtual void SetRefs()
    {
        m_CollectableText.m_Label = find("Collectable Text", "CoinText").Require<Label>();
        m_IconScaler = find("Collectable Icon", "CoinIcon").Get<Scaler>();
        m_MoveTarget = find("Collectable Move Target", "CoinMoveTarget").Require<UiRect>();
    }

    public virtual void SetCollectableValue(int i_Value, bool i_PopAnim)
    {
        m_CollectableText.Show(i_Value);
        if (i_PopAnim)
        {
            // Stopped first, so that a change during a running pop starts it over.
            m_IconScaler?.StopAnimation();
            m_IconScaler?.StartAnimation();
        }
    }

    /// <summary>
    /// The second name is tried only when no child has the first.
    /// </summary>
    private SceneObject find(string i_Name, string i_OtherName) =>
        SceneObject.FindDeepChild(i_Name) ?? SceneObject.FindDeepChild<SceneObject>(i_OtherName)!;
}
