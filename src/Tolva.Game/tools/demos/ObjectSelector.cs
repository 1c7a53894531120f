/*
 * Steps an index through the children gathered by SetRefs, and shows the one it lands on.
 */
namespace Tolva.Game.Tools;

/// <summary>Shows one of its object's children at a time, going round in either direction.</summary>
public sealed class ObjectSelector : Component, ISetRefs
{
    public int Index;

    internal SceneObject[] m_Panels = [];

    private SceneObject m_Selected => m_Panels[Index];

    [EditorAction]
    public void SetRefs() => m_Panels = [.. SceneObject.Children];

    [EditorAction]
    internal void next() => step(1);

    [EditorAction]
    internal void previous() => step(-1);

    private void step(int i_Direction)
    {
        if (m_Panels.Length > 0)
        {
            // Adding the length keeps the sum from going negative: with three panels, stepping
            // back from 0 gives (0 - 1 + 3) % 3 = 2.
            Index = (Index + i_Direction + m_Panels.Length) % m_Panels.Length;
            Array.ForEach(m_Panels, panel => panel.SetActive(false));
            m_Selected.SetActive(true);
        }
    }
}
