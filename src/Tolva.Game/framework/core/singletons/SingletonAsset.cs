namespace TolvaSDK;

/// <summary>A settings record of which there is one, read from "settings/TYPE.json" on first use and kept for the run.</summary>
[Shared]
public abstract class SingletonAsset<T>
    where T : SingletonAsset<T>
{
    private static readonly PerRun<T> s_Instance = new(() => Content.Load<T>($"settings/{typeof(T).Name}.json"));

    /// <exception cref="ContentException">The file, or one that it names, is missing or malformed.</exception>
    public static T Instance => s_Instance.Value;
}
