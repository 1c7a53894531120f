/*
 * Gathers the tuning of the camera behaviours, one record for each, and every record starts out
 * constructed rather than null.
 */
using Tolva.Game.Cameras;

namespace TolvaSDK;

[Shared]
public abstract class CameraVariablesEditorBase;

/// <summary>The parameters of each camera behaviour.</summary>
public sealed class CameraVariablesEditor : CameraVariablesEditorBase
{
    public CameraRotator.Parameters CameraRotator = new();
    public CameraFollow.Parameters CameraFollow = new();
    public CameraShake.Parameters CameraShake = new();
    public CameraWobbler.Parameters CameraWobbler = new();
}
