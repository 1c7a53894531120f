namespace Tolva.Tools;

/// <summary>A piece of track in the picture.</summary>
/// <param name="At">Where it is, as <see cref="ePieceLook"/> tells for each look.</param>
/// <param name="Gauge">What the gauge beside a charge plate shows, from 0 to 1.</param>
internal readonly record struct SeenPiece(ePieceLook Look, Vector2 At, float Gauge);
