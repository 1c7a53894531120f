namespace TolvaSDK;

[Shared]
public abstract class LevelVariablesEditorBase;

/// <summary>The list of levels, and the fragments from which new ones are generated.</summary>
public sealed class LevelVariablesEditor : LevelVariablesEditorBase
{
}
