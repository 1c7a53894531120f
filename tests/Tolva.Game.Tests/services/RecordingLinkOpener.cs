/*
 * Records the addresses in order and answers with a fixed problem, where null means success.
 */
namespace Tolva.Game.Tests;

internal sealed class RecordingLinkOpener(string? i_Problem = null) : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public string? Open(string i_Address)
    {
        Opened.Add(i_Address);
        return i_Problem;
    }
}
