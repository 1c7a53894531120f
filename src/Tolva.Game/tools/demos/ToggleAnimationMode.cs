namespace Tolva.Game.Tools;

/// <summary>A button that switches a crowd between skinned and baked animation, to compare their looks and their cost.</summary>
public sealed class ToggleAnimationMode : Component, IStart, IImmediateDraw
{
    internal AnimatorController SMRController = null!;
    internal AnimatedMeshController ThrottledController = null!;

    /// <summary>Whether the skinned animators are in use.</summary>
    public bool AnimatorsActive { get; private set; } = true;

    public void OnStart() => applyMode();

    public void OnImmediateDraw()
    {
        var place = new Rect(ImmediateUi.Width / 2f - 100f, 10f, 200f, 30f);
        if (ImmediateUi.Button(place, AnimatorsActive ? "Use Mesh Animators" : "Use Skinned Animators"))
        {
            AnimatorsActive = !AnimatorsActive;
            applyMode();
        }
    }

    private void applyMode()
    {
        if (AnimatorsActive)
        {
            ThrottledController.DeactivateAll();
            SMRController.ActivateAll();
        }
        else
        {
            SMRController.DeactivateAll();
            ThrottledController.ActivateAll();
        }
    }
}
