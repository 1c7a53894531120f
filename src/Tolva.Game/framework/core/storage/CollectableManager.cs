namespace TolvaSDK;

/// <summary>The player's balance of each collectable. It has no lower bound: check it before subtracting a price.</summary>
public class CollectableManager : Singleton<CollectableManager>
{
    private const string CoinsKey = "CoinsAmount";

    public delegate void CollectableAmountChangedEvent(eCollectableType i_Type, int i_Earned, int i_Result);

    public delegate void CoinsAmountChangedEvent(int i_Amount);

    /// <summary>After the new balance has been stored. What was earned is negative for a purchase.</summary>
    public static event CollectableAmountChangedEvent? OnCollectableAmountChanged;

    public static event CoinsAmountChangedEvent? OnCoinsAmountChanged;

    public int CoinsAmount
    {
        get => settings.IsUseCollectables ? GetCollectable(eCollectableType.Coin) : Preferences.GetInt(CoinsKey);
        set
        {
            if (settings.IsUseCollectables)
            {
                SetCollectable(eCollectableType.Coin, value);
            }
            else
            {
                Preferences.SetInt(CoinsKey, value);
                OnCoinsAmountChanged?.Invoke(value);
            }
        }
    }

    private static HUDVariablesEditor settings => GameConfig.Instance.HUD;

    /// <summary>Nothing in the game runs up a debt, so a stored one is damage, and would swallow all that is earned.</summary>
    public override void OnAwakeEvent()
    {
        foreach (string key in Enum.GetNames<eCollectableType>().Append(CoinsKey).Where(key => Preferences.GetInt(key) < 0))
        {
            Log.Warning($"The stored balance \"{key}\" was negative, and has been set to 0.");
            Preferences.SetInt(key, 0);
        }
    }

    /// <summary>Until something is stored: the type's initial value, or -1 when the settings do not list the type.</summary>
    public int GetCollectable(eCollectableType i_CollectableType) =>
        Preferences.GetInt(keyOf(i_CollectableType), settings.ColletableData.GetValueOrDefault(i_CollectableType)?.InitialValue ?? -1);

    public virtual void SetCollectable(eCollectableType i_CollectableType, int i_Amount)
    {
        int earned = i_Amount - GetCollectable(i_CollectableType);
        Preferences.SetInt(keyOf(i_CollectableType), i_Amount);
        OnCollectableAmountChanged?.Invoke(i_CollectableType, earned, i_Amount);
        if (i_CollectableType == eCollectableType.Coin)
        {
            OnCoinsAmountChanged?.Invoke(i_Amount);
        }
    }

    public void AddCollectable(eCollectableType i_CollectableType, int i_AddAmount) =>
        SetCollectable(i_CollectableType, Maths.Saturated((long)GetCollectable(i_CollectableType) + i_AddAmount));

    public void SubtractCollectable(eCollectableType i_CollectableType, int i_SubtractAmount) =>
        AddCollectable(i_CollectableType, -i_SubtractAmount);

    private static string keyOf(eCollectableType i_Type) => Enum.GetName(i_Type)!;
}
