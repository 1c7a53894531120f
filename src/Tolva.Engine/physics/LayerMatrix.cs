namespace Tolva.Engine;

/// <summary>Which layers collide with, and set off the triggers of, which others. At first all do.</summary>
public sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly bool[,] m_IsIgnored = new bool[LayerCount, LayerCount];

    /// <summary>Whether two layers touch; their order does not matter.</summary>
    public bool this[int i_First, int i_Second]
    {
        get => !m_IsIgnored[i_First, i_Second];
        set => m_IsIgnored[i_First, i_Second] = m_IsIgnored[i_Second, i_First] = !value;
    }

    /// <summary>Lets a layer touch these layers and no others.</summary>
    public void Restrict(int i_Layer, LayerSet i_Partners)
    {
        for (int other = 0; other < LayerCount; other++)
        {
            this[i_Layer, other] = i_Partners.Contains(other);
        }
    }
}
