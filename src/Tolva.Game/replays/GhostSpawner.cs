using Tolva.Game.Levels;
using Tolva.Game.Races;
using Tolva.Game.Vehicles;

namespace Tolva.Game.Replays;

/// <summary>Puts the ghosts of one run into the spawned level. Give it the record's objects in their order.</summary>
internal sealed class GhostSpawner
{
    private readonly ReplayData m_Run;
    private readonly SceneObject m_Level = LevelManager.Instance.CurrentLevel!.SceneObject;

    /// <summary>The level's own objects that have no ghost yet. A record lists those of one type in this same order.</summary>
    private readonly Dictionary<eReplayType, Queue<Recordable>> m_Unpaired;

    public GhostSpawner(ReplayData i_Run)
    {
        m_Run = i_Run;
        m_Unpaired = m_Level.GetAllBelow<Recordable>().GroupBy(real => real.Type)
            .ToDictionary(kind => kind.Key, kind => new Queue<Recordable>(kind));
    }

    /// <returns>Null for an object that has no ghost template.</returns>
    public Replayable? Spawn(ReplayObjectData i_Object) => i_Object.Type == eReplayType.Car ? spawnVehicle(i_Object) : spawnProp(i_Object);

    private Replayable? spawnVehicle(ReplayObjectData i_Object)
    {
        VehicleData? vehicle = VehicleShopManager.Instance.GetVehicle(m_Run.Vehicle)?.GetData();
        Replayable? ghost = create(vehicle?.GetUpgradeData(m_Run.Level)?.Ghost, RaceManager.Instance.GetSpawnPos(), i_Object.InitialRot);
        if (ghost is not null)
        {
            GhostManager.Instance.GetGhostUI()?.Create(m_Level).Require<GhostUI>().Initialize(ghost.SceneObject.Children[0].Transform);
            ghost.SceneObject.Add<GhostDebris>().Initialize(ghost.Transform, vehicle!.GetDebrisData(m_Run.Level));
        }

        return ghost;
    }

    private Replayable? spawnProp(ReplayObjectData i_Object)
    {
        Replayable? ghost = create(GameConfig.Instance.GamePlay.Replays.GetGhost(i_Object.Type), i_Object.InitialPos, i_Object.InitialRot);
        if (ghost is PropReplayable prop && m_Unpaired.GetValueOrDefault(i_Object.Type) is { Count: > 0 } reals)
        {
            prop.Twin = reals.Dequeue();
        }

        return ghost;
    }

    private Replayable? create(Template? i_Template, Vector3 i_Position, Quaternion i_Rotation)
    {
        Replayable? ghost = i_Template?.Create(m_Level).At(i_Position).Require<Replayable>();
        ghost?.Transform.LocalRotation = i_Rotation;
        return ghost;
    }
}
