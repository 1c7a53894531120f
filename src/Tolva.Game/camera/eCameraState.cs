namespace Tolva.Game.Cameras;

/// <summary>The virtual cameras are named after these.</summary>
public enum eCameraState
{
    MainMenu,
    Gameplay,
}
