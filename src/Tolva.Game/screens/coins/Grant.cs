namespace Tolva.Game.Screens;

/// <summary>
/// An amount that the player has been given but that is still on its way to the balance. However its flight ends, it is paid
/// in full and no more.
/// </summary>
[NotCopied]
public sealed class Grant(eCollectableType i_Type, int i_Amount, Action? i_Completed)
{
    public eCollectableType Type => i_Type;

    public int Amount { get; } = i_Amount;

    public int Unpaid { get; private set; } = i_Amount;

    /// <summary>Once it is, icons that are still to leave stay at home.</summary>
    public bool IsSettled { get; private set; }

    public void Pay(int i_Share)
    {
        if (!IsSettled)
        {
            Unpaid -= i_Share;
            CollectableManager.Instance.AddCollectable(i_Type, i_Share);
        }
    }

    /// <summary>Pays the rest at once, without telling the sender.</summary>
    public void Settle()
    {
        if (Unpaid != 0)
        {
            Pay(Unpaid);
        }

        IsSettled = true;
    }

    /// <summary>The last icon has arrived.</summary>
    public void Complete()
    {
        Settle();
        i_Completed?.Invoke();
    }
}
