/*
 * Builds the label as a world canvas that faces the camera, with one panel holding the avatar and
 * the sliding plate. GhostUI receives the icon, the two texts, which start empty, and two slides
 * that run together: the plate moves within a masked window while the whole badge shifts to keep
 * what is visible centred.
 */
using Tolva.Game.Replays;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The label over a ghost: an avatar, and beside it a name plate that slides in behind it.</summary>
internal static class GhostLabel
{
    /// <summary>Makes a canvas unit about a pixel, from where the race camera stands.</summary>
    private const float MetresPerUnit = 0.019f;

    private const float AvatarSize = 56f;
    private const float PlateWidth = 150f;
    private const float PlateHeight = 50f;

    public static SceneObject Build()
    {
        // The avatar covers the first half of its width on the plate, so the text starts just
        // beyond that.
        SceneObject plate = Plate("Plate", Palette.Ink).Sized(PlateWidth, PlateHeight).Holding(
            Node("Lines").Stretched(new Borders(AvatarSize / 2f + Gap.Small, 2f, Gap.Small, 2f)).Holding(
                Text("Name", "", TextStyle.Body.Left with { Size = 20f }, out Label name).Along(Anchor.Top, 24f),
                Text("Time", "", TextStyle.Body.Left.Gold with { Size = 18f }, out Label time).Along(Anchor.Bottom, 22f)));
        // The window spans 0 to 150 from the avatar's centre, and its mask cuts off whatever part
        // of the plate has slid left of that.
        SceneObject badge = Node("Badge").Sized(AvatarSize, AvatarSize).Holding(
            Node("Window").Sized(PlateWidth, PlateHeight).Anchored(Anchor.Center, PlateWidth / 2f, 0f).With(new Mask()).Holding(plate),
            Plate("Rim", Palette.Ink).Sized(AvatarSize, AvatarSize),
            Picture("Avatar", "icons/user", AvatarSize - Gap.Small, AvatarSize - Gap.Small).As(out SceneObject avatar));

        return Node("Ghost Label").Scaled(MetresPerUnit)
            .With(new Canvas { Space = CanvasSpace.World }, new FadeGroup { BlocksPointer = false }, new FaceCamera())
            .Holding(Node("Panel").Sized(AvatarSize, AvatarSize).Anchored(Anchor.Center, 0f, AvatarSize / 2f)
                .Holding(badge).As(out SceneObject panel))
            .With(new GhostUI
            {
                m_Root = panel.Transform,
                m_Icon = avatar.Require<Image>(),
                m_Title = name,
                m_Time = time,
                m_Anims = [slide(plate, 0f, -PlateWidth), slide(badge, (AvatarSize / 2f - PlateWidth) / 2f, 0f)],
            });
    }

    /// <summary>
    /// From open to closed. The plate goes from 0 to -150, out of its window. The badge starts at
    /// (28 - 150) / 2 = -61, where avatar and plate together span -89 to 89, and ends at 0 with the
    /// avatar alone in the middle.
    /// </summary>
    private static GhostUI.AnimData slide(SceneObject i_Part, float i_FromX, float i_ToX) => new()
    {
        m_Target = i_Part.Rect(),
        m_InitialPos = new Vector2(i_FromX, 0f),
        m_EndPos = new Vector2(i_ToX, 0f),
        m_TweenData = new SimpleTweenData { Duration = 0.35f, Ease = Ease.InOutQuad },
    };
}
