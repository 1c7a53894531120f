namespace Tolva.Game.Screens;

/// <summary>A star that is lit or not: its descendants "Active" and "InActive" are the two looks.</summary>
public abstract class TStar : Component, ISetRefs
{
    protected SceneObject m_Active = null!;
    protected SceneObject m_InActive = null!;

    public virtual void SetRefs()
    {
        m_Active = SceneObject.FindDeepChild("Active")!;
        m_InActive = SceneObject.FindDeepChild("InActive")!;
    }

    public virtual void Initialize(bool i_IsActive)
    {
        m_Active.SetActive(i_IsActive);
        m_InActive.SetActive(!i_IsActive);
    }
}

/// <inheritdoc/>
public sealed class DefaultStar : TStar;
