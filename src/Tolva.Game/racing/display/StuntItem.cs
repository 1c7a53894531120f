namespace Tolva.Game.Races;

/// <summary>The label of one kind of stunt. Once shown, it fades and hides by itself, as a fade beside it sees to.</summary>
public sealed class StuntItem : Component
{
    public eStuntType Type;

    /// <summary>A label that already shows is not started again.</summary>
    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);
}
