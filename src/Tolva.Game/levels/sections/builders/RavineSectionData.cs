using Tolva.Game.Vehicles;

namespace Tolva.Game.Levels;

/// <summary>Gives each ravine its two edges, the trigger that kills a vehicle that falls in, and its bridge.</summary>
public sealed partial class RavineSectionData : TSectionData
{
    private const float TriggerDepth = 10f;

    /// <summary>A droopy bridge wider than this would hang into a trigger at the usual depth.</summary>
    private const float WideDroopyWidth = 30f;
    private const float WideDroopyTriggerDepth = 20f;

    /// <summary>Those of the <see cref="TSectionData.Sections"/> that have a rope bridge.</summary>
    public List<int> BridgeLevelSections { get; } = [];

    public List<int> BridgeCrumbleLevelSections { get; } = [];

    public List<int> BridgePlatformLevelSections { get; } = [];

    /// <summary>The near and the far edge of each ravine.</summary>
    public List<SceneObject> RavineInstances { get; } = [];

    public List<SceneObject> PlatformInstances { get; private set; } = [];

    /// <summary>The parent of the <see cref="RavineTriggers"/>.</summary>
    public SceneObject? RavineTriggerObject { get; private set; }

    public EdgeCollider[] RavineTriggers => RavineTriggerObject?.GetAllBelow<EdgeCollider>() ?? [];

    public override void Initialize()
    {
        base.Initialize();
        BridgeLevelSections.Clear();
        BridgeCrumbleLevelSections.Clear();
        BridgePlatformLevelSections.Clear();
    }

    public void Create(TSection[] i_Sections, eWorldType i_World)
    {
        WorldData world = getWorldData(i_World);
        List<RavineSection> ravines = pick<RavineSection>(i_Sections, Sections);
        ravines.ForEach(ravine => createEdges(ravine, world));
        createDeathTriggers(ravines);
        createRopeBridges(pick<RavineSection>(i_Sections, BridgeLevelSections), world);
        createCrumbleBridges(pick<RavineSection>(i_Sections, BridgeCrumbleLevelSections), world);
        createPlatforms(pick<RavineSection>(i_Sections, BridgePlatformLevelSections), world);
    }

    /// <summary>The emptied parents of the bridges' pieces are left to the level builder's sweep.</summary>
    public override void Unload()
    {
        LevelUtils.DestroyAll(RavineInstances);
        LevelUtils.DestroyAll(PlatformInstances);
        LevelUtils.DestroyAll(BridgeSectionObjectsPlayer);
        LevelUtils.DestroyAll(BridgeCrumbleObjectsPlayer);
        RavineTriggerObject?.DestroyNow();
        RavineTriggerObject = null;
    }

    private static void generateCollision(EdgeCollider i_Trigger, RavineSection i_Ravine)
    {
        bool hangsDeep = i_Ravine is { BridgeType: eBridgeType.Droopy, RavineWidth: > WideDroopyWidth };
        var down = new Vector2(0f, hangsDeep ? -WideDroopyTriggerDepth : -TriggerDepth);
        (Vector2 near, Vector2 far) = (i_Ravine.StartPos.XY() + down, i_Ravine.EndPos.XY() + down);
        if (i_Ravine.BridgeType == eBridgeType.Off)
        {
            // A steep line would reach up into the path of a jump that is going to succeed.
            float steepest = i_Ravine.RavineWidth / 2f;
            near.Y = Math.Min(near.Y, far.Y + steepest);
            far.Y = Math.Min(far.Y, near.Y + steepest);
        }

        i_Trigger.Points = [near, far];
        i_Trigger.IsEnabled = i_Ravine.BridgeType != eBridgeType.Platform;
    }

    private void createEdges(RavineSection i_Ravine, WorldData i_World)
    {
        SceneObject near = spawnTemplate(i_World.Require(i_World.Ravine), i_Ravine.StartPos);
        RavineInstances.AddRange(near, spawnObject(near, i_Ravine.EndPos).Scaled(-1f, 1f, 1f));
    }

    private void createDeathTriggers(List<RavineSection> i_Ravines)
    {
        foreach (RavineSection ravine in i_Ravines)
        {
            RavineTriggerObject ??= LevelUtils.CreateObject("Ravine Trigger Parent", eTags.LevelAsset);
            new SceneObject("Ravine Death Trigger", RavineTriggerObject)
                .With(new VehicleDeathTrigger(), new EdgeCollider { IsTrigger = true });
            generateCollision(RavineTriggers[^1], ravine);
        }
    }
}
