/*
 * Registers template builders with TemplateLibrary under the names by which content files ask for
 * them. Register first lets the vehicle, prop, track and other groups add their own, then adds the
 * templates of the table here.
 */
namespace Tolva.Game.Templates;

/// <summary>Every template that content files may name, with the code that builds it.</summary>
internal static class TemplateCatalog
{
    /// <summary>
    /// The values are method groups, so filling the table builds no object, and the Func type picks
    /// the Explosion overload without parameters.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> s_Factories = new()
    {
        ["AudioEmitter"] = AudioTemplates.Emitter,
        ["Consent Window"] = ConsentTemplates.Window,
        ["Debug/Game Loop Buttons"] = DebugOverlay.GameLoopButtons,
        ["Debug/Frame Rate"] = DebugOverlay.FrameRate,
        ["Level"] = LevelRoot.Build,
        ["Effects/Exhaust"] = VehicleEffects.ExhaustFlame,
        ["Effects/Boost"] = VehicleEffects.BoostFlame,
        ["Effects/Exhaust Burst"] = VehicleEffects.ExhaustBurst,
        ["Effects/Tire Smoke"] = VehicleEffects.TireSmoke,
        ["Effects/Explosion"] = VehicleEffects.Explosion,
    };

    public static void Register()
    {
        VehicleTemplates.Register();
        GhostTemplates.Register();
        PropTemplates.Register();
        WorldTemplates.Register();
        Pickups.Register();
        TrackTemplates.Register();
        ToolTemplates.Register();
        foreach ((string name, Func<SceneObject> build) in s_Factories)
        {
            TemplateLibrary.Add(name, build);
        }
    }
}
