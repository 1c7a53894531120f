/*
 * Keys with explicit numbers, among which 4 is not used.
 */
namespace Tolva.Game.Audio;

public enum eSFXType
{
    LevelComplete = 0,
    LevelFailed = 1,
    UnlockVehicle = 2,
    UpgradeVehicle = 3,
    LevelUnlock = 5,
    NoFuel = 6,
    CarExplodeBeep = 7,
    CarExplosion = 8,
}
