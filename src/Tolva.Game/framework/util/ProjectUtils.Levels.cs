using System.Text.Json;
using Tolva.Game.Levels;

namespace TolvaSDK;

public static partial class ProjectUtils
{
    /// <summary>Parses a level's stored result. No text, or one that has been damaged, reads as no result.</summary>
    public static SaveData GetLevelSaveData(this string? i_Self)
    {
        try
        {
            SaveData? stored = string.IsNullOrEmpty(i_Self) ? null : JsonSerializer.Deserialize<SaveData>(i_Self);

            // A win in less than no time could never be bettered.
            return stored is null or { IsCompleted: true, Time: < 0f } ? new SaveData() : stored;
        }
        catch (JsonException damaged)
        {
            Log.Warning($"A stored level result cannot be read and is ignored: {damaged.Message}");
            return new SaveData();
        }
    }

    public static int GetCoinValue(this eCoinType i_Type) => GameConfig.Instance.GamePlay.Worlds.Collectables.GetCoinValue(i_Type);
}
