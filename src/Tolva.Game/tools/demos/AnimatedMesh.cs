namespace Tolva.Game.Tools;

/// <summary>Loops a baked animation by swapping its object's mesh. After a slow frame it does not catch up.</summary>
public sealed class AnimatedMesh : Component, IStartUp, IUpdate
{
    internal AnimatedMeshAsset AnimationSO = null!;

    private MeshDisplay Filter = null!;
    private List<Mesh>? AnimationMeshes;
    private int AnimationIndex;
    private float LastTickTime;

    public delegate void AnimationEndEvent(string i_Name);

    /// <summary>Each time the last mesh has been shown.</summary>
    public event AnimationEndEvent? OnAnimationEnd;

    public string? AnimationName { get; private set; }

    public void OnStartUp() => Filter = SceneObject.Require<MeshDisplay>();

    /// <summary>The animation that is playing goes on undisturbed.</summary>
    public void Play(string i_Name)
    {
        if (i_Name == AnimationName)
        {
            return;
        }

        (AnimationName, AnimationIndex) = (i_Name, 0);
        AnimationMeshes = AnimationSO.Animations.Find(animation => animation.Name == i_Name).Meshes;
        if (AnimationMeshes is null)
        {
            Log.Error($"Animated model {Name} does not have an animation baked for {i_Name}!");
        }
    }

    public void OnUpdate()
    {
        if (AnimationMeshes is not { Count: > 0 } || Clock.Time < LastTickTime + 1f / AnimationSO.AnimationFPS)
        {
            return;
        }

        Filter.Mesh = AnimationMeshes[AnimationIndex];
        AnimationIndex = (AnimationIndex + 1) % AnimationMeshes.Count;
        LastTickTime = Clock.Time;
        if (AnimationIndex == 0)
        {
            OnAnimationEnd?.Invoke(AnimationName!);
        }
    }
}
