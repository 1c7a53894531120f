using Tolva.Game.Races;

namespace Tolva.Game.Screens;

/// <summary>Offers to give up while the tank is empty. The race goes on: the vehicle may yet roll to a can or the finish.</summary>
public sealed class Screen_NoFuel : TMenuScreen
{
    internal BasicButton m_Button = null!;

    public override void OnActivate()
    {
        m_Button.Setup(giveUp);
        GameManagerBase.OnLevelCompleted += Close;
        GameManagerBase.OnLevelFailedNoContinue += Close;
        GameManagerBase.OnLevelReset += Close;
    }

    public override void OnDeactivate()
    {
        GameManagerBase.OnLevelCompleted -= Close;
        GameManagerBase.OnLevelFailedNoContinue -= Close;
        GameManagerBase.OnLevelReset -= Close;
    }

    private void giveUp()
    {
        // A race that has just been decided is on its way to its own result.
        if (RaceManager.Instance is { State: not eRaceState.Menus, IsDecided: false })
        {
            GameManager.Instance.GameOver(i_ForceNoContinue: true);
        }

        Close();
    }
}
