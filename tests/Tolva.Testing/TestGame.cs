using System.Text.Json;
using Tolva.Game;
using Tolva.Game.Services;

namespace Tolva.Testing;

/// <summary>The real game, without a window and on a fake clock.</summary>
public sealed partial class TestGame : TestLoop
{
    private TestGame(Func<LoopOptions, LoopOptions> i_Configure)
        : base(i_Configure) { }

    /// <summary>Boots the game and runs its first frame.</summary>
    /// <param name="preferences">What an earlier run has stored: numbers and strings by key.</param>
    /// <param name="data">The data folder; by default an empty one that is deleted afterwards.</param>
    /// <param name="content">The content folder; by default the shipped one.</param>
    /// <param name="interruptions">Whether the banner, interstitials and the rate-us prompt appear. Rewarded videos always do.</param>
    /// <param name="firstStart">Whether the player has yet to give consent. Such a run has interruptions too.</param>
    /// <param name="beforeBoot">Runs before the scene is loaded, to subscribe to the first events or to swap a service.</param>
    /// <param name="configure">Changes any other option, such as the locale or the link opener.</param>
    public static TestGame Start(
        Dictionary<string, object>? preferences = null,
        string? data = null,
        string? content = null,
        bool debugBuild = false,
        int seed = 0,
        bool interruptions = false,
        bool firstStart = false,
        Action? beforeBoot = null,
        Func<LoopOptions, LoopOptions>? configure = null)
    {
        var game = new TestGame(options =>
        {
            data ??= options.DataFolder;
            if (preferences is not null)
            {
                File.WriteAllText(Path.Combine(data, "prefs.json"), JsonSerializer.Serialize(preferences));
            }

            options = options with
            {
                DataFolder = data,
                ContentFolder = content ?? options.ContentFolder,
                IsDebugBuild = debugBuild,
                Seed = seed,
                IsUnattended = !interruptions && !firstStart,
            };
            return configure?.Invoke(options) ?? options;
        });

        try
        {
            if (!firstStart)
            {
                Preferences.SetInt(UserConsentContext.PrefsConsentKey, 1);
            }

            beforeBoot?.Invoke();
            game.boot();
            return game;
        }
        catch
        {
            // Or the next test would find a game still running.
            game.Dispose();
            throw;
        }
    }

    /// <summary>Quits the program and starts it again on the same data.</summary>
    public void Restart()
    {
        RenewLoop();
        boot();
    }

    private void boot()
    {
        RavineRally.Start();
        Frames();
    }
}
