namespace Tolva.Tools;

/// <summary>The pieces of track that a player learns to tell apart, and treats each in its own way.</summary>
internal enum ePieceLook
{
    /// <summary>The caution sign and the curved wall of a switch-back; where it starts.</summary>
    SwitchBack,

    /// <summary>The amber-barred platform of a power pulley; its middle.</summary>
    Lift,

    /// <summary>The amber plate before a catapult; its middle.</summary>
    ChargePlate,

    /// <summary>One plank of a rope bridge.</summary>
    Plank,
}
