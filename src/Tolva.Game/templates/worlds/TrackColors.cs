namespace Tolva.Game.Templates;

/// <summary>What a world's bridges, loops, devices and props are painted with.</summary>
/// <param name="Deck">Built surfaces that are driven on.</param>
/// <param name="Frame">Posts, girders and whatever else holds a deck up.</param>
/// <param name="Trim">Edges and moving parts that should catch the eye.</param>
/// <param name="Rope">Ropes, cables and belts.</param>
/// <param name="Rock">Boulders and rubble.</param>
/// <param name="Wood">Planks, logs and crates.</param>
/// <param name="Metal">Hinges, axles and bolts.</param>
internal sealed record TrackColors(Paint Deck, Paint Frame, Paint Trim, Paint Rope, Paint Rock, Paint Wood, Paint Metal);
