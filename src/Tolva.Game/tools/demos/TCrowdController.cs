/*
 * Finds the scene's players once at start-up, and the buttons and switches then work on that
 * array. Subclasses decide how a player plays a named animation and which component displays it.
 */
namespace Tolva.Game.Tools;

/// <summary>Commands all the scene's animation players of one kind, and shows the two buttons that make them run or stand.</summary>
public abstract class TCrowdController<TPlayer> : Component, IStartUp, IImmediateDraw
    where TPlayer : Component
{
    public const string Run = "Run_S";
    public const string Idle = "Idle";

    public TPlayer[] Animators { get; private set; } = [];

    /// <summary>
    /// Players added to the scene after this are not in the array, so no button or switch reaches
    /// them.
    /// </summary>
    public void OnStartUp() => Animators = SceneObject.Scene.FindAll<TPlayer>();

    public void OnImmediateDraw()
    {
        if (ImmediateUi.Button(new Rect(10f, 10f, 200f, 30f), "Run In Place"))
        {
            playAll(Run);
        }

        if (ImmediateUi.Button(new Rect(10f, 45f, 200f, 25f), "Idle"))
        {
            playAll(Idle);
        }
    }

    public virtual void ActivateAll() => switchAll(true);

    public void DeactivateAll() => switchAll(false);

    protected abstract void playAll(string i_Animation);

    protected abstract Component? displayOf(TPlayer i_Player);

    private void switchAll(bool i_IsOn)
    {
        foreach (TPlayer player in Animators)
        {
            player.IsEnabled = i_IsOn;
            // The display follows its player, and a null display is skipped.
            displayOf(player)?.IsEnabled = i_IsOn;
        }
    }
}
