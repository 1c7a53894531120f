using CoinFlights = TolvaSDK.Collectable.CollectableManager;

namespace Tolva.Game.Screens;

/// <summary>An amount on a screen that can be flown to the counter. The balance rises as the icons arrive.</summary>
public sealed class CollectableSender : Component, ISetRefs
{
    internal AmountText m_CollectableText = new();
    internal eCollectableType m_CollectableType;
    internal eCollectableSendAnimType m_AnimType;

    /// <summary>Whether the icons fly to <see cref="m_OverrideTarget"/>, and not to the type's counter on the HUD.</summary>
    internal bool m_IsOverrideTarget;

    internal CollectableUpdater? m_OverrideTarget;

    /// <summary>Whether they move by <see cref="m_OverrideAnimData"/>, and not by the settings' entry.</summary>
    internal bool m_IsOverrideAnimData;

    internal AnimationData.SendAnimData m_OverrideAnimData = new();

    /// <summary>Whether the text counts down as the icons leave.</summary>
    internal bool m_IsDecreaseSendAmount;

    private UiRect m_CollectableIcon = null!;
    private int m_CollectableAmount;

    public eCollectableType CollectableType => m_CollectableType;

    public UiRect RectTransform => SceneObject.Rect();

    public void SetRefs()
    {
        m_CollectableText.m_Label = SceneObject.FindDeepChild<Label>("Collectable Text")!;
        m_CollectableIcon = SceneObject.FindDeepChild<UiRect>("Collectable Icon")!;
    }

    public void Set(int i_CollectableAmount)
    {
        m_CollectableAmount = i_CollectableAmount;
        updateCoinValueText(i_CollectableAmount);
    }

    /// <param name="i_CompleteCallback">Called when the last icon has arrived.</param>
    public void Send(Action? i_CompleteCallback = null) => Send(m_CollectableIcon, i_CompleteCallback);

    /// <inheritdoc cref="Send(Action?)"/>
    public void Send(UiRect i_SpawnRectTransform, Action? i_CompleteCallback) => CoinFlights.Instance.Fly(
        new CollectableFlight(
            m_CollectableType, m_CollectableAmount, i_CompleteCallback, m_IsDecreaseSendAmount ? updateCoinValueText : null),
        i_SpawnRectTransform,
        m_IsOverrideAnimData ? m_OverrideAnimData : AnimationData.Current.For(m_AnimType),
        m_IsOverrideTarget ? m_OverrideTarget : null);

    [EditorAction]
    internal void sendTest() => Send();

    private void updateCoinValueText(int i_Value) => m_CollectableText.Show(i_Value);
}
