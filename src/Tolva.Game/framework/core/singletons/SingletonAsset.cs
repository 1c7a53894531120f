using System.Text.Json;

namespace TolvaSDK;

/// <summary>
/// A settings record of which there is one, read on first use and kept for the run. Its file is named after its type, as in
/// "settings/game-config.json".
/// </summary>
[Shared]
public abstract class SingletonAsset<T>
    where T : SingletonAsset<T>
{
    private static readonly PerRun<T> m_Instance = new(() => Content.Load<T>(File));

    /// <summary>The content file that holds the record.</summary>
    public static string File => $"settings/{JsonNamingPolicy.KebabCaseLower.ConvertName(typeof(T).Name)}.json";

    /// <exception cref="ContentException">The file, or one that it names, is missing or malformed.</exception>
    public static T Instance => m_Instance.Value;
}
