namespace Tolva.Engine;

/// <summary>
/// A soft dark patch on whatever lies straight under the object, fainter the farther down that is. It stands in for
/// real shadows where those would cost too much, and is not drawn otherwise.
/// </summary>
public sealed class BlobShadow : Component, IActivation
{
    /// <summary>Along x and along z, in metres.</summary>
    public Vector2 Size { get; set; } = new(4f, 2.6f);

    /// <summary>How far below the object the patch has faded away, in metres.</summary>
    public float Reach { get; set; } = 12f;

    public float Opacity { get; set; } = 0.5f;

    /// <summary>The patch falls on nothing within this object. When unset, that is the shadow's own.</summary>
    public SceneObject? Caster { get; set; }

    /// <summary>The space in which it darkens what faces up.</summary>
    public Bounds Bounds =>
        Bounds.Around(Transform.Position - Vector3.UnitY * (Reach * 0.5f), new Vector3(Size.X, Reach, Size.Y) * 0.5f);

    public bool FallsOn(MeshDisplay i_Display) => !i_Display.SceneObject.IsWithin(Caster ?? SceneObject);

    void IActivation.OnActivate() => Stage.Current.BlobShadowList.Add(this);

    void IActivation.OnDeactivate() => Stage.Current.BlobShadowList.Remove(this);
}
