namespace Tolva.Engine;

/// <summary>Shows a figure whose every piece follows one bone, for as long as it is enabled and the object is active.</summary>
public sealed class SkinnedDisplay : Component, IActivation, ISetRefs
{
    public Limb[] Limbs { get; init; } = [];

    public Material Material { get; set; } = Material.Lit;

    /// <summary>The whole figure in the pose in which it was assembled.</summary>
    public Mesh? Mesh { get; private set; }

    public void SetRefs() => Mesh = Bake();

    /// <summary>The whole figure as it is posed now, in the object's own space.</summary>
    public Mesh Bake()
    {
        Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal);
        Mesh figure = Mesh.Combine(Limbs.Select(limb => (limb.Mesh, limb.Bone.LocalToWorld * toLocal)));
        figure.Name = Name;
        return figure;
    }

    void IActivation.OnActivate() => Stage.Current.Skins.Add(this);

    void IActivation.OnDeactivate() => Stage.Current.Skins.Remove(this);

    internal void Collect(in Frustum i_View, LayerSet i_Layers, List<MeshDraw> io_Draws)
    {
        foreach (Limb limb in Limbs)
        {
            var draw = new MeshDraw(limb.Mesh, limb.Bone.LocalToWorld, Material, Color.White);
            if (i_Layers.Contains(SceneObject.Layer) && i_View.Sees(draw.Bounds))
            {
                io_Draws.Add(draw);
            }
        }
    }

    /// <summary>A piece, modelled in the space of its bone.</summary>
    public readonly record struct Limb(Mesh Mesh, Transform Bone);
}
