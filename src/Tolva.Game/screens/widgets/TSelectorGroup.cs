namespace Tolva.Game.Screens;

/// <summary>Objects that a selector shows and hides together.</summary>
public abstract class TSelectorGroup(SceneObject[] i_Objects)
{
    private readonly SceneObject[] m_Objects = i_Objects;

    public void Visibility(bool i_IsVisible)
    {
        foreach (SceneObject member in m_Objects)
        {
            member.SetActive(i_IsVisible);
        }
    }
}
