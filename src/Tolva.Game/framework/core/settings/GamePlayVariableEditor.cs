/*
 * Groups the settings of a race under GameConfig.GamePlay, so that they load together with the
 * root record. Templates and Variables lack OwnFile and are therefore stored within this section's
 * file, while the others are split out.
 */
using Tolva.Game.Levels;
using Tolva.Game.Replays;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;

namespace TolvaSDK;

[Shared]
public abstract class GamePlayVariableEditorBase;

/// <summary>What a race is made of: templates, vehicles, worlds, themes and ghosts.</summary>
public sealed class GamePlayVariableEditor : GamePlayVariableEditorBase
{
    public TemplateVariableEditor Templates = new();

    [OwnFile] public VehicleVariableEditor Vehicles = new();

    [OwnFile] public WorldVariableEditor Worlds = new();

    [OwnFile] public ThemeVariableEditor Themes = new();

    [OwnFile] public ReplayVariableEditor Replays = new();

    [OwnFile] public GhostVariableEditor Ghosts = new();

    [OwnFile] public ProfileVariableEditor Profile = new();

    public GlobalVariableEditor Variables = new();
}
