namespace TolvaSDK;

[Shared]
public abstract class AudioVariablesEditorBase
{
}

/// <summary>The sound channels, and the catalogues of music, ambience and effects.</summary>
public sealed class AudioVariablesEditor : AudioVariablesEditorBase
{
}
