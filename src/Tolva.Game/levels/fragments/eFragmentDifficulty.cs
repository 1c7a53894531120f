/*
 * Ranks a fragment's difficulty, from which LevelUtils.GetDifficultyColor picks its editor colour.
 */
namespace Tolva.Game.Levels;

public enum eFragmentDifficulty
{
    Easy,
    Normal,
    Medium,
    Hard,
    VeryHard,
    Expert,
    Master,
    Extreme,
}
