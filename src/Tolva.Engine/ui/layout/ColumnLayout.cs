namespace Tolva.Engine;

/// <summary>Arranges children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(i_IsVertical: true);
