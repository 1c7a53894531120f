namespace TolvaSDK;

[Shared]
public abstract class CameraVariablesEditorBase;

/// <summary>The parameters of each camera behaviour.</summary>
public sealed class CameraVariablesEditor : CameraVariablesEditorBase
{
}
