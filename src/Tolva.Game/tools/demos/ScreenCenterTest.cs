using Tolva.Game.Cameras;
using Tolva.Game.Screens;

namespace Tolva.Game.Tools;

/// <summary>An indicator that follows a target on the screen, and sticks to the border in its direction once it is out of sight.</summary>
public sealed class ScreenCenterTest : Component, IUpdate
{
    /// <summary>The share of the remaining way that it covers in a second.</summary>
    private const float FollowRate = 20f;

    internal Transform? m_Target;
    internal UiRect? m_Parent;
    internal UiRect m_Self = null!;

    /// <summary>The share of half the screen that the indicator may use.</summary>
    internal Vector2 m_BoundOffset = new(0.9f);

    /// <summary>Added to the target's pixel before asking whether it is on the screen.</summary>
    internal OffsetData m_VisibleOffset = new();

    /// <summary>Added to the indicator's place at the border.</summary>
    internal OffsetData m_NotVisibleOffset = new();

    private static Camera m_MainCamera => CameraManager.Instance.MainCamera;

    private static Vector2 m_ScreenCenter => Display.Size / 2f;

    private Vector2 m_ScreenBounds => m_ScreenCenter * m_BoundOffset;

    public void OnUpdate()
    {
        if (m_Parent is null || m_Target is null)
        {
            return;
        }

        Vector3 point = m_MainCamera.WorldToScreen(m_Target.Position);
        bool isSeen = isVisible(point);
        Vector3 goal = m_Parent.Transform.ToWorld(Canvas.FromScreen(m_Parent.SceneObject, isSeen ? point.XY() : onBorder(point)).AtDepth());
        goal += isSeen ? Vector3.Zero : m_NotVisibleOffset.At(goal.XY()).AtDepth();
        m_Self.Transform.Position = Vector3.Lerp(m_Self.Transform.Position, goal, Maths.Clamp01(FollowRate * Clock.DeltaTime));
    }

    [EditorAction]
    internal void runCollectable() => TolvaSDK.Collectable.CollectableManager.Instance.SendCollectables(
        eCollectableType.Coin, 1, eCollectableSendAnimType.Default, m_Self.AnchoredPosition.AtDepth(), i_IsScreenSpace: true);

    private bool isVisible(Vector3 i_Point)
    {
        Vector2 pixel = i_Point.XY() + m_VisibleOffset.At(i_Point.XY());
        return i_Point.Z > 0f && Vector2.GreaterThanAll(pixel, Vector2.Zero) && Vector2.LessThanAll(pixel, Display.Size);
    }

    private Vector2 onBorder(Vector3 i_Point)
    {
        // What is behind the camera is projected to the opposite side.
        Vector2 way = (i_Point.XY() - m_ScreenCenter) * (i_Point.Z < 0f ? -1f : 1f);
        way = way == Vector2.Zero ? -Vector2.UnitX : way;
        Vector2 reach = m_ScreenBounds / Vector2.Abs(way);
        return m_ScreenCenter + way * float.MinNumber(reach.X, reach.Y);
    }

    /// <summary>Pixels that depend on the half of the screen: each pair has those for the left or lower half first.</summary>
    public sealed class OffsetData
    {
        public Vector2 X;
        public Vector2 Y;

        public Vector2 At(Vector2 i_Pixel) => new(i_Pixel.X < m_ScreenCenter.X ? X.X : X.Y, i_Pixel.Y < m_ScreenCenter.Y ? Y.X : Y.Y);
    }
}
