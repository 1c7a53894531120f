using static SDL.SDL3;

namespace Tolva.Desktop;

/// <summary>Hands an address to the user's browser or file manager. No shell ever sees it.</summary>
internal sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(string i_Address)
    {
        // With a scheme in front it cannot be taken for an option of the program that opens it.
        if (!Uri.TryCreate(i_Address, UriKind.Absolute, out Uri? address))
        {
            Log.Warning($"The link \"{i_Address}\" is not an address.");
        }
        else if (SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Message($"Link: {i_Address}");
        }
        else
        {
            Log.Warning($"The link {i_Address} could not be opened: {SDL_GetError()}");
        }
    }
}
