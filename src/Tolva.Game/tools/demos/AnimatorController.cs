/*
 * Runs a crowd of skinned models, passing each animation name to every Animator in it.
 */
namespace Tolva.Game.Tools;

public sealed class AnimatorController : TCrowdController<Animator>
{
    protected override void playAll(string i_Animation) => Array.ForEach(Animators, player => player.Play(i_Animation));

    protected override Component? displayOf(Animator i_Player) => i_Player.SceneObject.GetBelow<SkinnedDisplay>();
}
