namespace Tolva.Engine;

/// <summary>Arranges children from left to right.</summary>
public sealed class RowLayout() : LineLayout(i_IsVertical: false);
