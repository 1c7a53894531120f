using System.Diagnostics.CodeAnalysis;
using Tolva.Game.Races;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Levels;

/// <summary>The place to ask about levels: the list, the selection, unlocks and results, and the level that is being raced.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    private const string SelectedLevelKey = "Level_SelectedLevel";

    /// <summary>The map's list. A tool that has no screens leaves it out.</summary>
    internal UiRect? m_Content;

    [NotCopied] private readonly LevelTrackCreator m_TrackCreator = new();

    public delegate void ItemEvent(LevelData i_Level);

    public delegate void ShopEvent();

    public static event ItemEvent? OnUnlockItem;

    public static event ItemEvent? OnSelectItem;

    /// <summary>A level is being looked at without becoming the selected one.</summary>
    public static event ItemEvent? OnClickItem;

    public static event ShopEvent? OnMapOpen;

    public static event ShopEvent? OnMapClose;

    /// <summary>The root of the spawned level; null in the menus.</summary>
    public Level? CurrentLevel { get; set; }

    /// <summary>Holds the spawned level and the player, and is destroyed with them; null in the menus.</summary>
    public Transform? Container { get; set; }

    /// <summary>The selected level's result as it was last read.</summary>
    public SaveData SaveData { get; set; } = new();

    /// <summary>The level whose details the map shows. It may be a locked one.</summary>
    public LevelData? PreviewedLevel { get; set; }

    /// <summary>The map's cards, in the order of the levels.</summary>
    public List<LevelItem> LevelItems { get; set; } = [];

    /// <summary>The first level, if the stored selection is no longer in the list.</summary>
    public LevelData SelectedLevel => levelList.At(Preferences.GetInt(SelectedLevelKey, 0))
        ?? levelList.At(0)
        ?? throw new InvalidOperationException("There are no levels.");

    public List<string> LevelNames => [.. GetLevels().Select(level => level.LevelName)];

    private static LevelVariablesEditor m_LevelParameters => GameConfig.Instance.Levels;

    private static LevelDataEditor levelList => m_LevelParameters.LevelDataEditor;

    private static string vehicleName => VehicleShopManager.Instance.SelectedVehicle.Name;

    public override void OnActivate()
    {
        clear();
        createLevelItems();
        GameManagerBase.OnGameReset += onGameReset;
        EventManager.OnTransitionHideComplete.Register(onTransitionHide);
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnGameReset -= onGameReset;
        EventManager.OnTransitionHideComplete.UnRegister(onTransitionHide);
    }

    public LevelData[] GetLevels() => levelList.Levels;

    public LevelData? GetLevel(int i_Index) => levelList.At(i_Index);

    public LevelData? GetLevel(string? i_Name) => Array.Find(GetLevels(), level => level.LevelName == i_Name);

    /// <summary>Makes a level the one to race. Whether it is unlocked is for the caller to check.</summary>
    public void SelectLevel(LevelData i_Level)
    {
        Preferences.SetInt(SelectedLevelKey, i_Level.Index);
        PreviewedLevel = SelectedLevel;
        OnSelectItem?.Invoke(i_Level);
    }

    public void ClickLevel(LevelData i_Level)
    {
        PreviewedLevel = i_Level;
        OnClickItem?.Invoke(i_Level);
    }

    public void Unlock(LevelData i_Level, bool i_Notify)
    {
        i_Level.Unlock();
        if (i_Notify)
        {
            OnUnlockItem?.Invoke(i_Level);
        }
    }

    [EditorAction]
    public void UnlockAll() => levelList.UnlockAll();

    public void OpenMap()
    {
        PreviewedLevel = SelectedLevel;
        MenuManagerBase.Instance.OpenMenuScreen(nameof(Screen_Map));
        OnMapOpen?.Invoke();
        OnSelectItem?.Invoke(SelectedLevel);
    }

    public void CloseMap()
    {
        MenuManagerBase.Instance.CloseMenuScreen(nameof(Screen_Map));
        OnMapClose?.Invoke();
    }

    /// <summary>Replaces the spawned level with a fresh copy of the selected one.</summary>
    [MemberNotNull(nameof(Container), nameof(CurrentLevel))]
    public void SpawnLevel()
    {
        LevelData level = SelectedLevel;
        clear();
        m_TrackCreator.Create(level);
        var container = new SceneObject("Level Container", SceneObject);
        Container = container.Transform;
        CurrentLevel = level.Level.Create(Vector3.Zero, Quaternion.Identity, container).Require<Level>();
    }

    public SaveData GetSave(LevelData i_Level) => ProjectUtils.GetLevelSaveData(i_Level.SaveData);

    /// <summary>Reads the selected level's result into <see cref="SaveData"/>.</summary>
    public SaveData GetSave() => SaveData = GetSave(SelectedLevel);

    /// <summary>Stores the race just won, if it is the selected level's best.</summary>
    public void SaveWin() =>
        SelectedLevel.Save(GetSave().AddWin(vehicleName, RaceManager.Instance.RaceTime, (int)SelectedLevel.GetDistance()));

    /// <summary>Stores the race just lost, if it went farthest on a level that has never been completed.</summary>
    public void SaveFailed()
    {
        if (!GetSave().IsCompleted)
        {
            SelectedLevel.Save(SaveData.AddFailure(vehicleName, RaceManager.Instance.RaceTime, RaceManager.Instance.GetDistanceCovered()));
        }
    }

    private void createLevelItems()
    {
        if (m_Content is null)
        {
            return;
        }

        PI_LevelItem pool = PoolManager.Instance.LevelItem;
        LevelItems.ForEach(pool.Release);
        LevelItems = [.. GetLevels().Select(_ => pool.Get()!)];
        foreach (LevelItem item in LevelItems)
        {
            item.SceneObject.SetParent(m_Content.SceneObject, i_KeepWorldPose: false);
            item.Transform.LocalScale = Vector3.One;

            // The list is laid out from the top, and the levels climb.
            item.SceneObject.SiblingIndex = 0;
        }
    }

    private void onGameReset() => clear();

    private void onTransitionHide(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.Gameplay)
        {
            CloseMap();
            PreviewedLevel = SelectedLevel;
        }
    }

    private void clear()
    {
        m_TrackCreator.Clear();

        // Switched off first, or the old level and player would hear the next race's events for the rest of this frame.
        Container?.SceneObject.SetActive(false);
        Container?.SceneObject.Destroy();
        (Container, CurrentLevel) = (null, null);
    }
}
