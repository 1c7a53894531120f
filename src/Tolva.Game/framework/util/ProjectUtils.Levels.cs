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
            return (string.IsNullOrEmpty(i_Self) ? null : JsonSerializer.Deserialize<SaveData>(i_Self)) ?? new SaveData();
        }
        catch (JsonException damaged)
        {
            Log.Warning($"A stored level result cannot be read and is ignored: {damaged.Message}");
            return new SaveData();
        }
    }

    public static int GetCoinValue(this eCoinType i_Type) => GameConfig.Instance.GamePlay.Worlds.Collectables.GetCoinValue(i_Type);
}
