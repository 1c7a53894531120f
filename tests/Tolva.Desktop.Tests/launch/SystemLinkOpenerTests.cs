namespace Tolva.Desktop.Tests;

public sealed class SystemLinkOpenerTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/shadow")]
    [InlineData("legal/../../../etc/passwd")]
    [InlineData("http://example.com/terms")]
    [InlineData("javascript:alert(1)")]
    [InlineData("legal/gone.html")]
    [InlineData("")]
    public void OnlyHttpsAddressesAndPagesOfTheContentFolderAreHandedOn(string i_Link)
    {
        using var content = TempFolder.WithShippedContent();
        using var loop = new TestLoop(options => options with { ContentFolder = content.Path });

        Assert.Equal("It is neither a web address nor a page of the game.", new SystemLinkOpener().Open(i_Link));
        loop.ExpectLogged(LogLevel.Warning, $"The link \"{i_Link}\" is refused");
    }

    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("legal/terms.html", true)]
    [InlineData("legal/terms.html#top", false)]
    [InlineData("file:///etc/passwd", false)]
    public void TheRuleTellsWhatTheGameOpens(string i_Link, bool i_IsOpened)
    {
        using var content = TempFolder.WithShippedContent();
        using var loop = new TestLoop(options => options with { ContentFolder = content.Path });

        Assert.Equal(i_IsOpened, Link.FaultOf(i_Link) is null);
    }
}
