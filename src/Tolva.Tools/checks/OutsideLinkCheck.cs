namespace Tolva.Tools;

/// <summary>
/// Finds the symbolic links in the content folder that lead out of it, wherever they stand and whether or not a setting names
/// them: the game refuses to read through one, and a file that it will read one day could lie beneath it.
/// </summary>
internal static class OutsideLinkCheck
{
    public static void Run(Problems i_Problems)
    {
        foreach (string link in Content.LinksOut())
        {
            i_Problems.Add(new Place(link), $"{Content.LeadsOutByLink}");
        }
    }
}
