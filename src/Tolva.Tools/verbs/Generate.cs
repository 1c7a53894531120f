/*
 * Generates a random level from options laid over the builder's own settings. Fill does the work
 * for NewLevelVerb: it sets the fragment builder's settings, has the fragments built and returns
 * the new level's name. Range options arrive as vectors, X for the first number and Y for the
 * second.
 */
using System.CommandLine;
using Tolva.Game.Levels;
using Feature = Tolva.Game.Levels.FragmentBuilder.eTypes;

namespace Tolva.Tools;

internal sealed class Generate : NewLevelVerb
{
    private readonly Option<int> m_Seed = new("--seed") { Description = "The same seed gives the same level.", Required = true };
    private readonly Option<Vector2?> m_Chunks = NumberOptions.Range("--chunks", "The least and most fragments; 2 to 4.", 1f, 50f);
    private readonly Option<Vector2?> m_Difficulty = NumberOptions.Range("--difficulty", "At the start and the finish; 0 to 5.", 0f, 8f);
    private readonly Option<float?> m_FuelSpacing = NumberOptions.One("--fuel-spacing", "The least metres between cans; 300.", 0f, 1e5f);
    private readonly Option<bool> m_Noise = new("--noise") { Description = "Lay bumps over the hills." };
    private readonly Option<float?> m_NoiseSeed = NumberOptions.One("--noise-seed", "Chooses the bumps.", -1e4f, 1e4f);
    private readonly Option<Vector2?> m_Frequency = NumberOptions.Range("--noise-frequency", "Bumps to the metre; 0.05 to 0.3.", 0f, 2f);
    private readonly Option<Vector2?> m_Amplitude = NumberOptions.Range("--noise-amplitude", "Their height in metres; 0.2 to 2.", 0f, 20f);

    private readonly Option<Feature[]> m_Features = new("--features")
    {
        Description = "What fragments may contain; everything unless given. It holds for ravines, their bridges and loops.",
        AllowMultipleArgumentsPerToken = true,
    };

    public Generate()
        : base("generate", "Append a random level from the fragment store, and print its number.")
    {
        // The option is inherited and not required by itself; Fill relies on this when it returns
        // the name as never null.
        LevelName.Required = true;
        Array.ForEach<Option>(
            [m_Seed, m_Chunks, m_Difficulty, m_Features, m_FuelSpacing, m_Noise, m_NoiseSeed, m_Frequency, m_Amplitude], Add);
    }

    protected override string Fill(LevelBuilderManager i_Builder, ToolRun i_Run)
    {
        FragmentBuilder settings = i_Builder.Builder.m_FragmentBuilder;
        // Without --features, or with an empty list, every value of the enum is taken.
        Feature[] features = i_Run.Get(m_Features) is { Length: > 0 } given ? given : Enum.GetValues<Feature>();
        settings.RandomSeed = i_Run.Get(m_Seed);
        // The types are flags, so the chosen ones are joined by OR into a single value.
        settings.PossibleTypes = features.Aggregate((all, feature) => all | feature);
        // Options left out are null and keep what the builder already has. The seed and --noise
        // differ: they are written regardless, so leaving out --noise turns bumps off.
        settings.FuelSpacing = i_Run.Get(m_FuelSpacing) ?? settings.FuelSpacing;
        settings.AddNoise = i_Run.Get(m_Noise);
        settings.NoiseSeed = i_Run.Get(m_NoiseSeed) ?? settings.NoiseSeed;
        settings.NoiseFrequencyRange = i_Run.Get(m_Frequency) ?? settings.NoiseFrequencyRange;
        settings.NoiseAmplitudeRange = i_Run.Get(m_Amplitude) ?? settings.NoiseAmplitudeRange;
        if (i_Run.Get(m_Chunks) is { } chunks)
        {
            // The cast drops any fraction, so 2.9,4.2 becomes 2 to 4.
            settings.MinMaxChunk = new IntVector2((int)chunks.X, (int)chunks.Y);
        }

        if (i_Run.Get(m_Difficulty) is { } difficulty)
        {
            // The curve runs from 0 at the start to 1 at the finish: 1,4 passes through (0, 1) and
            // (1, 4).
            settings.DifficultyCurve = Curve.Through((0f, difficulty.X), (1f, difficulty.Y));
        }

        // Must follow the settings above, since they steer what is built.
        i_Builder.BuildFragments();
        return i_Run.Get(LevelName)!;
    }
}
