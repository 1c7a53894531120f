using Tolva.Game.Vehicles;

namespace Tolva.Game.Replays;

/// <summary>The label over a ghost vehicle: who it is and how it did. It folds up after the start, and goes at the end.</summary>
public sealed class GhostUI : Component, IActivation, ILateUpdate
{
    internal Transform m_Root = null!;
    internal Image m_Icon = null!;
    internal Label m_Title = null!;
    internal Label m_Time = null!;
    internal AnimData[] m_Anims = [];

    /// <summary>Unscaled seconds from the start of the race.</summary>
    internal float m_CloseDelay = 1f;

    private Transform? m_Target;
    private Vector3 m_Offset;

    private static ReplayData? m_ReplayData => ReplayManager.Instance.ReplayData;

    /// <param name="i_Target">A part of the ghost that stands still, and whose first child is the moving body.</param>
    public void Initialize(Transform? i_Target)
    {
        if (m_ReplayData is not { } run || i_Target is null)
        {
            return;
        }

        m_Offset = VehicleShopManager.Instance.GetVehicle(run.Vehicle)?.GetData().GhostPosition ?? Vector3.Zero;
        m_Target = i_Target;
        Transform.Position = i_Target.Position + m_Offset;
        SceneObject.SetParent(i_Target.SceneObject);
        m_Root.SceneObject.SetActive(true);
        Array.ForEach(m_Anims, static part => part.Open());

        if (GhostManager.Instance.GetGhostData(run.GhostName) is { } persona)
        {
            m_Icon.Sprite = persona.Icon;
        }

        (m_Title.Text, m_Time.Text) = (run.GhostName ?? "", run.ResultText);
    }

    public void OnActivate()
    {
        EventManager.OnRaceStarted.Register(onRaceStarted);
        GameManagerBase.OnLevelCompleted += hide;
        GameManagerBase.OnLevelFailedNoContinue += hide;
    }

    public void OnDeactivate()
    {
        EventManager.OnRaceStarted.UnRegister(onRaceStarted);
        GameManagerBase.OnLevelCompleted -= hide;
        GameManagerBase.OnLevelFailedNoContinue -= hide;
    }

    public void OnLateUpdate()
    {
        if (m_Target is not null)
        {
            Transform.LocalPosition = m_Target.SceneObject.Children[0].Transform.LocalPosition + m_Offset;
        }
    }

    private void onRaceStarted() =>
        Tweens.CallAfter(m_CloseDelay, () => Array.ForEach(m_Anims, static part => part.Close())).Unscaled().BoundTo(this);

    private void hide()
    {
        m_Root.SceneObject.SetActive(false);
        m_Target = null;
    }

    /// <summary>A part that slides as the label folds up.</summary>
    public sealed class AnimData
    {
        internal UiRect m_Target = null!;
        internal Vector2 m_InitialPos;
        internal Vector2 m_EndPos;
        internal SimpleTweenData m_TweenData = new();

        private Tween? m_Tween;

        public void Open()
        {
            killTween();
            m_Target.AnchoredPosition = m_InitialPos;
        }

        public void Close()
        {
            Open();
            m_Tween = m_Target.SlideTo(m_EndPos, m_TweenData.Duration).Eased(m_TweenData.Ease).After(m_TweenData.Delay);
        }

        private void killTween() => m_Tween?.Kill();
    }
}
