using Tolva.Game.Levels;
using Tolva.Game.Screens;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Races;

/// <summary>
/// Owns the race: builds the level and the player, starts the clock on the first pedal, and hands the outcome to the game
/// manager. A race has one outcome, the first. The <see cref="IRaceModules"/> under it get its calls in hierarchy order.
/// </summary>
public sealed class RaceManager : Singleton<RaceManager>, IUpdate, IFixedUpdate, ILateUpdate
{
    private const string NoFuelScreen = nameof(Screen_NoFuel);
    private const float SpawnX = -5f;

    /// <summary>The seconds for which the player sees the outcome before its screen opens.</summary>
    private const float CompletedDelay = 1f;
    private const float FailedDelay = 1.5f;

    private readonly PartList<IRaceModules> m_Modules = new();
    private float m_FinishDistance;
    private float m_RaceTime;

    public eRaceState State { get; private set; }

    public eReasonForDeath ReasonForDeath { get; private set; }

    /// <summary>Seconds, rounded down to the hundredth.</summary>
    public float RaceTime => MathF.Floor(m_RaceTime * 100f) / 100f;

    /// <summary>Whether the race has been won or lost.</summary>
    public bool IsDecided => State is eRaceState.Finished or eRaceState.Failed;

    private static LevelData m_CurrentData => LevelManager.Instance.SelectedLevel;

    private bool isUndecided => State is eRaceState.Loading or eRaceState.Ready or eRaceState.Racing;

    public override void OnActivate()
    {
        GameManagerBase.OnGameReset += onGameReset;
        GameManagerBase.OnLevelStarted += onLevelStarted;
        GameManagerBase.OnLevelReset += onRestart;
        GameManagerBase.OnLevelFailedNoContinue += onGivenUp;
        EventManager.OnPlayerKilled.Register(onPlayerKilled);
        EventManager.OnTransitionHideComplete.Register(onHideComplete);
        Fuel.OnFuelEmpty += onFuelEmpty;
        Fuel.OnRefueled += onRefueled;
        GasButton.OnInputDown += onGasPressed;
        BrakeButton.OnInputDown += onGasPressed;
        Player.OnInputDown += onGasPressed;
        setupModules();
        m_Modules.ForEach(static module => module.OnActivate());
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnGameReset -= onGameReset;
        GameManagerBase.OnLevelStarted -= onLevelStarted;
        GameManagerBase.OnLevelReset -= onRestart;
        GameManagerBase.OnLevelFailedNoContinue -= onGivenUp;
        EventManager.OnPlayerKilled.UnRegister(onPlayerKilled);
        EventManager.OnTransitionHideComplete.UnRegister(onHideComplete);
        Fuel.OnFuelEmpty -= onFuelEmpty;
        Fuel.OnRefueled -= onRefueled;
        GasButton.OnInputDown -= onGasPressed;
        BrakeButton.OnInputDown -= onGasPressed;
        Player.OnInputDown -= onGasPressed;
        m_Modules.ForEach(static module => module.OnDeactivate());
    }

    public void OnUpdate()
    {
        if (State == eRaceState.Racing && ShortcutPlayer.Player?.GetPosition() > m_FinishDistance)
        {
            finishRace();
        }

        if (State == eRaceState.Racing)
        {
            m_RaceTime += Clock.DeltaTime;
        }

        m_Modules.ForEach(static module => module.OnUpdate());
    }

    public void OnFixedUpdate() => m_Modules.ForEach(static module => module.OnFixedUpdate());

    public void OnLateUpdate() => m_Modules.ForEach(static module => module.OnLateUpdate());

    public T? RequestModule<T>()
        where T : class, IRaceModules => m_Modules.Request<T>();

    public int GetDistanceCovered() => ShortcutPlayer.Player?.GetDistanceCovered() ?? 0;

    /// <summary>How much of the level the player has covered, from 0 to 100.</summary>
    public float GetLeveProgress() => Maths.Fraction(0f, m_CurrentData.LevelDistance, GetDistanceCovered()) * 100f;

    public Vector3 GetSpawnPos() => new(SpawnX, VehicleShopManager.Instance.SelectedVehicle.GetData().SpawnHeight, 0f);

    public override void OnAwakeEvent()
    {
        setupModules();
        m_Modules.ForEach(static module => module.OnStartUp());
    }

