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
    [InlineData("legal/terms.html")]
    [InlineData("legal/passwd")]
    [InlineData("settings/general.json")]
    [InlineData("https://user:password@example.com/terms")]
    [InlineData("legal/privacy\0.html")]
    [InlineData("market://details?id=example.other.game")]
    public void OnlyHttpsAddressesAndPagesOfTheContentFolderAreHandedOn(string i_Link)
    {
        using TempFolder content = TempFolder.LinkedToShippedContent();
        File.Delete(content.PathOf("legal/terms.html"));
        File.CreateSymbolicLink(content.PathOf("legal/terms.html"), "/etc/passwd");
        File.CreateSymbolicLink(content.PathOf("legal/passwd"), "/etc/passwd");
        using var loop = new TestLoop(options => options with { ContentFolder = content.Path });

        Assert.Equal("It is neither a web address nor a page of the game.", new SystemLinkOpener().Open(i_Link));
        loop.ExpectLogged(LogLevel.Warning, $"The link \"{Link.Shown(i_Link)}\" is refused");
        Assert.DoesNotContain(loop.Logged, entry => entry.Text.Contains("password@", StringComparison.Ordinal));
        Assert.DoesNotContain(loop.Logged, entry => entry.Text.Any(char.IsControl));
    }

    [Fact]
    public void APageBehindALinkedFolderThatLeadsOutIsRefusedWhenItIsOpened()
    {
        using TempFolder content = TempFolder.LinkedToShippedContent();
        Directory.Delete(content.PathOf("legal"), recursive: true);
        Directory.CreateSymbolicLink(content.PathOf("legal"), "/etc");
        using var loop = new TestLoop(options => options with { ContentFolder = content.Path });

        Assert.NotNull(new SystemLinkOpener().Open("legal/passwd"));
        loop.ExpectLogged(LogLevel.Warning, "'legal/passwd' leads out of the content folder through the symbolic link legal.");
    }
}
