using Tolva.Game.Screens;

namespace Tolva.Game.Tools;

/// <summary>Lists the panels of a tree, shown or not, that keep to the display's safe area.</summary>
public sealed class GetSafeAreas : Component
{
    internal SafeArea[] m_SafeAreas = [];

    [EditorAction]
    public void Get() => m_SafeAreas = SceneObject.GetAllBelow<SafeArea>(i_IncludeInactive: true);
}
