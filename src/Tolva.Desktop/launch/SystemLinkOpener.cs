using static SDL.SDL3;

namespace Tolva.Desktop;

/// <summary>
/// Hands an https address, a page of the content folder, or the store's page of the game to the user's browser. Anything else
/// is refused, so that a setting can neither show a file of the computer nor start a program by a scheme. No shell ever sees it.
/// </summary>
internal sealed class SystemLinkOpener : ILinkOpener
{
    /// <summary>The scheme of the store's address, which the game makes itself from its identifier.</summary>
    private const string StoreScheme = "market";

    public string? Open(string i_Address)
    {
        // With a scheme in front it cannot be taken for an option of the program that opens it.
        Uri? address = Link.IsPage(i_Address) ? new Uri(Path.GetFullPath(Content.PathOf(i_Address)))
            : Link.IsAddress(i_Address) || isStore(i_Address) ? new Uri(i_Address)
            : null;
        if (address is null)
        {
            Log.Warning($"The link \"{i_Address}\" is refused: {Link.FaultOf(i_Address)}.");
            return "It is neither a web address nor a page of the game.";
        }

        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            // What the system says is for the log: it names calls, not things that a player can mend.
            Log.Warning($"The link {i_Address} could not be opened: {SDL_GetError()}");
            return "No browser or program for links could be started on this computer.";
        }

        Log.Message($"Link: {i_Address}");
        return null;
    }

    private static bool isStore(string i_Address) =>
        Uri.TryCreate(i_Address, UriKind.Absolute, out Uri? address) && address.Scheme == StoreScheme;
}
