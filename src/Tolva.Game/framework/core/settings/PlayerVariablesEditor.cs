namespace TolvaSDK;

[Shared]
public abstract class PlayerVariablesEditorBase;

/// <summary>Empty in this game, where the vehicle holds all that there is to tune about the player.</summary>
public sealed class PlayerVariablesEditor : PlayerVariablesEditorBase;
