namespace Tolva.Engine;

/// <summary>While enabled, pushes every solid collider of a dynamic body that is inside a trigger on its own object.</summary>
public abstract class ForceField : Component
{
    private protected ForceField() { }

    /// <summary>Newtons on each collider.</summary>
    public float Force { get; set; }

    /// <summary>The layers that are pushed, of those that <see cref="Physics.Layers"/> lets the trigger touch.</summary>
    public LayerSet Mask { get; set; } = LayerSet.All;

    internal static void Apply(Collider i_Area, Collider i_Target)
    {
        if (!i_Area.IsTrigger || i_Target is not { IsTrigger: false, Owner: { Kind: BodyKind.Dynamic, Handle: { } body } })
        {
            return;
        }

        IReadOnlyList<Component> components = i_Area.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is ForceField { IsRunning: true } forces && forces.Mask.Contains(i_Target.SceneObject.Layer))
            {
                forces.Push(i_Area, i_Target, body);
            }
        }
    }

    private protected abstract void Push(Collider i_Area, Collider i_Target, Sim.Body i_Body);
}
