/*
 * Sets one shared material, read from the game config once per run, on the mesh displays below
 * each listed object, inactive ones included, and marks the object with a name suffix.
 */
namespace Tolva.Game.Tools;

/// <summary>Gives everything that is seen of some objects the ghost material.</summary>
public sealed class GhostMatChanger : Component
{
    internal SceneObject[] m_Objects = [];
    internal string m_ExtraName = "_Ghost";

    [EditorAction]
    internal void run()
    {
        Material ghostly = GameConfig.Instance.GamePlay.Templates.GhostMat;
        foreach (SceneObject changed in m_Objects)
        {
            Array.ForEach(changed.GetAllBelow<MeshDisplay>(i_IncludeInactive: true), display => display.Material = ghostly);
            changed.Name += m_ExtraName;
        }
    }
}
