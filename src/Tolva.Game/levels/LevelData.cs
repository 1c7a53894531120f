using System.Text.Json.Serialization;

namespace Tolva.Game.Levels;

/// <summary>
/// A level: its track as the designer wrote it, its unlock rule, and the way to what the player has achieved on it.
/// Renaming a level or moving it in the list changes its <see cref="ID"/>, and so loses that.
/// </summary>
[Shared]
public sealed partial class LevelData : IJsonOnDeserialized
{
    [Setting] internal string m_Name = "";
    [Setting] internal eUnlockMethod m_UnlockMethod;
    [Setting] internal string? m_RequiredLevel;
    [Setting, Range(0, 3600)] internal float m_Time;
    [Setting] internal string m_Theme = "Canyon Sunny";
    [Setting, Range(-1000, 1000)] internal Vector3 m_BgPosition;
    [Setting] internal eTimeOfDay m_TimeOfDay;
    [Setting] internal eWorldType m_World;
    [Setting] internal NoiseConfig m_NoiseConfig = new();
    [Setting] private List<SectionWrapper> m_Sections = [];

    private float m_LevelDistance;

    public enum eUnlockMethod
    {
        /// <summary>By winning the level before.</summary>
        Default,

        /// <summary>By winning the level before within <see cref="UnlockedTime"/>.</summary>
        Time,
    }

    /// <summary>The place in the level list, from 0. The player sees it counted from 1.</summary>
    public int Index { get; internal set; }

    public string ID => $"LevelConfig_{m_Name}_{Index}";

    public string LevelName => m_Name;

    public eUnlockMethod UnlockMethod => m_UnlockMethod;

    /// <summary>The name of the level that the map names as the condition. Unlocking does not read it.</summary>
    public string? RequiredLevel => m_RequiredLevel;

    public float UnlockedTime => m_Time;

    public string Theme => m_Theme;

    public eTimeOfDay TimeOfDay => m_TimeOfDay;

    /// <summary><see cref="GetDistance"/> in whole metres.</summary>
    public float LevelDistance => m_LevelDistance;

    public bool IsSelected => Index == LevelManager.Instance.SelectedLevel.Index;

    public bool IsUnlocked
    {
        get
        {
            if (Index == 0)
            {
                Unlock();
            }

            return TolvaExtendedMethods.PrefsBool.GetBool(unlockedKey, false);
        }
    }

    /// <summary>The stored text of the best <see cref="Levels.SaveData"/>; empty when there is none.</summary>
    public string SaveData
    {
        get => Preferences.GetString(saveKey, "");
        set => Preferences.SetString(saveKey, value);
    }

    public Vector2 GetStart => m_Sections[0].Section.StartPos.XY();

    public Vector2 GetEnd => m_Sections[^1].Section.EndPos.XY();

    public int TotalCoinAmount => m_Sections.Sum(wrapper => wrapper.Section.GetCoinValue());

    public int GetFuelCount => m_Sections.Sum(wrapper => wrapper.Section.Fuels.Length);

    /// <summary>What a designer may choose for <see cref="Theme"/>.</summary>
    internal static List<string> m_ThemeNames => ThemeManager.Instance.GetThemeNames();

    /// <summary>What a designer may choose for <see cref="RequiredLevel"/>.</summary>
    internal static List<string> m_LevelNames => LevelManager.Instance.LevelNames;

    private string unlockedKey => $"IsUnlocked{ID}";

    private string saveKey => $"SaveData{ID}";

    public static LevelData Create(string i_Name, IEnumerable<TSection> i_Sections)
    {
        var level = new LevelData { m_Name = i_Name };
        level.setSections(i_Sections);
        return level;
    }

    /// <summary>A level with default settings that has the other's name and shares its sections.</summary>
    public static LevelData Create(LevelData i_Other) => Create(i_Other.m_Name, i_Other.GetSections());

    public eWorldType GetWorld() => m_World;

    public NoiseConfig GetNoiseConfig() => m_NoiseConfig;

    public TSection[] GetSections() => [.. m_Sections.Select(wrapper => wrapper.Section)];

    /// <summary>The metres from the start to the finish line.</summary>
    public float GetDistance() => LevelUtils.GetLevelDistance(GetSections());

    /// <summary>Where the first finish line stands; zero on a level without one.</summary>
    public Vector2 GetFinishDistance() => GetSections().OfType<CheckpointSection>().FirstOrDefault()?.StartPos.XY() ?? default;

    public void Unlock() => TolvaExtendedMethods.PrefsBool.SetBool(unlockedKey, true);

    public void Save(string i_Text) => SaveData = i_Text;

    // A file holds nothing that can be derived, so that no edit by hand can leave it inconsistent.
    void IJsonOnDeserialized.OnDeserialized() => setSections(GetSections());

    private void setSections(IEnumerable<TSection> i_Sections)
    {
        m_Sections = [.. i_Sections.Select(section => new SectionWrapper(section))];
        LevelUtils.Chain(GetSections());
        m_LevelDistance = MathF.Round(GetDistance());
    }

    [JsonConverter(typeof(WrapperConverter<SectionWrapper, TSection>))]
    public sealed class SectionWrapper(TSection? i_Section) : TSectionWrapper(i_Section)
    {
        public SectionWrapper()
            : this(null) { }
    }
}
