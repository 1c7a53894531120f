using static SDL.SDL3;

namespace Tolva.Desktop;

/// <summary>
/// Hands what <see cref="Link"/> lets through to the user's browser: an https address, a page of the content folder, or the
/// store's page of the game. Anything else is refused, so that a setting can neither show a file of the computer nor start a
/// program by a scheme. No shell ever sees it.
/// </summary>
internal sealed class SystemLinkOpener : ILinkOpener
{
    public string? Open(string i_Address)
    {
        if (Link.FaultOf(i_Address, buildIdentifier()) is { } fault)
        {
            Log.Warning($"The link \"{Link.Shown(i_Address)}\" is refused: {fault}.");
            return "It is neither a web address nor a page of the game.";
        }

        // A page goes as the file that its links lead to, which is the one that the rule has looked at. With a scheme in
        // front it cannot be taken for an option of the program that opens it.
        string address = Link.IsPage(i_Address) ? new Uri(RealPath.Of(Content.PathOf(i_Address))).AbsoluteUri
            : i_Address.StartsWith("market:", StringComparison.Ordinal) ? i_Address
            : new Uri(i_Address).AbsoluteUri;
        if (!SDL_OpenURL(address))
        {
            // What the system says is for the log: it names calls, not things that a player can mend.
            Log.Warning($"The link {i_Address} could not be opened: {SDL_GetError()}");
            return "No browser or program for links could be started on this computer.";
        }

        Log.Message($"Link: {i_Address}");
        return null;
    }

    /// <summary>Without readable settings the game has no store page.</summary>
    private static string buildIdentifier()
    {
        try
        {
            return GameSettings.Instance.General.GooglePlayId;
        }
        catch (ContentException)
        {
            return "";
        }
    }
}
