using static Tolva.Engine.Tree;

namespace Tolva.Game.Templates;

/// <summary>What the props' templates share. A prop's origin is where it touches the ground.</summary>
internal static class PropParts
{
    /// <summary>For bodies too light to crush an antenna, which listens only for the tags of the track.</summary>
    public const eTags Harmless = eTags.NoSuspension;

    /// <summary>A tall tripwire so many metres before a prop, which lets it go when the vehicle passes.</summary>
    public static SceneObject Release(float i_Before) => Node("Release").At(-i_Before, 0f)
        .With(new BoxCollider { IsTrigger = true, Size = new Vector2(2f, 40f) }, new TriggerEventBroadcaster());
}
