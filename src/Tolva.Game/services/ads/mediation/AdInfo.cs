namespace Tolva.Game.Services;

/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string AdUnit, string Format, string Placement, string Network, double Revenue = 0d);
