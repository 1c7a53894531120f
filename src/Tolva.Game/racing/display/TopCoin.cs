using Tolva.Game.Levels;
using Tolva.Game.Screens;

namespace Tolva.Game.Races;

/// <summary>The coin at the top of the window. It jumps at each coin collected, and in the menus it leads to the offers.</summary>
public sealed class TopCoin : Component, IActivation
{
    private const string OfferScreen = nameof(Screen_Offer);

    internal SceneObject m_Root = null!;
    internal BasicButton m_Button = null!;

    public void OnActivate()
    {
        m_Button.Setup(onClick);
        CoinCollectable.OnCoinCollected += onCoinCollectd;
    }

    public void OnDeactivate() => CoinCollectable.OnCoinCollected -= onCoinCollectd;

    private void onClick()
    {
        MenuManagerBase menus = MenuManagerBase.Instance;
        if (!RaceManager.Instance.IsDecided && GameManager.Instance.GameState == eGameState.Idle && !menus.IsScrenOpened(OfferScreen))
        {
            playSelectAnim();
            menus.OpenMenuScreen(OfferScreen);
        }
    }

    private void onCoinCollectd(eCoinType i_Type, int i_Value) => playSelectAnim();

    private void playSelectAnim() => m_Root.PunchOnSelect();
}
