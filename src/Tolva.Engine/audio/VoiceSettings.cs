namespace Tolva.Engine;

/// <summary>How one sound is to be heard at present.</summary>
/// <param name="Gain">A factor on the samples.</param>
/// <param name="Pitch">A factor on the speed.</param>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
public readonly record struct VoiceSettings(float Gain, float Pitch = 1f, float Pan = 0f, bool Loops = false);
