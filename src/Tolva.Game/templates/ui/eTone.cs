namespace Tolva.Game.Templates;

/// <summary>The colour of a button, which tells what it does.</summary>
internal enum eTone
{
    /// <summary>The way forward.</summary>
    Green,

    /// <summary>Costs or gives coins.</summary>
    Yellow,

    /// <summary>Leads elsewhere.</summary>
    Blue,

    /// <summary>Closes or gives up.</summary>
    Red,

    /// <summary>Shows a video.</summary>
    Purple,

    /// <summary>Declines, or cannot be had.</summary>
    Grey,
}
