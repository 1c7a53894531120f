namespace Tolva.Game.Screens.ActionButtons;

/// <summary>Greys a button out while the balance is below its price, and shows how much of the price has been saved.</summary>
public sealed class Savings : Component, IActivation
{
    internal Image m_Face = null!;
    internal SceneObject m_Bar = null!;
    internal Image m_Filler = null!;

    private int m_Price;

    public void OnActivate() => CollectableManager.OnCoinsAmountChanged += show;

    public void OnDeactivate() => CollectableManager.OnCoinsAmountChanged -= show;

    public void Towards(int i_Price)
    {
        m_Price = i_Price;
        show(CollectableManager.Instance.CoinsAmount);
    }

    private void show(int i_Balance)
    {
        bool isShort = i_Balance < m_Price;
        m_Face.Saturation = isShort ? 0f : 1f;
        m_Bar.SetActive(isShort);
        m_Filler.FillAmount = Maths.Fraction(0f, m_Price, i_Balance);
    }
}
