namespace Tolva.Engine;

/// <summary>A set of the 32 layers that a <see cref="SceneObject"/> can be on.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> i_Layers)
    {
        uint bits = 0;
        foreach (int layer in i_Layers)
        {
            bits |= 1u << layer;
        }

        return new LayerSet(bits);
    }

    public bool Contains(int i_Layer) => (Bits & (1u << i_Layer)) != 0;
}
