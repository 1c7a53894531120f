using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>What it takes to fly coins to the counter, and to announce them in the world.</summary>
internal static class FlyingCoins
{
    private const float CoinSize = 44f;

    /// <summary>The metres of the world that one unit of an earn message covers.</summary>
    private const float MessageScale = 0.02f;

    public static SceneObject Manager() => Node("Collectables").Scaled(MessageScale)
        .With(new Canvas { Space = CanvasSpace.World })
        .With(new SoundSource { Clip = SoundClip.Named("coin-land") }, out SoundSource landing)
        .With(new TolvaSDK.Collectable.CollectableManager { m_Landing = landing });

    public static SceneObject UniversalSender() =>
        Node("Collectable Sender").Sized(CoinSize, CoinSize).With(new UniversalCollectableSender());

    /// <summary>A coin and an amount, from which the amount can be sent.</summary>
    /// <param name="i_Format">The text, with {0} for the amount.</param>
    public static SceneObject Sender(string i_Format, TextStyle i_Style, out CollectableSender o_Sender)
    {
        SceneObject reward = Price("Reward", i_Style, out Label amount);
        amount.Text = i_Format;
        amount.SceneObject.Named("Collectable Text");
        reward.Children[0].Named("Collectable Icon");
        return reward.With(new CollectableSender { m_CollectableText = { m_IsUseTextFormat = true } }, out o_Sender);
    }

    public static SceneObject Coin() =>
        Node("Coin").Sized(CoinSize, CoinSize).With(new Image { BlocksPointer = false }, new CollectableUI());

    public static SceneObject EarnMessage() => Node("Earn Message").Sized(170f, 56f).With(new CollectableEarnMessage()).Holding(
        Node("Earn Particles")
            .With(new ParticleEmitter { Sprite = Sprite.Named("icons/coin"), PlaysOnActivate = false, IsLooping = false }),
        Node("Content").Stretched().With(new FadeGroup { BlocksPointer = false }).Holding(
            Chip("Background").Stretched(),
            Icon("coin", CoinSize).Anchored(Anchor.Left, Gap.Small),
            Text("Text", "+{0}", TextStyle.Heading.Gold).Stretched(new Borders(CoinSize, 0f, 0f, 0f))));
}
