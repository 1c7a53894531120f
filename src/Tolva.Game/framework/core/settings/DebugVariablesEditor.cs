/*
 * Adds this game's switches to the framework's, and creates the debug overlays when the game
 * manager wakes.
 */
using Tolva.Game.Tools;

namespace TolvaSDK;

/// <summary>The debug switches, with the game's own debug variables.</summary>
public sealed class DebugVariablesEditor : DebugVariablesEditorBase
{
    public DebugVariable UnlimitedFuel = new();
    public DebugVariable DisableExplosion = new();
    public DebugVariable UseKeyboardInput = new();
    public DebugVariable PauseVehicle = new();
    public DebugVehicle DebugVehicle = new();
    public DebugVehicleConfig DebugVehicleConfig = new();
    public DebugVariableLevel DebugLevel = new();
    public DebugVariableRecorder DebugRecorder = new();
    public DebugMeshVisualizer MeshVisualizerPreview = new();
    public DebugVariable EnableVehicleVisualDebugger = new();

    public override void InitOnGameManagerAwakeEvent()
    {
        // DebugMode also requires a debug build, so a release creates neither overlay even with
        // the switch on. A template left null is skipped.
        if (DebugMode)
        {
            GameLoopButtonsTemplate?.Create();
            FPSCounterTemplate?.Create();
        }
    }
}
