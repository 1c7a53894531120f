namespace Tolva.Game.Services;

public sealed class RateUsStar : Component, IActivation
{
    internal BasicButton m_Button = null!;
    internal SceneObject m_Active = null!;
    internal SceneObject m_InActive = null!;

    /// <summary>On a click, with the <see cref="Index"/>.</summary>
    public event Action<int>? OnSelected;

    /// <summary>The star's place in its row, from 0.</summary>
    public int Index { get; private set; }

    /// <summary>Whether it is lit.</summary>
    public bool IsActive { get; private set; }

    public void OnActivate() => m_Button.Setup(onClick);

    public void OnDeactivate() { }

    public void Initialize(int i_Index) => Index = i_Index;

    public void Activate() => light(true);

    public void Deactivate() => light(false);

    private void onClick() => OnSelected?.Invoke(Index);

    private void light(bool i_IsLit)
    {
        IsActive = i_IsLit;
        m_Active.SetActive(i_IsLit);
        m_InActive.SetActive(!i_IsLit);
    }
}
