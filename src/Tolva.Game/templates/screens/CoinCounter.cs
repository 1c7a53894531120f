/*
 * Builds a small tree with the coin icon, the amount text and a button, and hands these to the
 * components that drive them. The out variables coin and button are filled while the chain runs
 * from left to right, so TopCoin has to be attached last, once both exist. The icon's scaler
 * settles from 1.25 times its size to normal in 0.15 seconds.
 */
using Tolva.Game.Races;
using Tolva.Game.Screens;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The balance, in the top right corner of every screen.</summary>
internal static class CoinCounter
{
    public static SceneObject Build() => Tree.Node("Coin Counter")
        .Sized(Chrome.CoinCounterWidth, Chrome.BarHeight).Anchored(Anchor.TopRight, -Gap.Large, -Gap.Large)
        .Holding(
            Chip("Ground").Stretched(new Borders(Gap.Medium, Gap.Small, 0f, Gap.Small)),
            Text("Collectable Text", "{0}", TextStyle.Heading.Gold).Stretched(new Borders(60f, 0f, Gap.Medium, 0f)),
            Tree.Node("Coin").Sized(60f, 60f).Anchored(Anchor.Left).Pivoted(Anchor.Center).As(out SceneObject coin).Holding(
                Tree.Node("Collectable Move Target").Sized(48f, 48f),
                Icon("coin", 60f).Named("Collectable Icon").With(new Scaler
                {
                    SetInitialScaleStart = true,
                    InitialScale = new Vector3(1.25f),
                    FinalScale = Vector3.One,
                    Duration = 0.15f,
                })))
        .With(new CollectableUpdater { m_CollectableText = { m_IsUseTextFormat = true } })
        .With(new BasicButton(), out BasicButton button)
        .With(new TopCoin { m_Root = coin, m_Button = button });
}
