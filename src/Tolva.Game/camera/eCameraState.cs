namespace Tolva.Game.Cameras;

/// <summary>The viewpoints are named after these.</summary>
public enum eCameraState
{
    MainMenu,
    Gameplay,
}
