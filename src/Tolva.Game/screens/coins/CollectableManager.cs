using Tolva.Game.Cameras;
using Tolva.Game.Screens;

namespace TolvaSDK.Collectable;

/// <summary>
/// Flies granted amounts to their counters. The flights are its own, so a sender's screen may close; what is still unpaid when the
/// game or the level is reset, or the program ends, is paid at once.
/// </summary>
public sealed class CollectableManager : Singleton<CollectableManager>, ISetRefs
{
    /// <summary>Whether the counters are looked for under <see cref="m_DefaultCollectableParent"/>, and not in the HUD.</summary>
    internal bool m_IsOverrideCollectableParent;

    internal SceneObject? m_DefaultCollectableParent;

    /// <summary>Heard as each icon lands.</summary>
    internal SoundSource? m_Landing;

    private readonly List<CollectableFlight> m_Flights = [];
    private readonly TypeCollectableUpdaterDictionary m_DefaultCollectableTargetDictionary = [];
    private Canvas m_HUDCanvas = null!;
    private Canvas m_WorldCanvas = null!;
    private UniversalCollectableSender m_CollectableSender = null!;
    private bool m_IsHapticsCoolDown;

    public Canvas HUDCanvas => m_HUDCanvas;

    /// <summary>The HUD must come before this object, under the same parent.</summary>
    public void SetRefs()
    {
        m_WorldCanvas = SceneObject.Require<Canvas>();
        if (SceneObject.Parent?.GetBelow<HUDManager>()?.SceneObject is not { } hud)
        {
            return;
        }

        m_HUDCanvas = hud.Require<Canvas>();
        m_CollectableSender = hud.FindDeepChild<UniversalCollectableSender>("Collectable Sender")!;
        m_DefaultCollectableTargetDictionary.Clear();
        CollectableUpdater[] counters = m_IsOverrideCollectableParent && m_DefaultCollectableParent is not null
            ? m_DefaultCollectableParent.GetAllBelow<CollectableUpdater>(i_IncludeInactive: true)
            : hud.GetAllBelow<CollectableUpdater>();
        foreach (CollectableUpdater counter in counters)
        {
            if (!m_DefaultCollectableTargetDictionary.TryAdd(counter.CollectableType, counter))
            {
                Log.Error($"There are several default collectable targets with {counter.CollectableType} type");
            }
        }
    }

    public override void OnActivate()
    {
        GameManagerBase.OnGameReset += settleAll;
        GameManagerBase.OnLevelReset += onLevelReset;
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnGameReset -= settleAll;
        GameManagerBase.OnLevelReset -= onLevelReset;
    }

    public override void OnAppQuit() => settleAll();

    public CollectableUpdater? DefaultCollectableTarget(eCollectableType i_Type) =>
        m_DefaultCollectableTargetDictionary.GetValueOrDefault(i_Type);

    /// <param name="i_Position">A pixel of the screen, or a place in the world.</param>
    public void SendCollectables(
        eCollectableType i_CollectableType, int i_SendAmount, eCollectableSendAnimType i_AnimType, Vector3 i_Position, bool i_IsScreenSpace)
    {
        Vector3 pixel = i_IsScreenSpace ? i_Position : CameraManager.Instance.MainCamera.WorldToScreen(i_Position);
        sendCollectables(i_CollectableType, i_SendAmount, i_AnimType, pixel.XY());
    }

    public void ShowEarnMessage(eCollectableType i_Type, int i_Amount, eCollectableEarnMessageAnimType i_AnimType, Vector3 i_Position)
    {
        CollectableEarnMessage? message = PoolManager.Instance.EarnMessage.Get();
        message?.SceneObject.SetParent(m_WorldCanvas.SceneObject, i_KeepWorldPose: false);
        message?.ShowMessage(i_Type, i_Amount, i_AnimType, i_Position);
    }

    /// <summary>An amount that has no counter to fly to is reported, and paid at once.</summary>
    /// <param name="i_Target">By default the counter of the flight's type.</param>
    public void Fly(CollectableFlight i_Flight, UiRect i_From, AnimationData.SendAnimData i_AnimData, CollectableUpdater? i_Target = null)
    {
        if ((i_Target ?? DefaultCollectableTarget(i_Flight.Type)) is not { } counter)
        {
            Log.Error($"There is no default collectable target with {i_Flight.Type} type");
            i_Flight.Complete();
            return;
        }

        m_Flights.RemoveAll(static flight => flight.IsSettled);
        m_Flights.Add(i_Flight);
        StartRoutine(i_Flight.sendRoutine(i_From, counter.MoveTarget, i_AnimData.Chosen));
    }

    /// <summary>Lets an icon's arrival be heard and felt.</summary>
    internal void PlayLanding(bool i_IsLast)
    {
        m_Landing?.Play();
        AnimationData.HapticData haptics = AnimationData.Current.Haptics;
        if (haptics.IsPlayHapticOnReceive && !m_IsHapticsCoolDown)
        {
            m_IsHapticsCoolDown = true;
            HapticManager.Instance.Haptic(i_IsLast ? haptics.CompleteHaptics : haptics.ReceivedHaptics);
            CallAfter(haptics.HapticCoolDown, resetHapticsCoolDown);
        }
    }

    /// <summary>One coin from an object in the world.</summary>
    [EditorAction]
    internal void send(SceneObject i_From) =>
        SendCollectables(eCollectableType.Coin, 1, eCollectableSendAnimType.Default, i_From.Transform.Position, i_IsScreenSpace: false);

    private void sendCollectables(eCollectableType i_Type, int i_Amount, eCollectableSendAnimType i_AnimType, Vector2 i_Pixel) =>
        m_CollectableSender.Send(i_Type, i_Amount, i_AnimType, i_Pixel, i_CompleteCallback: null);

    private void resetHapticsCoolDown() => m_IsHapticsCoolDown = false;

    // A restart kills the icons' tweens but resets no pool, so they would hang where they are for the whole race.
    private void onLevelReset()
    {
        settleAll();
        PoolManager.Instance.CollectibleUI.ResetPool();
        PoolManager.Instance.EarnMessage.ResetPool();
    }

    private void settleAll()
    {
        m_Flights.ForEach(static flight => flight.Settle());
        m_Flights.Clear();
    }

    private sealed class TypeCollectableUpdaterDictionary : SerializedDictionary<eCollectableType, CollectableUpdater>;
}
