namespace Tolva.Game.Levels;

/// <summary>A wall of glass.</summary>
public sealed class GlassProp : TBreakableProp;
