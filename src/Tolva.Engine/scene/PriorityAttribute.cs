namespace Tolva.Engine;

/// <summary>Orders the hooks of a component class and its subclasses: lower runs first, and the default is 0.</summary>
[AttributeUsage(AttributeTargets.Class)]
public class PriorityAttribute(int i_Priority) : Attribute
{
    /// <summary>For the engine's own components that must be ready before any of the game's.</summary>
    public const int First = -100_000;

    /// <summary>For the engine's own components that act on what the game's have done.</summary>
    public const int Last = 100_000;

    public int Priority { get; } = i_Priority;
}
