namespace Tolva.Game.Screens;

/// <summary>A pooled icon that flies to a counter or bursts out of one, and then returns to its pool.</summary>
public sealed class CollectableUI : Component, ISetRefs
{
    private UiRect m_RectTransform = null!;
    private Image m_Image = null!;
    private Action<CollectableUI>? m_MoveCompleteCallback;
    private Tween? m_AnimSequence;

    public eCollectableType CollectableType { get; private set; }

    /// <summary>The amount that it carries.</summary>
    public int Value { get; set; }

    /// <summary>An icon from the pool, under a rectangle; null when the pool has none to give.</summary>
    public static CollectableUI? Take(UiRect i_Parent)
    {
        CollectableUI? icon = PoolManager.Instance.CollectibleUI.Get();
        icon?.SceneObject.SetParent(i_Parent.SceneObject, i_KeepWorldPose: false);
        return icon;
    }

    public void SetRefs()
    {
        m_RectTransform = SceneObject.Require<UiRect>();
        m_Image = SceneObject.Require<Image>();
    }

    /// <summary>Starts afresh, covering another rectangle.</summary>
    public void Initialize(UiRect i_OriginalTransform, eCollectableType i_Type)
    {
        m_AnimSequence?.Kill();
        CollectableType = i_Type;
        m_Image.Sprite = GameConfig.Instance.HUD.ColletableData.GetValueOrDefault(i_Type)?.CollectableSprite;
        m_Image.Color = m_Image.Color.WithAlpha(1f);
        m_RectTransform.Size = i_OriginalTransform.Size;
        Transform.LocalPose = Pose.Identity;
        Transform.Position = i_OriginalTransform.Transform.Position;
    }

    /// <summary>Flies to where a rectangle is now.</summary>
    /// <param name="i_CompleteMoveCallback">Called on arrival, to pay the <see cref="Value"/>.</param>
    public void Send(
        UiRect i_TargetTransform, AnimationData.SendAnimData.BaseAnimData i_AnimData, Action<CollectableUI> i_CompleteMoveCallback)
    {
        m_MoveCompleteCallback = i_CompleteMoveCallback;
        TweenData dart = i_AnimData.FinalAnimData;
        m_AnimSequence = i_AnimData.TakeOff(m_RectTransform)
            .Next(Transform.MoveTo(i_TargetTransform.Transform.Position, dart.Duration).Eased(dart.Ease))
            .Alongside(m_RectTransform.ResizeTo(i_TargetTransform.Size, dart.Duration).Eased(dart.Ease))
            .Then(OnSendComplete);
    }

    /// <summary>Bursts out of the place where it stands. That pays nothing.</summary>
    public void Receive(AnimationData.ReceiveAnimData.BurstAnimData i_AnimData)
    {
        float seconds = i_AnimData.MoveDuration;
        Vector2 shift = i_AnimData.BurstOffset + i_AnimData.Scatter.Draw();
        TweenSequence burst = Tweens.Sequence().Next(m_RectTransform.SlideTo(shift, seconds).Relative().Eased(i_AnimData.MoveEase));
        if (i_AnimData.IsScale)
        {
            burst.Alongside(Transform.ScaleTo(i_AnimData.FinalScale, seconds).Eased(i_AnimData.MoveEase));
        }

        if (i_AnimData.IsFade)
        {
            burst.Alongside(m_Image.FadeTo(i_AnimData.FinalFadeValue, seconds).Eased(i_AnimData.FinalEase));
        }

        if (i_AnimData.IsRotate)
        {
            float turn = Chance.Between(-i_AnimData.RotateOffsetMax, i_AnimData.RotateOffsetMax);
            burst.Alongside(Transform.TurnBy(Vector3.UnitZ * turn, seconds).Eased(i_AnimData.FinalEase));
        }

        m_AnimSequence = burst.Then(OnRecieveComplete);
    }

    private void OnSendComplete()
    {
        m_MoveCompleteCallback?.Invoke(this);
        PoolManager.Instance.CollectibleUI.Release(this);
    }

    private void OnRecieveComplete() => PoolManager.Instance.CollectibleUI.Release(this);
}
