using Tolva.Game.Cameras;
using Tolva.Game.Screens;

namespace TolvaSDK.Collectable;

/// <summary>
/// Flies granted amounts to their counters, icon by icon. The flights are its own, so a sender's screen may close; what is
/// still unpaid when the game resets or the program ends is paid at once.
/// </summary>
public sealed class CollectableManager : Singleton<CollectableManager>, ISetRefs
{
    /// <summary>Where to look for the counters, in place of the HUD.</summary>
    internal SceneObject? m_DefaultCollectableParent;

    /// <summary>Heard as each icon lands.</summary>
    internal AudioSource? m_Landing;

    private readonly List<Grant> m_Grants = [];
    private readonly Dictionary<eCollectableType, CollectableUpdater> m_DefaultCollectableTargetDictionary = [];
    private UniversalCollectableSender m_CollectableSender = null!;
    private bool m_IsHapticsCoolDown;

    public Canvas HUDCanvas { get; private set; } = null!;

    /// <summary>The HUD must come before this object, under the same parent.</summary>
    public void SetRefs()
    {
        SceneObject hud = SceneObject.Parent!.GetBelow<HUDManager>()!.SceneObject;
        HUDCanvas = hud.Require<Canvas>();
        m_CollectableSender = hud.FindDeepChild<UniversalCollectableSender>("Collectable Sender")!;
        m_DefaultCollectableTargetDictionary.Clear();
        foreach (CollectableUpdater counter in m_DefaultCollectableParent?.GetAllBelow<CollectableUpdater>(i_IncludeInactive: true)
            ?? hud.GetAllBelow<CollectableUpdater>())
        {
            if (!m_DefaultCollectableTargetDictionary.TryAdd(counter.CollectableType, counter))
            {
                Log.Error($"There are several default collectable targets with {counter.CollectableType} type");
            }
        }
    }

    public override void OnActivate() => GameManagerBase.OnGameReset += settleAll;

    public override void OnDeactivate() => GameManagerBase.OnGameReset -= settleAll;

    public override void OnAppQuit() => settleAll();

    public CollectableUpdater? DefaultCollectableTarget(eCollectableType i_Type) =>
        m_DefaultCollectableTargetDictionary.GetValueOrDefault(i_Type);

    /// <param name="i_Position">A pixel of the screen, or a place in the world.</param>
    public void SendCollectables(
        eCollectableType i_CollectableType, int i_SendAmount, eCollectableSendAnimType i_AnimType, Vector3 i_Position, bool i_IsScreenSpace)
    {
        Vector3 pixel = i_IsScreenSpace ? i_Position : CameraManager.Instance.MainCamera.WorldToScreen(i_Position);
        m_CollectableSender.Send(i_CollectableType, i_SendAmount, i_AnimType, pixel.XY(), null);
    }

    public void ShowEarnMessage(eCollectableType i_Type, int i_Amount, eCollectableEarnMessageAnimType i_AnimType, Vector3 i_Position)
    {
        CollectableEarnMessage? message = PoolManager.Instance.EarnMessage.Get();
        message?.SceneObject.SetParent(SceneObject, i_KeepWorldPose: false);
        message?.ShowMessage(i_Type, i_Amount, i_AnimType, i_Position);
    }

    /// <param name="i_Target">By default the counter of the grant's type.</param>
    /// <param name="i_Remaining">Told after each launch how much has yet to leave.</param>
    public void Fly(
        Grant i_Grant,
        UiRect i_From,
        AnimationData.SendAnimData i_Anim,
        CollectableUpdater? i_Target = null,
        Action<int>? i_Remaining = null)
    {
        UiRect? target = (i_Target ?? DefaultCollectableTarget(i_Grant.Type))?.MoveTarget;
        int count = i_Anim.Chosen.IconsFor(i_Grant.Amount);
        if (target is null || count <= 0)
        {
            i_Grant.Complete();
            return;
        }

        m_Grants.RemoveAll(static grant => grant.IsSettled);
        m_Grants.Add(i_Grant);
        (int unsent, int inFlight) = (i_Grant.Amount, count);
        StartRoutine(i_Anim.Chosen.Launch(count, launch));

        void launch(int i_Index)
        {
            if (i_Grant.IsSettled)
            {
                return;
            }

            int share = i_Index == count - 1 ? unsent : i_Grant.Amount / count;
            unsent -= share;
            i_Remaining?.Invoke(unsent);
            if (CollectableUI.Take(target) is { } icon)
            {
                icon.Value = share;
                icon.Initialize(i_From, i_Grant.Type);
                icon.Send(target, i_Anim.Chosen, arrived => collectableMoveComplete(i_Grant, arrived.Value, --inFlight == 0));
            }
            else
            {
                collectableMoveComplete(i_Grant, share, --inFlight == 0);
            }
        }
    }

    /// <summary>One coin from an object in the world.</summary>
    [EditorAction]
    internal void send(SceneObject i_From) =>
        SendCollectables(eCollectableType.Coin, 1, eCollectableSendAnimType.Default, i_From.Transform.Position, i_IsScreenSpace: false);

    private void collectableMoveComplete(Grant i_Grant, int i_Share, bool i_IsLast)
    {
        i_Grant.Pay(i_Share);
        m_Landing?.Play();
        if (i_IsLast)
        {
            i_Grant.Complete();
        }

        AnimationData.HapticData haptics = AnimationData.Current.Haptics;
        if (haptics.IsPlayHapticOnReceive && !m_IsHapticsCoolDown)
        {
            m_IsHapticsCoolDown = true;
            HapticManager.Instance.Haptic(i_IsLast ? haptics.CompleteHaptics : haptics.ReceivedHaptics);
            CallAfter(haptics.HapticCoolDown, resetHapticsCoolDown);
        }
    }

    private void resetHapticsCoolDown() => m_IsHapticsCoolDown = false;

    private void settleAll()
    {
        m_Grants.ForEach(static grant => grant.Settle());
        m_Grants.Clear();
    }
}
