namespace Tolva.Game.Screens;

/// <summary>The pedals and the race display. Each of its widgets looks after itself.</summary>
public sealed class Screen_Gameplay : TMenuScreen;
