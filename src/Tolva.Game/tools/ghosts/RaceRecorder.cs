using Tolva.Game.Replays;

namespace Tolva.Game.Tools;

/// <summary>Runs a <see cref="Recorder"/> through a race. Add it at the start line, and stop that when the run is over.</summary>
/// <remarks>It comes last in the frame, to see the vehicle where it is drawn.</remarks>
[Priority(PriorityAttribute.Last)]
public sealed class RaceRecorder : Component, IActivation, ILateUpdate
{
    public Recorder Recorder { get; } = new();

    public void OnActivate()
    {
        Recorder.Initialize();
        EventManager.OnRaceStarted.Register(Recorder.Start);
    }

    public void OnDeactivate() => EventManager.OnRaceStarted.UnRegister(Recorder.Start);

    public void OnLateUpdate() => Recorder.OnUpdate();
}
