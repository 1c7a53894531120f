/*
 * Forms the root of the design settings, loaded as a whole when Instance is first read. Sections
 * marked OwnFile have separate files, while Player and Haptic stay inside the root's own.
 */
namespace TolvaSDK;

/// <summary>
/// Closes the generic over the derived GameConfig, so Instance returns the full type.
/// </summary>
public abstract class GameConfigBase : SingletonAsset<GameConfig>;

/// <summary>Everything that designers tune, by section. "settings/game-config.json" names the file of each.</summary>
public sealed class GameConfig : GameConfigBase
{
    [OwnFile] public DebugVariablesEditor Debug = new();

    [OwnFile] public InputVariablesEditor Input = new();

    [OwnFile] public LevelVariablesEditor Levels = new();

    [OwnFile] public GamePlayVariableEditor GamePlay = new();

    [OwnFile] public HUDVariablesEditor HUD = new();

    [OwnFile] public MenuVariablesEditor Menus = new();

    public PlayerVariablesEditor Player = new();

    [OwnFile] public CameraVariablesEditor Camera = new();

    public HapticsVariablesEditor Haptic = new();

    [OwnFile] public AudioVariablesEditor Audio = new();

    [OwnFile] public ShopEditor Shops = new();
}
