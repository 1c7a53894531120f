namespace Tolva.Game.Levels;

/// <summary>A level needs a template that its world lacks. The fault is the world's, at <see cref="Key"/> in its file.</summary>
public sealed class MissingTemplateException(WorldData i_World, string i_Key, string i_What)
    : InvalidOperationException($"The world {i_World.Type} has no template for {i_What}.")
{
    public WorldData World { get; } = i_World;

    public string Key { get; } = i_Key;

    /// <summary>Such as "Ravine" or "the Small coin".</summary>
    public string What { get; } = i_What;
}
