/*
 * Gathers the settings of the coin animations, which Current reads from the game's configuration.
 * The enum passed to For decides which dictionary is searched. The overloads share the fallback in
 * entry, so a caller gets usable settings even from an empty dictionary.
 */
namespace Tolva.Game.Screens;

public enum eCollectableSendAnimType
{
    Default,
    Level_Complete_Claim,
    Level_Complete_No_Thanks,
    World,
}

public enum eCollectableRecieveAnimType
{
    Default,
}

public enum eCollectableEarnMessageAnimType
{
    Default,
}

/// <summary>How coins fly to the counter, land on it, and are announced. A kind without an entry uses that of Default.</summary>
[Shared]
public sealed partial class AnimationData
{
    public SerializedDictionary<eCollectableSendAnimType, SendAnimData> SendAnim = [];
    public SerializedDictionary<eCollectableRecieveAnimType, ReceiveAnimData> ReceiveAnim = [];
    public SerializedDictionary<eCollectableEarnMessageAnimType, EarnMessageAnimData> EarnMessageAnim = [];
    public HapticData Haptics = new();

    public static AnimationData Current => GameConfig.Instance.HUD.AnimationData;

    public SendAnimData For(eCollectableSendAnimType i_Type) => entry(SendAnim, i_Type);

    public ReceiveAnimData For(eCollectableRecieveAnimType i_Type) => entry(ReceiveAnim, i_Type);

    public EarnMessageAnimData For(eCollectableEarnMessageAnimType i_Type) => entry(EarnMessageAnim, i_Type);

    /// <summary>
    /// Tries the kind itself, then the enum's zero value, then a new TData. Default must therefore
    /// keep the value 0 in each enum. The new object is not stored in the dictionary, so changes
    /// made to it are lost to the next call.
    /// </summary>
    private static TData entry<TKey, TData>(SerializedDictionary<TKey, TData> i_Entries, TKey i_Type)
        where TKey : struct, Enum
        where TData : class, new() => i_Entries.GetValueOrDefault(i_Type) ?? i_Entries.GetValueOrDefault(default) ?? new TData();

    public sealed class HapticData
    {
        public bool IsPlayHapticOnReceive = true;
        public HapticPreset ReceivedHaptics = HapticPreset.Selection;
        public HapticPreset CompleteHaptics = HapticPreset.MediumImpact;
        [Range(0, 10)] public float HapticCoolDown = 0.05f;
    }
}
