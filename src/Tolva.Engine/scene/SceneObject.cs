using System.Runtime.InteropServices;

namespace Tolva.Engine;

/// <summary>
/// A node of a scene's tree, with a <see cref="Tolva.Engine.Transform"/> and components. A new one joins
/// <see cref="Scene.Current"/>, or its parent's scene. <see cref="SceneSearch"/> finds things in a tree, and
/// <see cref="Tree"/> builds one.
/// </summary>
public sealed class SceneObject : SceneElement
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> m_Children = [];
    private readonly List<Component> m_Components = [];
    private bool m_IsBeingDestroyed;

    public SceneObject(string i_Name, SceneObject? i_Parent = null)
    {
        Name = i_Name;
        Transform = new Transform(this);
        Parent = i_Parent;
        Scene = i_Parent?.Scene ?? Scene.Current;
        IsActiveInHierarchy = i_Parent?.IsActiveInHierarchy ?? true;
        siblings.Add(this);
    }

    /// <summary>Raised after <see cref="Layer"/> has changed.</summary>
    internal event Action? LayerChanged;

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31. Decides what the object's colliders touch.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                LayerChanged?.Invoke();
            }
        }
    }

    public Transform Transform { get; }

    public Scene Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => m_Children;

    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>The object's own switch; see <see cref="SetActive"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>Whether the object is active in the hierarchy of the scene in which hooks run.</summary>
    public bool IsRunning => IsActiveInHierarchy && Scene.IsLive;

    /// <summary>The place among the parent's children. On a canvas, a later one is drawn on top.</summary>
    public int SiblingIndex
    {
        get => siblings.IndexOf(this);
        set
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The names from the root down, such as "Player/Physics/Right Physics".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>For searches that run every frame, and change nothing.</summary>
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(m_Components);

    private List<SceneObject> siblings => Parent?.m_Children ?? Scene.RootList;

    /// <summary>Switches the object with everything under it. The hooks have run when this returns.</summary>
    public void SetActive(bool i_IsActive)
    {
        if (IsActive != i_IsActive)
        {
            IsActive = i_IsActive;
            refresh(Scene);
        }
    }

    /// <summary>Moves the object to the end of a parent's children, or to the top of its scene for null.</summary>
    public void SetParent(SceneObject? i_Parent, bool i_KeepWorldPose = true) =>
        moveTo(i_Parent, i_Parent?.Scene ?? Scene, i_KeepWorldPose);

    /// <summary>Moves the object to the top of a scene.</summary>
    public void MoveTo(Scene i_Scene) => moveTo(null, i_Scene, i_KeepWorldPose: true);

    /// <summary>Adds a component. On a running object it has started up when this returns, so fill it in first.</summary>
    public T Add<T>(T i_Component)
        where T : Component
    {
        i_Component.SceneObject = this;
        m_Components.Add(i_Component);
        i_Component.Refresh();
        return i_Component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>A deep copy with this object's local pose, under a parent or at the top of the current scene.</summary>
    /// <remarks><see cref="TreeCopier"/> tells what is copied.</remarks>
    public SceneObject Copy(SceneObject? i_Parent = null)
    {
        SceneObject copy = TreeCopier.Copy(this);
        copy.moveTo(i_Parent, i_Parent?.Scene ?? Scene.Current, i_KeepWorldPose: false);
        return copy;
    }

    /// <summary>A deep copy that stands at a world pose before any of its hooks runs.</summary>
    public SceneObject Copy(Vector3 i_Position, Quaternion i_Rotation, SceneObject? i_Parent = null)
    {
        SceneObject copy = TreeCopier.Copy(this);
        copy.Transform.LocalPosition = i_Parent?.Transform.ToLocal(i_Position) ?? i_Position;
        copy.Transform.LocalRotation = Quaternion.Conjugate(i_Parent?.Transform.Rotation ?? Quaternion.Identity) * i_Rotation;
        copy.moveTo(i_Parent, i_Parent?.Scene ?? Scene.Current, i_KeepWorldPose: false);
        return copy;
    }

    public override void DestroyNow()
    {
        if (m_IsBeingDestroyed || IsDestroyed)
        {
            return;
        }

        m_IsBeingDestroyed = true;
        refresh(Scene);
        end();
        siblings.Remove(this);
        Parent = null;
    }

    public override string ToString() => Path;

    internal void Remove(Component i_Component) => m_Components.Remove(i_Component);

    private void moveTo(SceneObject? i_Parent, Scene i_Scene, bool i_KeepWorldPose)
    {
        if (i_Parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"'{Path}' cannot be placed under itself.");
        }

        Pose? worldPose = i_KeepWorldPose ? Transform.WorldPose : null;
        siblings.Remove(this);
        Parent = i_Parent;
        (i_Parent?.m_Children ?? i_Scene.RootList).Add(this);
        Transform.Reparented(worldPose);
        refresh(i_Scene);
    }

    /// <summary>Settles the activity of the whole subtree before the first hook, then runs the hooks by priority.</summary>
    private void refresh(Scene i_Scene)
    {
        List<Component>? affected = null;
        settle(i_Scene, ref affected);
        if (affected is null)
        {
            return;
        }

        affected.Sort(Component.CompareOrder);
        if (!IsRunning)
        {
            affected.Reverse();
        }

        foreach (Component component in affected)
        {
            component.Refresh();
        }
    }

    private void settle(Scene i_Scene, ref List<Component>? io_Affected)
    {
        bool isActive = IsActive && !m_IsBeingDestroyed && (Parent?.IsActiveInHierarchy ?? true);
        if (isActive == IsActiveInHierarchy && i_Scene == Scene)
        {
            return;
        }

        bool wasRunning = IsRunning;
        IsActiveInHierarchy = isActive;
        Scene = i_Scene;
        if (IsRunning != wasRunning)
        {
            (io_Affected ??= []).AddRange(m_Components);
        }

        foreach (SceneObject child in m_Children)
        {
            child.settle(i_Scene, ref io_Affected);
        }
    }

    private void end()
    {
        m_IsBeingDestroyed = true;
        foreach (Component component in m_Components.ToArray())
        {
            component.End();
        }

        foreach (SceneObject child in m_Children.ToArray())
        {
            child.end();
        }

        IsDestroyed = true;
    }
}
