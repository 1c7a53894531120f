namespace Tolva.Game.Tools;

/// <summary>Animations baked into one mesh for each frame, for an <see cref="AnimatedMesh"/> to play.</summary>
[Shared]
public sealed class AnimatedMeshAsset
{
    public int AnimationFPS;
    public List<Animation> Animations = [];

    public readonly record struct Animation(string Name, List<Mesh> Meshes);
}
