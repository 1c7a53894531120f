namespace Tolva.Engine;

/// <summary>A way from any state into the named one. It is taken when all the conditions that it has hold.</summary>
/// <param name="Trigger">Must have been fired; taking the transition uses it up.</param>
/// <param name="Parameter">The integer that must equal <paramref name="Value"/>.</param>
[Shared]
public sealed record StateChange(string State, string? Trigger = null, string? Parameter = null, int Value = 0);
