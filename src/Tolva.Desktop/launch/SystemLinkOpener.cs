using System.Diagnostics.CodeAnalysis;
using static SDL.SDL3;

namespace Tolva.Desktop;

/// <summary>Hands an address, or a page of the content folder, to the user's browser or file manager. No shell ever sees it.</summary>
internal sealed class SystemLinkOpener : ILinkOpener
{
    public string? Open(string i_Address)
    {
        // With a scheme in front it cannot be taken for an option of the program that opens it.
        if (!Uri.TryCreate(i_Address, UriKind.Absolute, out Uri? address) && !findPage(i_Address, out address))
        {
            Log.Warning($"The link \"{i_Address}\" is not an address.");
            return "It is not an address.";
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

    private static bool findPage(string i_Name, [NotNullWhen(true)] out Uri? o_Page)
    {
        string folder = Path.GetFullPath(Content.Folder + Path.DirectorySeparatorChar);
        string path = Path.GetFullPath(i_Name, folder);
        o_Page = path.StartsWith(folder, StringComparison.Ordinal) && File.Exists(path) ? new Uri(path) : null;
        return o_Page is not null;
    }
}
