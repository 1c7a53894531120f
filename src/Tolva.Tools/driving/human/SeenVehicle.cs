namespace Tolva.Tools;

/// <summary>The player's vehicle as it looks: where it is, how it leans, and how fast it moves and turns.</summary>
/// <param name="Angle">Its lean, in degrees, counter-clockwise.</param>
/// <param name="Velocity">In metres a second, judged from its movement.</param>
/// <param name="Spin">In degrees a second, counter-clockwise, judged from its movement.</param>
/// <param name="Slope">Of the ground under a wheel that touches it, in degrees.</param>
internal readonly record struct SeenVehicle(
    Vector2 Position,
    float Angle,
    Vector2 Velocity,
    float Spin,
    bool IsOnWheels,
    bool IsFrontDown,
    float? Slope);
