/*
 * Pairs a debug switch with a color, white unless set.
 */
namespace Tolva.Game.Tools;

public sealed class DebugMeshVisualizer : DebugVariable
{
    [Setting] internal Color m_Color = Color.White;

    public Color Color => m_Color;
}
