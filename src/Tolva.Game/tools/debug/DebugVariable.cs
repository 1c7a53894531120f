namespace Tolva.Game.Tools;

/// <summary>A switch of the debug settings, which counts only in debug mode.</summary>
[Shared]
public class DebugVariable
{
    [Setting] internal bool m_Enable;

    public bool IsEnabled => m_Enable && GameConfig.Instance.Debug.DebugMode;
}
