namespace Tolva.Game.Tools;

/// <summary>Names the animator of a demo's car. It does not drive it.</summary>
public sealed class SedanController : Component
{
    internal Animator? m_Animator;
}
