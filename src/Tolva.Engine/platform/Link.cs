namespace Tolva.Engine;

/// <summary>
/// The links that the game opens: https addresses, and pages shipped in the content folder, such as legal/terms.html. Nothing
/// else, so that no setting can show a player a file of the computer or start a program through a scheme of its own.
/// </summary>
public static class Link
{
    public static bool IsAddress(string i_Link) =>
        Uri.TryCreate(i_Link, UriKind.Absolute, out Uri? address) && address.Scheme == Uri.UriSchemeHttps;

    /// <summary>Whether it names a file in the content folder. A path that would lead out of it names none.</summary>
    public static bool IsPage(string i_Link) => pathOf(i_Link) is { } path && File.Exists(path);

    /// <returns>Null for a link that the game opens, else why it does not.</returns>
    public static string? FaultOf(string i_Link) =>
        IsAddress(i_Link) || IsPage(i_Link) ? null
        : pathOf(i_Link) is not null ? $"there is no page {i_Link} in the content folder"
        : $"'{i_Link}' is neither an https address nor a page of the content folder";

    private static string? pathOf(string i_Link)
    {
        try
        {
            return Uri.TryCreate(i_Link, UriKind.Absolute, out _) ? null : Content.PathOf(i_Link);
        }
        catch (ContentException)
        {
            return null;
        }
    }
}
