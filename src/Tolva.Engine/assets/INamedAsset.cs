namespace Tolva.Engine;

/// <summary>An asset that content files refer to by name, through <see cref="NamedAssetConverter{T}"/>.</summary>
public interface INamedAsset<out TSelf>
    where TSelf : INamedAsset<TSelf>
{
    string Name { get; }

    /// <exception cref="KeyNotFoundException">No asset has the name.</exception>
    static abstract TSelf Named(string i_Name);
}
