namespace Tolva.Game.Tools;

/// <summary>Lists the physics parts of a tree, and strips it of them. Joints come before the bodies that they connect.</summary>
public sealed class GetAllPhysicsComponent : Component
{
    internal Component[] m_Components = [];

    [EditorAction]
    internal void get() => m_Components =
        [.. all<SliderJoint>(), .. all<HingeJoint>(), .. all<SpringJoint>(), .. all<WheelJoint>(), .. all<Body>(), .. all<Collider>()];

    [EditorAction]
    internal void removeAll() => Array.ForEach(m_Components, part => part.DestroyNow());

    private T[] all<T>()
        where T : Component => SceneObject.GetAllBelow<T>(i_IncludeInactive: true);
}
