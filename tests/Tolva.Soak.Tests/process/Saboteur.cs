using System.Diagnostics;
using System.Globalization;
using SDL;
using Tolva.Game.Screens;
using Tolva.Game.Screens.ActionButtons;
using Tolva.Game.Vehicles;

namespace Tolva.Soak.Tests;

/// <summary>
/// Lives inside the real program, which has no switch for it: the runtime loads it first. It clicks the garage's upgrade button
/// until it has bought something, and then ends the program at a moment that could not be hit from outside. It can use only
/// the assemblies that the program has.
/// </summary>
internal sealed class Saboteur : Component, ILateUpdate
{
    public const string CrashText = "Sabotage";

    private const string EndingVariable = "SABOTEUR_ENDING";
    private const string StepsVariable = "SABOTEUR_STEPS";

    private bool m_HasBought;

    private static VehicleShopManager shop => VehicleShopManager.Instance;

    /// <summary>The environment in which the program takes the saboteur on board.</summary>
    /// <param name="i_Steps">How many changes to its files the save is seen to make before the kill.</param>
    public static (string, string)[] Orders(Ending i_Ending, int i_Steps) =>
        [("DOTNET_STARTUP_HOOKS", typeof(Saboteur).Assembly.Location), (EndingVariable, $"{i_Ending}"), (StepsVariable, $"{i_Steps}")];

    /// <summary>The first line of the log is the sign that there is a loop to join.</summary>
    public static void LieInWait() => Log.Written += board;

    public void OnLateUpdate()
    {
        if (MenuManagerBase.Instance.OpenedScreens is [nameof(Screen_Welcome)] && Scene.Main.Find<Screen_VehicleShop>() is null)
        {
            shop.SelectVehicle(shop.GetVehicles().First(item => item.HasUpgradeLeft));
            shop.OpenShop();
            VehicleShopManager.OnUpgradeItem += strike;
        }
        else if (shop.IsShopOpen && !m_HasBought)
        {
            SceneObject upgrade = Scene.Main.Find<UpgradeButton>()!.SceneObject;
            Vector2 button = Canvas.ToScreen(upgrade, UiRect.BoundsOf(upgrade).Center);
            Input.Send(InputEvent.PointerDown(button));
            Input.Send(InputEvent.PointerUp(button));
        }
    }

    private static void board(LogEntry i_First)
    {
        Log.Written -= board;
        new SceneObject(nameof(Saboteur)).Add(new Saboteur());
    }

    /// <summary>By steps and not by time, since one disk takes a thousand times as long as another.</summary>
    private static void killWhileSaving(string i_File)
    {
        int steps = int.Parse(Environment.GetEnvironmentVariable(StepsVariable)!, CultureInfo.InvariantCulture);
        var self = Process.GetCurrentProcess();
        (long Main, long Draft, long Backup) look() => (stampOf(i_File), stampOf(i_File + ".new"), stampOf(i_File + ".bak"));
        var first = look();
        new Thread(() =>
        {
            // Without a rest, for some steps are over in microseconds. Those that are missed move the kill to a later one.
            for (var seen = first; steps > 0 && seen.Main == first.Main;)
            {
                var now = look();
                steps -= now == seen ? 0 : 1;
                seen = now;
            }

            self.Kill();
        }).Start();
    }

    private static long stampOf(string i_File) =>
        new FileInfo(i_File) is { Exists: true } file ? file.LastWriteTimeUtc.Ticks + file.Length : 0;

    private static unsafe void closeWindow()
    {
        var request = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED };
        SDL3.SDL_PushEvent(&request);
    }

    /// <summary>In the very frame of the purchase, before anything of it has been saved.</summary>
    private void strike(VehicleItemData i_Bought)
    {
        m_HasBought = true;
        switch (Enum.Parse<Ending>(Environment.GetEnvironmentVariable(EndingVariable)!))
        {
            case Ending.KilledWhileSaving:
                killWhileSaving(Path.Combine(GameLoop.Current.Options.DataFolder, "prefs.json"));
                break;
            case Ending.Terminated:
                Process.Start("bash", ["-c", $"kill -TERM {Environment.ProcessId}"]).WaitForExit();
                break;
            case Ending.WindowClosed:
                closeWindow();
                break;
            case Ending.CrashInTheLoop:
                // A hook's exception is only logged. One from the writing of that line has nobody to catch it.
                Log.Written += _ => throw new InvalidOperationException(CrashText);
                throw new InvalidOperationException();
            case Ending.CrashOnAnotherThread:
                new Thread(() => throw new InvalidOperationException(CrashText)).Start();
                break;
        }
    }
}
