namespace Tolva.Game.Screens;

/// <summary>Shows one of several prepared groups of objects, and hides the others.</summary>
public sealed class GenericSelector : Component
{
    internal SelectorData[] m_Data = [];

    /// <summary>An index outside the groups hides them all. An object in two groups follows the later one.</summary>
    public void UpdateSelection(int i_Index)
    {
        for (int i = 0; i < m_Data.Length; i++)
        {
            m_Data[i].Visibility(i == i_Index);
        }
    }

    public sealed class SelectorData(string i_Name, params SceneObject[] i_Objects) : TSelectorGroup(i_Objects)
    {
        private readonly string m_Name = i_Name;

        public string EditorName => m_Name;
    }
}
