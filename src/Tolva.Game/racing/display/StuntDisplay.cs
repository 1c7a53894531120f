/*
 * Finds the label whose type matches a started stunt and shows it, and hides them all on
 * activation, at the finish and on a restart.
 */
namespace Tolva.Game.Races;

/// <summary>Calls out each stunt as it begins.</summary>
public sealed class StuntDisplay : Component, ISetRefs, IActivation
{
    private StuntItem[] m_Items = [];

    /// <summary>
    /// Each child must carry a StuntItem.
    /// </summary>
    public void SetRefs() => m_Items = [.. SceneObject.Children.Select(child => child.Require<StuntItem>())];

    public void OnActivate()
    {
        hideAll();
        StuntTrackerModule.OnStuntStart += onStuntStart;
        EventManager.OnRaceFinished.Register(hideAll);
        EventManager.OnRaceRestart.Register(hideAll);
    }

    public void OnDeactivate()
    {
        StuntTrackerModule.OnStuntStart -= onStuntStart;
        EventManager.OnRaceFinished.UnRegister(hideAll);
        EventManager.OnRaceRestart.UnRegister(hideAll);
    }

    private void onStuntStart(eStuntType i_Type) => showItem(i_Type);

    /// <summary>
    /// The first label of the type is used; a type without a label shows nothing.
    /// </summary>
    private void showItem(eStuntType i_Type) => Array.Find(m_Items, item => item.Type == i_Type)?.Show();

    private void hideAll() => m_Items.ForEach2(item => item.Hide());
}
