namespace Tolva.Game.Tests;

internal sealed class RecordingLinkOpener : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string i_Address) => Opened.Add(i_Address);
}
