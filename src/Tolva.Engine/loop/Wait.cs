namespace Tolva.Engine;

/// <summary>What a <see cref="Routine"/> yields to say when it goes on: never before the next frame.</summary>
public readonly record struct Wait(float Duration, bool IsUnscaled)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float i_Seconds) => new(i_Seconds, IsUnscaled: false);

    public static Wait UnscaledSeconds(float i_Seconds) => new(i_Seconds, IsUnscaled: true);
}
