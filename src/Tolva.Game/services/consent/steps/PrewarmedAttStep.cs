namespace Tolva.Game.Services;

/// <summary>The app-tracking question when it is asked outside the flow.</summary>
public sealed class PrewarmedAttStep : AttStep;
