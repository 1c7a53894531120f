namespace Tolva.Game.Screens;

/// <summary>A live counter: it follows the stored amount, and lets a few icons burst out at each change.</summary>
public sealed class CollectableUpdater : CollectableContainer, IActivation
{
    internal eCollectableType m_CollectableType;
    internal eCollectableRecieveAnimType m_RecieveType;

    /// <summary>Whether the bursts go by <see cref="m_OverrideAnimData"/>, and not by the settings' entry.</summary>
    internal bool m_IsOverrideAnimData;

    internal AnimationData.ReceiveAnimData m_OverrideAnimData = new();

    private AnimationData.ReceiveAnimData m_Settings = new();

    private Routine? m_ReceiveCoroutine;

    public eCollectableType CollectableType => m_CollectableType;

    public void OnActivate()
    {
        // Looked up now and not at the first change, which is in the middle of a race: the library's code for looking up by this
        // kind is compiled when first used.
        m_Settings = AnimationData.Current.For(m_RecieveType);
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

        SetCollectableValue(i_ResultAmount, m_Settings.IsPunchIconScale);
        m_ReceiveCoroutine?.Stop();
        int change = m_Settings.Shown(i_EarnAmount);
        m_ReceiveCoroutine = StartRoutine(recieveRoutine(m_IsOverrideAnimData ? m_OverrideAnimData : m_Settings, change));
    }

    private IEnumerator<Wait> recieveRoutine(AnimationData.ReceiveAnimData i_Settings, int i_Change)
    {
        AnimationData.ReceiveAnimData.BurstAnimData burst = i_Change > 0 ? i_Settings.IncreaseAnimMode : i_Settings.DecreaseAnimMode;
        return burst.Launch(burst.IconsFor(Maths.Saturated(Math.Abs((long)i_Change))), _ =>
        {
            CollectableUI? icon = CollectableUI.Take(MoveTarget);
            icon?.Initialize(MoveTarget, m_CollectableType);
            icon?.Receive(burst);
        });
    }
}
