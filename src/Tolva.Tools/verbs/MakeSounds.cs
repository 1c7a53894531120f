/*
 * Renders the chosen recipes, or the whole book when no name is given, and writes each wave to its
 * clip's file with a line telling its length.
 */
using System.CommandLine;
using System.Globalization;
using Tolva.Desktop;
using Tolva.Tools.Sounds;

namespace Tolva.Tools;

internal sealed class MakeSounds : Verb
{
    private readonly Argument<string[]> m_Names = new("name") { Description = "The clips to make; all of them when none is named." };

    public MakeSounds()
        : base("sounds", "Synthesise the game's sounds from their recipes.") => Add(m_Names);

    protected override void Run(ToolRun i_Run)
    {
        // The names are resolved at once, so an unknown one is refused before any file is written.
        Recipe[] recipes = i_Run.Get(m_Names) is { Length: > 0 } names ? [.. names.Select(recipeOf)] : [.. SoundBook.Recipes];
        i_Run.StartLoop();
        // Rendering is spread over several threads, but files and lines follow the recipes' order,
        // and writing stays on this thread.
        foreach ((string name, Wave wave) in recipes.AsParallel().AsOrdered().Select(recipe => (recipe.Name, recipe.Render())))
        {
            Content.WriteBytes(SoundClip.FileOf(name), wave.Encode());
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{SoundClip.FileOf(name)} {wave.Seconds:0.00} s"));
        }
    }

    private static Recipe recipeOf(string i_Name) => SoundBook.Recipes.FirstOrDefault(recipe => recipe.Name == i_Name)
        ?? throw new RefusalException($"There is no recipe for a sound '{i_Name}'.");
}
