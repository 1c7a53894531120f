/*
 * Builds the garage's action, upgrade and unlock buttons. Action and Upgrade go through withLooks,
 * which stacks several looks under one BasicButton and one owner; each look carries the module for
 * its case, such as equipping, paying or watching videos. The small builders at the end make the
 * shared rows and bars and pass the labels and images to the modules through out arguments.
 * Modules are therefore created before, or filled during, the building of their look.
 */
using Tolva.Game.Screens.ActionButtons;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The buttons with which the garage sells, equips and upgrades.</summary>
internal static class GarageButtons
{
    /// <summary>
    /// Public because the garage screen reserves this much room at the foot of its panels.
    /// </summary>
    public const float Height = 84f;

    /// <summary>
    /// Also fixes the length of the progress bars, which are this less Gap.Large on both sides.
    /// </summary>
    private const float Width = 272f;
    private const float BarHeight = 18f;

    /// <summary>
    /// Four looks share the button: equip, a level requirement, a price in coins and videos to
    /// watch. The price label and savings come out of forCoins before MoneyModule is created with
    /// them.
    /// </summary>
    public static SceneObject Action() => withLooks(
        "Action",
        new VehicleShopActionButton { m_DefaultSize = Width - Gap.Large, m_FixedSize = Width },
        Look("Equip", eTone.Green, Row("Row", Gap.Small, Icon("check", 38f), Word("Label", "EQUIP", TextStyle.Heading, out _)))
            .With(new EquipModule()),
        level(),
        forCoins("Buy", "BUY", out Label price, out Savings savings).With(new MoneyModule { m_RequiredMoney = price, m_Savings = savings }),
        videos());

    public static SceneObject Upgrade()
    {
        // Created early so that OfferingVideo can write its button into the module, which is
        // attached after that.
        var video = new UpgradeAdsModule();
        return withLooks(
            "Upgrade",
            new UpgradeButton(),
            forCoins("For Coins", "UPGRADE", out Label price, out Savings savings)
                .With(new UpgradeCashModule { m_RequiredMoney = price, m_Savings = savings }),
            Look("For Video", eTone.Purple, offer("UPGRADE", Icon("video", 34f), Word("Price", "FREE", TextStyle.Body, out _)))
                .OfferingVideo(out video.m_RVButton).With(video));
    }

    public static SceneObject Unlock()
    {
        // The component sits on the outer node while m_Root is the button inside, so hiding the
        // root leaves the component's own node active.
        var button = new UnlockButton();
        return Node("Unlock").Sized(Width, ButtonHeight).With(button).Holding(
            Button("Root", eTone.Yellow, offer("GET NOW", Icon("coin", 32f), Word("Price", "", TextStyle.Body, out button.m_Price)))
                .Stretched().With(new BasicButton(), out button.m_Button).As(out button.m_Root));
    }

    // The button stands before its owner, and so finds the pressed states of all the looks before the owner hides any.
    private static SceneObject withLooks(string i_Name, TShopActionButton i_Owner, params SceneObject[] i_Looks) =>
        Node(i_Name).Sized(Width, Height).With(new BasicButton(), i_Owner).Holding(
            Node("Root").Sized(Width, Height).With(new Image { Color = Color.Clear }).Responsive().Holding(i_Looks));

    private static SceneObject level()
    {
        // This look is a plain well with no button colour, as a locked level is something to reach
        // and not to press. The module's text and bar are filled in while the content is built.
        var module = new LevelModule();
        return Well("Level").Stretched().With(module).Holding(Node("Content").Stretched(Borders.All(Gap.Small)).Holding(Column(
            "Lines",
            0f,
            Row("Row", Gap.Small, Icon("lock", 32f), Word("Label", "", TextStyle.Heading, out module.m_Text)).Tall(40f),
            progress(Palette.Blue, out module.m_Progress))));
    }

    private static SceneObject videos()
    {
        // The count of watched videos starts empty and the bar below shows the progress. Both go
        // to the module before it is attached.
        var module = new AdsModule();
        SceneObject line = offer("WATCH", Icon("video", 34f), Word("Watched", "", TextStyle.Body, out module.m_Watched));
        return Look("Videos", eTone.Purple, Column("Lines", 0f, line.Tall(40f), progress(Palette.Gold, out module.m_Progress)))
            .OfferingVideo(out module.m_RVButton).With(module);
    }

    /// <summary>
    /// Builds the coin look together with its savings bar. The caller gets the price label and the
    /// savings, as its own module needs both.
    /// </summary>
    private static SceneObject forCoins(string i_Name, string i_Verb, out Label o_Price, out Savings o_Savings)
    {
        o_Savings = new Savings();
        SceneObject line = offer(i_Verb, Icon("coin", 32f), Word("Price", "", TextStyle.Body, out o_Price));
        SceneObject bar = progress(Palette.Gold, out o_Savings.m_Filler).As(out o_Savings.m_Bar);
        SceneObject look = Look(i_Name, eTone.Yellow, Column("Lines", 0f, line.Tall(40f), bar));
        // The face is the look's own image, so it can be fetched once the look exists. The savings
        // are attached last, with filler, bar and face all set.
        o_Savings.m_Face = look.Require<Image>();
        return look.With(o_Savings);
    }

    /// <summary>
    /// A verb, an icon and a price in one row, shared by the coin, video and unlock buttons.
    /// </summary>
    private static SceneObject offer(string i_Verb, SceneObject i_Icon, SceneObject i_Price) =>
        Row("Row", Gap.Small, Word("Label", i_Verb, TextStyle.Body with { Size = 26f }, out _), i_Icon, i_Price);

    /// <summary>
    /// The outer node takes the row's place in a column and the bar inside has a fixed width.
    /// </summary>
    private static SceneObject progress(Color i_Color, out Image o_Filler) =>
        Node("Progress").Tall(BarHeight).Holding(Bar("Bar", Width - 2f * Gap.Large, BarHeight, i_Color, out o_Filler));
}
