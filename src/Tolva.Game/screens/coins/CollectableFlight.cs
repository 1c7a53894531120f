using CoinFlights = TolvaSDK.Collectable.CollectableManager;

namespace Tolva.Game.Screens;

/// <summary>
/// An amount that the player has been given, on its way to the balance icon by icon. However the flight ends, the amount is paid
/// in full and no more. <see cref="CoinFlights.Fly"/> starts it.
/// </summary>
/// <param name="i_CompleteCallback">Called when the last icon has arrived.</param>
/// <param name="i_Remaining">Told after each launch how much has yet to leave.</param>
[NotCopied]
public sealed class CollectableFlight(eCollectableType i_Type, int i_Amount, Action? i_CompleteCallback, Action<int>? i_Remaining = null)
{
    private readonly int m_CollectableAmount = i_Amount;
    private readonly Action? m_SendCompleteCallback = i_CompleteCallback;
    private int m_SentCollectableAmount;
    private int m_ReceivedCollectableAmount;

    // Counted apart from the amounts, since an icon may carry nothing.
    private int m_IconsToArrive;

    public eCollectableType Type => i_Type;

    /// <summary>Once it is, icons that are still to leave stay at home.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>Pays the rest at once, without telling the sender.</summary>
    public void Settle()
    {
        if (m_ReceivedCollectableAmount != m_CollectableAmount)
        {
            pay(m_CollectableAmount - m_ReceivedCollectableAmount);
        }

        IsSettled = true;
    }

    /// <summary>Pays the rest at once, and tells the sender.</summary>
    public void Complete()
    {
        Settle();
        m_SendCompleteCallback?.Invoke();
    }

    /// <summary>The last icon carries the remainder as well. A share for which the pool has no icon arrives at once.</summary>
    internal IEnumerator<Wait> sendRoutine(UiRect i_Spawn, UiRect i_Target, AnimationData.SendAnimData.BaseAnimData i_AnimData)
    {
        int count = m_IconsToArrive = i_AnimData.IconsFor(m_CollectableAmount);
        if (count <= 0)
        {
            Complete();
        }

        return i_AnimData.Launch(count, index =>
        {
            if (!IsSettled)
            {
                launch(index == count - 1 ? m_CollectableAmount - m_SentCollectableAmount : m_CollectableAmount / count);
            }
        });

        void launch(int i_Share)
        {
            m_SentCollectableAmount += i_Share;
            i_Remaining?.Invoke(m_CollectableAmount - m_SentCollectableAmount);
            if (CollectableUI.Take(i_Target) is { } icon)
            {
                icon.Value = i_Share;
                icon.Initialize(i_Spawn, i_Type);
                icon.Send(i_Target, i_AnimData, arrived => collectableMoveComplete(arrived.Value));
            }
            else
            {
                collectableMoveComplete(i_Share);
            }
        }
    }

    private void collectableMoveComplete(int i_Share)
    {
        if (IsSettled)
        {
            return;
        }

        pay(i_Share);
        CoinFlights.Instance.PlayLanding(i_IsLast: --m_IconsToArrive == 0);
        if (m_IconsToArrive == 0)
        {
            Complete();
        }
    }

    private void pay(int i_Share)
    {
        m_ReceivedCollectableAmount += i_Share;
        CollectableManager.Instance.AddCollectable(i_Type, i_Share);
    }
}
