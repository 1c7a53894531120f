using Tolva.Game.Screens;

namespace TolvaSDK;

/// <summary>The menu manager of this game. It starts with the logo, under which the main menu waits.</summary>
public sealed class MenuManager : MenuManagerBase
{
    public override void OnStart()
    {
        openOnce(nameof(Screen_Plavet));
        openOnce(nameof(Screen_Welcome));
    }

    private void openOnce(string i_Screen)
    {
        if (!IsScrenOpened(i_Screen))
        {
            OpenMenuScreen(i_Screen);
        }
    }
}
