/*
 * Checks that a size-limited log moves whole lines to an .old file, and that it refuses to write
 * through a link leading out of its folder.
 */
namespace Tolva.Engine.Tests;

public sealed class BoundedTextFileTests
{
    [Fact]
    public void OnlyTheLatestLinesAreKeptAndNoneIsCut()
    {
        using var folder = new TempFolder();
        var file = new BoundedTextFile(folder.PathOf("new/log"), i_MaxBytes: 16);

        Assert.All(Enumerable.Range(1, 7), number => Assert.True(file.Append($"line {number}")));

        // A line takes 7 bytes with its newline, so two fit in 16 and a third would make 21. The
        // pairs 1-2, 3-4 and 5-6 fill the file in turn, and 7 starts it afresh.
        Assert.Equal(("line 5\nline 6\n", "line 7\n"), (folder.Read("new/log.old"), folder.Read("new/log")));
    }

    [Fact]
    public void NoLineIsWrittenThroughASymbolicLinkThatLeadsOutOfItsFolder()
    {
        using var folder = new TempFolder();
        using var outside = new TempFolder();
        outside.Write("passwd", "root\n");
        File.CreateSymbolicLink(folder.PathOf("log"), outside.PathOf("passwd"));

        Assert.False(new BoundedTextFile(folder.PathOf("log")).Append("line"));
        Assert.Equal("root\n", outside.Read("passwd"));
    }
}
