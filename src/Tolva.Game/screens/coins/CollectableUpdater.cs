namespace Tolva.Game.Screens;

/// <summary>A live counter: it follows the stored amount, and lets a few icons burst out at each change.</summary>
public sealed class CollectableUpdater : CollectableContainer, IActivation
{
    internal eCollectableType m_CollectableType;
    internal eCollectableRecieveAnimType m_RecieveType;

    /// <summary>For the bursts, in place of the settings' entry.</summary>
    internal AnimationData.ReceiveAnimData? m_OverrideAnimData;

    private Routine? m_ReceiveRoutine;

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
        m_ReceiveRoutine?.Stop();
        m_ReceiveRoutine = StartRoutine(recieveRoutine(m_OverrideAnimData ?? settings, settings.Shown(i_EarnAmount)));
    }

    private IEnumerator<Wait> recieveRoutine(AnimationData.ReceiveAnimData i_Settings, int i_Change)
    {
        AnimationData.ReceiveAnimData.BurstAnimData burst = i_Change > 0 ? i_Settings.IncreaseAnimMode : i_Settings.DecreaseAnimMode;
        return burst.Launch(burst.IconsFor(Math.Abs(Math.Max(i_Change, -int.MaxValue))), _ =>
        {
            CollectableUI? icon = CollectableUI.Take(MoveTarget);
            icon?.Initialize(MoveTarget, m_CollectableType);
            icon?.Receive(burst);
        });
    }
}
