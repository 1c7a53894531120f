namespace Tolva.Game.Vehicles;

/// <summary>The values that one part of the game sets at run time for another to read.</summary>
[Shared]
public sealed class GlobalVariableEditor
{
    public FloatVariable BoosterScale = new();
}
