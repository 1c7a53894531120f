using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Vehicles;

namespace Tolva.Testing;

public sealed partial class TestGame
{
    /// <summary>Goes to the main menu, from the logo or from a result.</summary>
    public void ReachMenu() => PressEnterUntil(() => RaceManager.Instance.State == eRaceState.Menus && this.CanClick("Play"));

    /// <summary>Presses play in the main menu, and waits until the race is ready and the pedals can be reached.</summary>
    /// <param name="level">From 1. It is unlocked, with those before it. By default the selected one.</param>
    /// <param name="vehicle">Its name. It is unlocked. By default the selected one.</param>
    /// <param name="upgrade">By default the level that the vehicle has.</param>
    public void StartRace(int? level = null, string? vehicle = null, int? upgrade = null)
    {
        ReachMenu();
        if (level is { } number)
        {
            LevelManager.Instance.GetLevels()[..number].ForEach2(reached => reached.Unlock());
            StorageManager.Instance.CurrentLevel = Math.Max(StorageManager.Instance.CurrentLevel, number);
            LevelManager.Instance.SelectLevel(LevelManager.Instance.GetLevels()[number - 1]);
        }

        VehicleShopManager garage = VehicleShopManager.Instance;
        VehicleItemData item = vehicle is null ? garage.SelectedVehicle : garage.GetVehicles().Single(offered => offered.Name == vehicle);
        item.Unlock();
        item.Level = upgrade ?? item.Level;
        garage.SelectVehicle(item);
        PressEnterUntil(() => RaceManager.Instance.State == eRaceState.Ready && this.CanClick("Gas"));
    }

    /// <summary>Runs until a screen has finished opening.</summary>
    public void AwaitScreen<T>(float seconds = 10f)
        where T : TMenuScreen => Until(() => MenuManagerBase.Instance.IsScrenOpened(typeof(T).Name), seconds, $"{typeof(T).Name} is open");

    /// <summary>Takes the way forward on whatever screen comes up, until a condition holds.</summary>
    public void PressEnterUntil(
        Func<bool> i_Condition,
        float seconds = 20f,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(i_Condition))] string i_Text = "")
    {
        Until(holdsOrPress, seconds, i_Text);

        // Down and up within one frame, so that the key never reaches a screen that the condition has not seen.
        bool holdsOrPress()
        {
            bool holds = i_Condition();
            if (!holds)
            {
                Hold(Key.Enter).Release(Key.Enter);
            }

            return holds;
        }
    }
}
