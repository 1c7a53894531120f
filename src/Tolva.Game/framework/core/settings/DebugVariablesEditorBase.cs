using Tolva.Game.Tools;

namespace TolvaSDK;

/// <summary>The framework's debug switches. All but <see cref="EmulateLowFPS"/> are off outside a debug build.</summary>
[Shared]
public abstract class DebugVariablesEditorBase
{
    [Setting] internal bool m_DebugMode;

    [Setting] internal bool m_GMode;

    [Setting] internal bool m_EmulateLowFPS;

    /// <summary>The lowest and the highest frame rate to emulate.</summary>
    public int[] LowFPSValues = [10, 20];

    [Setting] internal bool m_ShowFPSCounter;

    [Holds(typeof(FPSCounterVisualizer), "a frame-rate counter")] public Template? FPSCounterTemplate;

    [Setting] internal bool m_ShowGameLoopButtons;

    [Holds(typeof(GameLoopDebugButtonManager), "a panel of game-loop buttons")] public Template? GameLoopButtonsTemplate;

    public bool DebugMode => GameLoop.Current.Options.IsDebugBuild && m_DebugMode;

    public bool GMODE => DebugMode && m_GMode;

    /// <summary>Turning it off restores the usual frame rate.</summary>
    public bool EmulateLowFPS
    {
        get => m_DebugMode && m_EmulateLowFPS;
        set
        {
            m_EmulateLowFPS = value;
            if (!value)
            {
                GameManagerBase.SetDefaultFPS();
            }
        }
    }

    public bool ShowFPSCounter => DebugMode && m_ShowFPSCounter;

    public bool ShowGameLoopButtons
    {
        get => DebugMode && m_ShowGameLoopButtons;
        set => m_ShowGameLoopButtons = value;
    }

    /// <summary>Called when the game manager wakes.</summary>
    public virtual void InitOnGameManagerAwakeEvent() { }
}
