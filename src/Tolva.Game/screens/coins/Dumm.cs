namespace Tolva.Game.Screens;

/// <summary>A spare set of the collectables' pools, for a scene without a pool manager. The senders never draw from it.</summary>
public sealed class Dumm : Singleton<Dumm>
{
    public PI_CoinUI CoinUI = new();
    public PI_CollectibleUI CollectibleUI = new();
    public PI_EarnMessage EarnMessage = new();

    private TPoolItem[] m_Items => [CoinUI, CollectibleUI, EarnMessage];

    public override void OnAwakeEvent() => m_Items.InitializeUnder(SceneObject);

    [EditorAction]
    public void PreBake() => m_Items.PrebakeUnder(SceneObject);

    [EditorAction]
    public void Clear() => m_Items.ClearUnder(SceneObject);
}
