/*
 * Closes the forwarding base into the concrete type its singleton names.
 */
namespace Tolva.Game.Services;

public sealed class AnalyticsManager : AnalyticsManagerBase;
