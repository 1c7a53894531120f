namespace Tolva.Engine.Tests;

public sealed class LinkTests : IDisposable
{
    private const string Identifier = "example.tolva.game";
    private const string Out = "leads out of the content folder through the symbolic link";
    private const string User = "carries a user name or password, which a link must not";
    private const string Store = $"is not the store's page of this game, market://details?id={Identifier}";

    private readonly TempFolder m_Content = new();
    private readonly TestLoop m_Loop;

    public LinkTests()
    {
        m_Content.Write("legal/terms.html", "<p>Terms</p>");
        m_Content.Write("settings/general.json", "{}");
        File.CreateSymbolicLink(m_Content.PathOf("legal/same.html"), "terms.html");
        File.CreateSymbolicLink(m_Content.PathOf("legal/passwd.html"), "/etc/passwd");
        Directory.CreateSymbolicLink(m_Content.PathOf("etc"), "/etc");
        Directory.CreateSymbolicLink(m_Content.PathOf("again"), ".");
        m_Loop = new TestLoop(options => options with { ContentFolder = m_Content.Path });
    }

    public void Dispose()
    {
        m_Loop.Dispose();
        m_Content.Dispose();
    }

    [Theory]
    [InlineData("https://example.com/terms", null)]
    [InlineData("HTTPS://Example.com", null)]
    [InlineData("legal/terms.html", null)]
    [InlineData("legal/same.html", null)]
    [InlineData("again/legal/terms.html", null)]
    [InlineData("market://details?id=example.tolva.game", null)]
    [InlineData("legal/passwd.html", $"'legal/passwd.html' {Out} legal/passwd.html")]
    [InlineData("etc/passwd", $"'etc/passwd' {Out} etc")]
    [InlineData("settings/general.json", "'settings/general.json' is not a page: a page is an .html file")]
    [InlineData("legal", "'legal' is a folder, not a page")]
    [InlineData("legal/gone.html", "there is no page legal/gone.html in the content folder")]
    [InlineData("legal/terms.html#top", "there is no page legal/terms.html#top in the content folder")]
    [InlineData("legal/../../etc/passwd", "'legal/../../etc/passwd' is neither an https address nor a page of the content folder")]
    [InlineData("/etc/passwd", "'/etc/passwd' is neither an https address nor a page of the content folder")]
    [InlineData("file:///etc/passwd", "'file:///etc/passwd' is neither an https address nor a page of the content folder")]
    [InlineData("http://example.com/", "'http://example.com/' is neither an https address nor a page of the content folder")]
    [InlineData("javascript:alert(1)", "'javascript:alert(1)' is neither an https address nor a page of the content folder")]
    [InlineData("https://user:password@example.com/terms", $"'https://...@example.com/terms' {User}")]
    [InlineData("https://@example.com/", $"'https://...@example.com/' {User}")]
    [InlineData("https:///nohost", "'https:///nohost' names no host")]
    [InlineData("https:example.com", "'https:example.com' names no host")]
    [InlineData("https://exa mple.com/", "'https://exa mple.com/' is not a well-formed address")]
    [InlineData("legal/te\0rms.html", "'legal/te\\u0000rms.html' holds a control character (U+0000), which no link may")]
    [InlineData("https://example.com/\nX", "'https://example.com/\\u000AX' holds a control character (U+000A), which no link may")]
    [InlineData("market://details?id=example.other", $"'market://details?id=example.other' {Store}")]
    [InlineData("market://details?id=example.tolva.game&x=1", $"'market://details?id=example.tolva.game&x=1' {Store}")]
    [InlineData("market://search?q=example.tolva.game", $"'market://search?q=example.tolva.game' {Store}")]
    public void TheRuleTellsWhatTheGameOpensAndWhyNot(string i_Link, string? i_Fault)
    {
        Assert.Equal(i_Fault, Link.FaultOf(i_Link, Identifier));
        Assert.Equal(i_Fault is null && !i_Link.Contains(':', StringComparison.Ordinal), Link.IsPage(i_Link));
    }

    [Fact]
    public void WithoutABuildIdentifierNoStoreAddressIsOpened() =>
        Assert.NotNull(Link.FaultOf(Link.StorePageOf(""), ""));
}
