namespace Tolva.Game.Levels;

/// <summary>The behaviour of something that a section builder places.</summary>
public abstract class TSectionObject : Component;
