namespace Tolva.Game.Templates;

/// <summary>A strip of the ground's cross-section. It reaches from the edge of the strip before it to its own edge.</summary>
/// <param name="Z">The depth of its edge.</param>
/// <param name="Y">The height of its edge above the driving line.</param>
/// <param name="Paint">Its colour.</param>
/// <param name="Roughness">How many metres its edge strays. A strip with a rough edge is cut into facets.</param>
/// <param name="Stripe">The colour of every other step along the track: kerbs, dashes.</param>
internal readonly record struct GroundBand(float Z, float Y, Paint Paint, float Roughness = 0f, Paint? Stripe = null);
