namespace Tolva.Game.Vehicles;

/// <summary>Marks a part whose colliders a designer means to switch off. It does nothing by itself.</summary>
public sealed class DisableColliderComponent : TComponent;
