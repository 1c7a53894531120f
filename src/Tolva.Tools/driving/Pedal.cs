namespace Tolva.Tools;

/// <summary>All that a driver can do.</summary>
internal enum Pedal
{
    None,
    Gas,
    Brake,
}
