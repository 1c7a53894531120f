namespace Tolva.Game.Levels;

/// <summary>Marks a parrot in the scenery.</summary>
public sealed class ParotProp : Component;
