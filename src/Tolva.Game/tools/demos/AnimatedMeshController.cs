/*
 * Runs a crowd of baked-mesh players, passing each animation name to all of them.
 */
namespace Tolva.Game.Tools;

public sealed class AnimatedMeshController : TCrowdController<AnimatedMesh>
{
    public override void ActivateAll()
    {
        base.ActivateAll();
        // Play ignores a name that is already playing, so repeating this restarts nothing.
        playAll(Run);
    }

    protected override void playAll(string i_Animation) => Array.ForEach(Animators, player => player.Play(i_Animation));

    protected override Component? displayOf(AnimatedMesh i_Player) => i_Player.SceneObject.GetBelow<MeshDisplay>();
}
