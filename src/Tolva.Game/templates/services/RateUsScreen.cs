using Tolva.Game.Services;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

internal static class RateUsScreen
{
    private const int Stars = 5;
    private const float StarSize = 84f;

    // The keys decline, so that a player who is hurrying on to the next race does not land in the store.
    /// <param name="i_LinkNotice">Where a store page that does not open says why, outside the prompt.</param>
    public static SceneObject Build(LinkNotice i_LinkNotice) => DimmedFrame(
        Dialog("HAVING FUN?", 640f, 400f, Column(
            "Rows",
            Gap.Medium,
            Text("Question", "A rating helps other drivers find Ravine Rally.", TextStyle.Prose).Tall(48f),
            Well("Stars").Tall(128f).Holding(Row("Row", Gap.Medium, Enumerable.Range(1, Stars).Select(star))),
            Row(
                "Buttons",
                Gap.Medium,
                Button("No Button", eTone.Grey, "LATER").Sounding("Back").OnKeys(Key.Enter, Key.Escape).With(new BasicButton()),
                Button("Yes Button", eTone.Green, "RATE", "heart").With(new BasicButton())).Tall(ButtonHeight + Gap.Medium))))
        .AsScreen(new Screen_RateUs { m_LinkNotice = i_LinkNotice });

    private static SceneObject star(int i_Number) => Node($"Star {i_Number}").Sized(StarSize, StarSize)
        .With(new Image { Color = Color.Clear }).Responsive().With(new BasicButton(), out BasicButton button)
        .Holding(
            Icon("star-empty", StarSize).As(out SceneObject unlit),
            Icon("star", StarSize).PoppingUp().Inactive().As(out SceneObject lit))
        .With(new RateUsStar { m_Button = button, m_Active = lit, m_InActive = unlit });
}
