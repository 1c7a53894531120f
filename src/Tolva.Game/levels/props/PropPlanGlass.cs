namespace Tolva.Game.Levels;

/// <summary>A single pane of glass.</summary>
public sealed class PropPlanGlass : TBreakableProp;
