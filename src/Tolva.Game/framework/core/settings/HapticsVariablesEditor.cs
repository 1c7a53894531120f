namespace TolvaSDK;

[Shared]
public abstract class HapticVariablesEditorBase;

/// <summary>Empty in this game, where whatever plays a pulse names its own preset.</summary>
public sealed class HapticsVariablesEditor : HapticVariablesEditorBase;
