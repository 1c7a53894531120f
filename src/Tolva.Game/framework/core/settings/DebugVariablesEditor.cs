namespace TolvaSDK;

/// <summary>The debug switches, with the game's own debug variables.</summary>
public sealed class DebugVariablesEditor : DebugVariablesEditorBase
{
}
