namespace Tolva.Game.Screens;

/// <summary>Keeps its rectangle on another. Hang shades from its four edges, and that one alone stays lit and within reach.</summary>
public sealed class Spotlight : Component, ILateUpdate
{
    public UiRect? FitTarget { get; set; }

    /// <summary>Gives a rectangle the place, shape and size on the screen of one under any other parent.</summary>
    public static void LayOver(UiRect i_Cover, UiRect i_Target)
    {
        i_Cover.AnchorMin = i_Cover.AnchorMax = Anchor.Center;
        i_Cover.Pivot = i_Target.Pivot;
        i_Cover.Size = i_Target.Size;
        i_Cover.Transform.Place(i_Target.Transform.Position, i_Target.Transform.Rotation);
        i_Cover.Transform.LocalScale = i_Target.Transform.WorldPose.Scale / i_Cover.SceneObject.Parent!.Transform.WorldPose.Scale;
    }

    public void OnLateUpdate()
    {
        if (FitTarget is not null)
        {
            LayOver(SceneObject.Rect(), FitTarget);
        }
    }
}
