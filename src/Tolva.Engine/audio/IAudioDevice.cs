namespace Tolva.Engine;

/// <summary>
/// What makes the engine's sounds audible. It is only ever told, never asked, so a run is the same with or without one.
/// A voice that does not loop ends by itself, and calls for a voice that has ended are ignored.
/// </summary>
public interface IAudioDevice
{
    /// <param name="i_Voice">A number that no earlier voice of the run had.</param>
    /// <param name="i_Offset">Where in the wave to begin, in seconds.</param>
    void Start(int i_Voice, Wave i_Wave, double i_Offset, VoiceSettings i_Settings);

    void Adjust(int i_Voice, VoiceSettings i_Settings);

    void Stop(int i_Voice);
}
