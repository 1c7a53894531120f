namespace Tolva.Game.Screens;

/// <summary>A live counter: it follows the stored amount, and lets a few icons burst out at each change.</summary>
public sealed class CollectableUpdater : CollectableContainer, IActivation
{
    internal eCollectableType m_CollectableType;
    internal eCollectableRecieveAnimType m_RecieveType;

    /// <summary>Whether the bursts go by <see cref="m_OverrideAnimData"/>, and not by the settings' entry.</summary>
    internal bool m_IsOverrideAnimData;

    internal AnimationData.ReceiveAnimData m_OverrideAnimData = new();

    private Routine? m_ReceiveCoroutine;

    public eCollectableType CollectableType => m_CollectableType;

    public void OnActivate()
    {
        CollectableManager.OnCollectableAmountChanged += onCollectableValueChanged;
        SetCollectableValue(CollectableManager.Instance.GetCollectable(m_CollectableType), i_PopAnim: false);
    }

    public void OnDeactivate() => CollectableManager.OnCollectableAmountChanged -= onCollectableValueChanged;

    private void onCollectableValueChanged(eCollectableType i_CollectableType, int i_EarnAmount, int i_ResultAmount)
    {
        if (i_CollectableType != m_CollectableType)
        {
            return;
        }

        AnimationData.ReceiveAnimData settings = AnimationData.Current.For(m_RecieveType);
        SetCollectableValue(i_ResultAmount, settings.IsPunchIconScale);
        m_ReceiveCoroutine?.Stop();
        int change = settings.Shown(i_EarnAmount);
        m_ReceiveCoroutine = StartRoutine(recieveRoutine(m_IsOverrideAnimData ? m_OverrideAnimData : settings, change));
    }

    private IEnumerator<Wait> recieveRoutine(AnimationData.ReceiveAnimData i_Settings, int i_Change)
    {
        AnimationData.ReceiveAnimData.BurstAnimData burst = i_Change > 0 ? i_Settings.IncreaseAnimMode : i_Settings.DecreaseAnimMode;
        return burst.Launch(burst.IconsFor(int.CreateSaturating(Math.Abs((long)i_Change))), _ =>
        {
            CollectableUI? icon = CollectableUI.Take(MoveTarget);
            icon?.Initialize(MoveTarget, m_CollectableType);
            icon?.Receive(burst);
        });
    }
}
