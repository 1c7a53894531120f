using Tolva.Game.Levels;
using Tolva.Game.Screens;

namespace Tolva.Game.Templates;

/// <summary>How the screens picture and name the worlds.</summary>
internal static class WorldArt
{
    public static string Daylight(eWorldType i_World) => $"worlds/{i_World.ToString().ToLowerInvariant()}-day";

    public static string Title(eWorldType i_World) => i_World == eWorldType.Artic ? "ARCTIC" : i_World.ToString().ToUpperInvariant();

    /// <summary>Fills its parent with one look for each world, of which the selector shows one.</summary>
    public static SceneObject ForEachWorld(Func<eWorldType, SceneObject> i_Look, out GenericSelector o_Selector) =>
        Kit.OneOf("Worlds", out o_Selector, Enum.GetValues<eWorldType>().Select(world => i_Look(world).Named(world.ToString())));
}
