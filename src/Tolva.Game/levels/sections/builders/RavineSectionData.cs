using Tolva.Game.Vehicles;

namespace Tolva.Game.Levels;

/// <summary>Gives each ravine its two edges, the trigger that kills a vehicle that falls in, and its bridge.</summary>
public sealed class RavineSectionData : TSectionData
{
    private const float TriggerDepth = 10f;

    /// <summary>A droopy bridge wider than this would hang into a trigger at the usual depth.</summary>
    private const float WideDroopyWidth = 30f;
    private const float WideDroopyTriggerDepth = 20f;

    public override void Create(TSection[] i_Sections, WorldData i_World, NoiseConfig i_Noise)
    {
        RavineSection[] ravines = Own<RavineSection>(i_Sections);
        foreach (RavineSection ravine in ravines)
        {
            SpawnTemplate(i_World.Require(i_World.Ravine), ravine.StartPos);
            SpawnTemplate(i_World.Require(i_World.Ravine), ravine.EndPos).Scaled(-1f, 1f, 1f);
        }

        gather("Ravine Trigger Parent", ravines, createDeathTrigger);
        gather(
            "Bridge Section Parent",
            [.. ravines.Where(ravine => ravine.HasRopeBridge)],
            (ravine, parent) => BridgeLayout.LayRope(ravine, getOffset(eBridgeType.Taut), i_World.Require(i_World.BridgeSection), parent));
        gather(
            "Bridge Crumble Parent",
            [.. ravines.Where(ravine => ravine.BridgeType == eBridgeType.Crumble)],
            (ravine, parent) =>
                BridgeLayout.LayCrumbling(ravine, getOffset(eBridgeType.Crumble), i_World.Require(i_World.BridgeCrumble), parent));

        foreach (RavineSection ravine in ravines.Where(ravine => ravine.BridgeType == eBridgeType.Platform))
        {
            float inset = getOffset(eBridgeType.Platform);
            SpawnTemplate(i_World.Require(i_World.BridgePlatform), ravine.StartPos + new Vector3(inset, ravine.PlatformOffset, 0f))
                .Get<PlatformBridgeSectionObject>()?.SetLength(ravine.RavineWidth - 2f * inset);
        }
    }

    protected override bool Handles(TSection i_Section) => i_Section is RavineSection;

    private static float getOffset(eBridgeType i_Bridge) => GameConfig.Instance.GamePlay.Worlds.GetRavineOffset(i_Bridge);

    private static void createDeathTrigger(RavineSection i_Ravine, SceneObject i_Parent) =>
        new SceneObject("Ravine Death Trigger", i_Parent).With(
            new VehicleDeathTrigger(),
            new EdgeCollider { IsTrigger = true, Points = triggerLine(i_Ravine), IsEnabled = i_Ravine.BridgeType != eBridgeType.Platform });

    private static Vector2[] triggerLine(RavineSection i_Ravine)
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

        return [near, far];
    }

    /// <summary>Builds something for each of the ravines under one parent, which is only made if there are any.</summary>
    private void gather(string i_ParentName, RavineSection[] i_Ravines, Action<RavineSection, SceneObject> i_Build)
    {
        if (i_Ravines.Length > 0)
        {
            SceneObject parent = CreateObject(i_ParentName);
            Array.ForEach(i_Ravines, ravine => i_Build(ravine, parent));
        }
    }
}
