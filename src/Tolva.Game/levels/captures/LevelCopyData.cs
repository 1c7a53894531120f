namespace Tolva.Game.Levels;

/// <summary>
/// Level layouts that were captured elsewhere, in a neutral form with enumerations of its own.
/// <see cref="LevelUtils.GetSectionCopy"/> turns them into the game's sections.
/// </summary>
[Shared]
public sealed partial class LevelCopyData
{
    [Count(1, 1000)] public List<LevelData> Levels = [];

    public int TotalCoinValue => Levels.Sum(level => level.LevelCoinValue);

    public sealed class LevelData
    {
        public string LevelName = "";
        [Count(1, 1000)] public List<SectionData> Sections = [];

        /// <summary>Kept with the capture; the conversion does not read it.</summary>
        public Curve? DifficultyCurve;
        public bool AddNoise;
        [Range(0, 20)] public float Amplitude;
        [Range(0, 2)] public float NoiseFrequency;
        [Range(-10000, 10000)] public float NoiseSeed;

        public int CoinCount => Sections.Sum(section => section.GetCoinCount());

        public int LevelCoinValue => Sections.Sum(section => section.GetSectionCoinValue());

        public int FuelCount => Sections.Sum(section => section.GetFuelCount());

        public List<ePropType> AllProps => [.. Sections.SelectMany(section => section.GetPropTypes())];

        /// <summary>One entry for each section on which anything stands.</summary>
        internal PropDetails[] m_Details =>
        [
            .. from entry in Sections.Index()
               let section = entry.Item
               where section.Props.Count + section.GetCoinCount() + section.GetFuelCount() > 0
               select new PropDetails(entry.Index, section.GetPropTypes(), section.GetSectionCoinValue(), section.GetFuelCount()),
        ];

        public sealed record PropDetails(int Index, List<ePropType> Types, int CoinValue, int FuelCount);
    }
}
