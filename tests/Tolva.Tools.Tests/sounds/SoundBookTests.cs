/*
 * Renders every sound recipe again and compares it with the shipped clip, then checks the clip's
 * loudness and whether it can loop without a jump.
 */
using Tolva.Tools.Sounds;

namespace Tolva.Tools.Tests;

public sealed class SoundBookTests
{
    [Fact]
    public void TheShippedClipsAreWhatTheRecipesMakeAndNoneClipsOrClicksAtItsSeam()
    {
        string content = Content.FindShipped();
        // Both lists are sorted and compared whole, so a recipe without a file fails, and so does
        // a file without a recipe.
        Assert.Equal(
            SoundBook.Recipes.Select(recipe => recipe.Name).Order(),
            Directory.GetFiles(Path.Combine(content, "sounds")).Select(Path.GetFileNameWithoutExtension).Order());

        Parallel.ForEach(SoundBook.Recipes, recipe =>
        {
            short[] shipped = Wave.Decode(File.ReadAllBytes(Path.Combine(content, SoundClip.FileOf(recipe.Name))), recipe.Name).Samples;
            short[] made = recipe.Render().Samples;

            // Another system's sine may differ in its last bit.
            bool isSame = made.Length == shipped.Length && made.Zip(shipped).All(pair => Math.Abs(pair.First - pair.Second) <= 1);
            Assert.True(isSame, $"{recipe.Name} is out of date: run scripts/tools sounds {recipe.Name}");
            Assert.True(shipped.Max(sample => Math.Abs((int)sample)) is > 2000 and < 30_000, $"{recipe.Name} is too soft or too loud");

            // In a loop the last sample is followed by the first. That step may be no larger than
            // the steepest one among the 400 samples at either end.
            int steepestNearSeam = Math.Max(steepest(shipped[..400]), steepest(shipped[^400..]));
            Assert.True(Math.Abs(shipped[0] - shipped[^1]) <= steepestNearSeam, $"{recipe.Name} jumps from its end to its start");
        });

        static int steepest(short[] i_Samples) => i_Samples.Zip(i_Samples.Skip(1), (before, after) => Math.Abs(after - before)).Max();
    }
}
