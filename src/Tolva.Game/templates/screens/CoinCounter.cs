using Tolva.Game.Races;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The balance, in the top right corner of every screen.</summary>
internal static class CoinCounter
{
    public static SceneObject Build() => Tree.Node("Coin Counter")
        .Sized(Chrome.CoinCounterWidth, Chrome.BarHeight).Anchored(Anchor.TopRight, -Gap.Large, -Gap.Large)
        .Holding(
            Chip("Ground").Stretched(new Borders(Gap.Medium, Gap.Small, 0f, Gap.Small)),
            Text("Amount", "0", TextStyle.Heading.Gold).Stretched(new Borders(60f, 0f, Gap.Medium, 0f)),
            Icon("coin", 60f).Anchored(Anchor.Left).Pivoted(Anchor.Center).As(out SceneObject coin))
        .With(new BasicButton(), out BasicButton button)
        .With(new TopCoin { m_Root = coin, m_Button = button });
}
