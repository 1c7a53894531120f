using System.Text.Json;

namespace Tolva.Desktop.Tests;

/// <summary>The real program, started as a player starts it.</summary>
internal static class GameProcess
{
    /// <summary>Runs the game on a data folder, for a test that expects it to end by itself.</summary>
    public static ProcessResult Run(string i_Data, string[] i_Arguments, params (string, string)[] i_Environment)
    {
        using ChildProcess game = launch(i_Data, i_Arguments, i_Environment);
        return game.WaitForExit();
    }

    /// <summary>Returns once the window is on the display.</summary>
    public static ChildProcess Start(VirtualDisplay i_Display, string i_Data, params (string, string)[] i_Environment) =>
        Start(i_Display, i_Data, [], i_Environment);

    /// <summary>Returns once the window, started with these arguments, is on the display.</summary>
    public static ChildProcess Start(VirtualDisplay i_Display, string i_Data, string[] i_Arguments, params (string, string)[] i_Environment)
    {
        ChildProcess game = launch(i_Data, i_Arguments, [i_Display.Variable, .. i_Environment]);
        try
        {
            RealTime.Until(() => game.HasExited || i_Display.FindWindows(GameWindow.Title).Length > 0);
            Assert.False(game.HasExited, game.HasExited ? game.WaitForExit().ToString() : null);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>What the game has stored in a data folder so far: nothing until it first saves.</summary>
    public static Dictionary<string, JsonElement> PreferencesIn(string i_Data)
    {
        string file = Path.Combine(i_Data, "prefs.json");
        return File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(file))! : [];
    }

    private static ChildProcess launch(string i_Data, string[] i_Arguments, (string, string)[] i_Environment) =>
        ChildProcess.OfProject("Tolva.Desktop", ["--data-dir", i_Data, .. i_Arguments], i_Environment);
}
