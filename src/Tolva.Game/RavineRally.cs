using Tolva.Game.Services;
using Tolva.Game.Templates;

namespace Tolva.Game;

/// <summary>The way into the game. A host makes a <see cref="GameLoop"/>, calls <see cref="Start"/> and runs frames.</summary>
public static class RavineRally
{
    /// <summary>Loads the main scene. Its managers have woken when this returns, and start on the first frame.</summary>
    /// <inheritdoc cref="LoadContent" path="/exception"/>
    public static void Start()
    {
        LoadContent();
        CollisionLayers.Apply();
        AppMetricaModule.Activate();
        if (GameLoop.Current.Options.IsUnattended)
        {
            // Nobody is there to accept the consent window.
            Preferences.SetInt(UserConsentContext.PrefsConsentKey, 1);
        }

        // Through the loop, because waking starts tasks.
        GameLoop.Current.Perform(static () => Scene.Main.Load(MainScene.Build));
    }

    /// <summary>Makes the templates and settings available without starting the game, as a tool needs them.</summary>
    /// <exception cref="ContentException">A settings file is missing or malformed.</exception>
    public static void LoadContent()
    {
        GameLoop.Current.AtShutdown(StaticEvents.Clear);
        TemplateCatalog.Register();

        // Read now, so that a bad file stops the program before anything has been shown or stored.
        _ = GameSettings.Instance;
        _ = GameConfig.Instance;
    }
}
