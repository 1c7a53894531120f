using System.Text.RegularExpressions;

namespace Tolva.Engine;

/// <summary>
/// The links that the game opens: https addresses with a host and no user name or password, pages (HTML) shipped in the
/// content folder, such as legal/terms.html, and the store's page of the game. Nothing else, so that no setting can show a
/// player a file of the computer, hand over a password, or start a program through a scheme of its own. The content check and
/// the opener of links both ask here.
/// </summary>
public static partial class Link
{
    private const string StorePrefix = "market://details?id=";

    /// <summary>The address of the game's page in the store, the one <c>market:</c> address that the game opens.</summary>
    /// <param name="i_BuildIdentifier">The build's identifier; with none the game has no store page.</param>
    public static string StorePageOf(string i_BuildIdentifier) => $"{StorePrefix}{i_BuildIdentifier}";

    /// <summary>Whether it names a page in the content folder that the game opens.</summary>
    public static bool IsPage(string i_Link) => !hasScheme(i_Link) && FaultOf(i_Link, "") is null;

    /// <returns>Null for a link that the game opens, else why it does not, with the link written so that it can be printed.</returns>
    /// <param name="i_BuildIdentifier">The build's identifier, of which the store page is made; empty for none.</param>
    public static string? FaultOf(string i_Link, string i_BuildIdentifier)
    {
        if (i_Link.Any(char.IsControl))
        {
            return $"'{Shown(i_Link)}' holds a control character (U+{(int)i_Link.First(char.IsControl):X4}), which no link may";
        }

        return !hasScheme(i_Link) ? faultOfPage(i_Link)
            : i_Link.StartsWith("https:", StringComparison.OrdinalIgnoreCase) ? faultOfAddress(i_Link)
            : i_Link.StartsWith("market:", StringComparison.OrdinalIgnoreCase)
                ? i_BuildIdentifier.Length > 0 && i_Link == StorePageOf(i_BuildIdentifier) ? null
                : $"'{Shown(i_Link)}' is not the store's page of this game, {StorePageOf(i_BuildIdentifier)}"
            : neither(i_Link);
    }

    /// <summary>
    /// A link as it may be printed or logged: a control character written as <c>\uXXXX</c>, as in JSON, and the user name
    /// and password of an address left out.
    /// </summary>
    public static string Shown(string i_Link)
    {
        string link = AddressWithUser().Replace(i_Link, "$1...@");
        return string.Concat(link.Select(letter => char.IsControl(letter) ? $"\\u{(int)letter:X4}" : $"{letter}"));
    }

    private static string? faultOfAddress(string i_Link)
    {
        Match parts = AddressParts().Match(i_Link);
        return !parts.Success || parts.Groups["host"].Length == 0 ? $"'{Shown(i_Link)}' names no host"
            : parts.Groups["user"].Success ? $"'{Shown(i_Link)}' carries a user name or password, which a link must not"
            : !Uri.TryCreate(i_Link, UriKind.Absolute, out _) ? $"'{Shown(i_Link)}' is not a well-formed address"
            : null;
    }

    private static string? faultOfPage(string i_Link)
    {
        if (!Content.StaysInside(i_Link))
        {
            return neither(i_Link);
        }

        string path = Path.Combine(Content.Folder, i_Link);
        if (RealPath.LinkOutOf(Content.Folder, i_Link) is { } link)
        {
            string name = Path.GetRelativePath(Content.Folder, link).Replace(Path.DirectorySeparatorChar, '/');
            return $"'{i_Link}' leads out of the content folder through the symbolic link {name}";
        }

        return Directory.Exists(path) ? $"'{i_Link}' is a folder, not a page"
            : !File.Exists(path) ? $"there is no page {i_Link} in the content folder"
            : !isPageName(i_Link) ? $"'{i_Link}' is not a page: a page is an .html file"
            : null;
    }

    private static bool isPageName(string i_Link) =>
        Path.GetExtension(i_Link).ToLowerInvariant() is ".html" or ".htm";

    private static string neither(string i_Link) => $"'{Shown(i_Link)}' is neither an https address nor a page of the content folder";

    /// <summary>A scheme is letters, digits, '+', '-' or '.' before a colon, beginning with a letter, as in an address.</summary>
    private static bool hasScheme(string i_Link) => Scheme().IsMatch(i_Link);

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9+.-]*:")]
    private static partial Regex Scheme();

    /// <summary>The part between "//" and the path, with what stands before an '@' in it.</summary>
    [GeneratedRegex("^https://(?:(?<user>[^/?#]*)@)?(?<host>[^/?#]*)", RegexOptions.IgnoreCase)]
    private static partial Regex AddressParts();

    [GeneratedRegex("^([A-Za-z][A-Za-z0-9+.-]*://)[^/?#]*@")]
    private static partial Regex AddressWithUser();
}
