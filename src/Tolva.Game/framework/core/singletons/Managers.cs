namespace TolvaSDK;

/// <summary>Marks the object under which the scene keeps its managers.</summary>
public sealed class Managers : Singleton<Managers>;
