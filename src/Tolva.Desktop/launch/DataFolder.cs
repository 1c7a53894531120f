namespace Tolva.Desktop;

/// <summary>The folder that holds one player's progress.</summary>
internal static class DataFolder
{
    private const string LockFile = "game.lock";

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "RavineRally");

    /// <summary>Keeps other copies of the game out until the result is disposed or the process ends, however it ends.</summary>
    /// <returns>Null if the folder cannot be written, which is no reason not to play.</returns>
    /// <exception cref="RefusalException">Another copy has the folder.</exception>
    public static IDisposable? Claim(string i_Folder)
    {
        try
        {
            Directory.CreateDirectory(i_Folder);
            return new FileStream(Path.Combine(i_Folder, LockFile), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (failure.HResult == sharingViolation)
        {
            throw new RefusalException($"{GameWindow.Title} is already running on the data folder {i_Folder}.");
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            return null;
        }
    }

    /// <summary>ERROR_SHARING_VIOLATION on Windows, and EWOULDBLOCK elsewhere.</summary>
    private static int sharingViolation => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;
}
