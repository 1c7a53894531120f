namespace Tolva.Game.Tools;

/// <summary>The stored settings of a bake as a whole. A bake has none besides those of its lights, so nothing is copied.</summary>
[Shared]
public sealed class BakeConfig
{
    public void Save() { }

    public void Load() { }
}

[Shared]
public sealed class BakeData;

[Shared]
public sealed class LightMapData;
