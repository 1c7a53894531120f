namespace Tolva.Tools.Sounds;

/// <summary>The recipes of every clip that the game ships.</summary>
internal static class SoundBook
{
    public static IReadOnlyList<Recipe> Recipes { get; } =
        [.. Music.Recipes, .. Ambiences.Recipes, .. InterfaceSounds.Recipes, .. VehicleSounds.Recipes, .. TrackSounds.Recipes];
}