    private static void onFuelEmpty() => MenuManagerBase.Instance.OpenMenuScreen(NoFuelScreen);

    private static void onRefueled() => closeNoFuelScreen();

    private static void closeNoFuelScreen() => MenuManagerBase.Instance.CloseMenuScreen(NoFuelScreen);

    private static void levelcompleted()
    {
        closeNoFuelScreen();
        GameManager.Instance.LevelCompleted();
    }

    private static void levelFailed()
    {
        closeNoFuelScreen();
        GameManager.Instance.GameOver(i_ForceNoContinue: true);
    }

    private void setupModules() => m_Modules.Find(SceneObject);

    private void setState(eRaceState i_State)
    {
        State = i_State;
        EventManager.OnRaceStateChanged.Trigger(i_State);

        // A listener may have moved the race on already.
        switch (State)
        {
            case eRaceState.Restart:
                EventManager.OnRaceRestart.Trigger();
                m_Modules.ForEach(static module => module.OnRaceRestart());
                break;
            case eRaceState.Finished:
                EventManager.OnRaceFinished.Trigger();
                m_Modules.ForEach(static module => module.OnRaceFinished());
                break;
            case eRaceState.Racing:
                m_RaceTime = 0f;
                EventManager.OnRaceStarted.Trigger();
                m_Modules.ForEach(static module => module.OnRaceStarted());
                break;
        }
    }

    private void initialize()
    {
        forgetOutcome();
        VehicleItemData item = VehicleShopManager.Instance.SelectedVehicle;
        GlobalVariableManager.Instance.UseVehicle(item.GetData());
        LevelManager.Instance.SpawnLevel();
        GameConfig.Instance.GamePlay.Templates.Player
            .Create(GetSpawnPos(), Quaternion.Identity, LevelManager.Instance.Container?.SceneObject)
            .Require<Player>()
            .Load(item);
        m_FinishDistance = m_CurrentData.GetDistance();
        setState(eRaceState.Loading);
    }

    private void forgetOutcome()
    {
        CancelTimedCalls();
        ReasonForDeath = eReasonForDeath.None;
        m_RaceTime = 0f;
    }

    private void finishRace()
    {
        setState(eRaceState.Finished);
        CallAfter(CompletedDelay, levelcompleted);
    }

    private void failedRace(eReasonForDeath i_Reason)
    {
        ReasonForDeath = i_Reason;
        setState(eRaceState.Failed);
    }

    private void onHideComplete(eTransitionType i_Type)
    {
        if (i_Type == eTransitionType.Gameplay)
        {
            initialize();
            StartRoutine(settleBehindCover());
        }
    }

    /// <summary>
    /// Does while the transition covers the screen what the race would otherwise pay for in the middle of a frame: the sounds that
    /// it may play are read, and once the frames that first follow the new level have made what they need, the collector moves
    /// all that lasts into its oldest generation, which no collection during a race looks at. Moved one generation only, it was
    /// all copied again a minute into the race, in a pause of 10 ms.
    /// </summary>
    private static IEnumerator<Wait> settleBehindCover()
    {
        SoundClip.ReadAllNamed();
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;

        // The first moves what survives of the youngest objects into the middle generation, the second from there into the oldest.
        GC.Collect(1);
        GC.Collect(1);
    }

    private void onLevelStarted()
    {
        setState(eRaceState.Ready);
        m_Modules.ForEach(static module => module.OnLevelStarted());
    }

    private void onGasPressed()
    {
        if (State == eRaceState.Ready)
        {
            setState(eRaceState.Racing);
        }
    }

    private void onPlayerKilled(eReasonForDeath i_Reason)
    {
        if (isUndecided)
        {
            failedRace(i_Reason);
            CallAfter(FailedDelay, levelFailed);
        }
    }

    /// <summary>The level was given up from outside the race, so a vehicle that still rolls can no longer finish or die.</summary>
    private void onGivenUp()
    {
        if (isUndecided)
        {
            failedRace(ShortcutPlayer.Player is { IsFueled: false } ? eReasonForDeath.Fuel : eReasonForDeath.None);
        }
    }

    private void onRestart()
    {
        setState(eRaceState.Restart);
        initialize();
        onLevelStarted();
    }

    private void onGameReset()
    {
        forgetOutcome();
        setState(eRaceState.Menus);
        m_Modules.ForEach(static module => module.OnGameReset());
    }
}
