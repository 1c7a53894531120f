/*
 * Builds the profile dialog with its avatar grid, the dialog in which a name is typed, and the
 * badge that shows portrait and name on the main menu. The public methods create their screen or
 * display component first, and the tree then fills its fields through out arguments. Private
 * helpers make the avatar tiles and the text field.
 */
using Tolva.Game.Screens;
using static Tolva.Engine.Tree;
using static Tolva.Game.Templates.Kit;

namespace Tolva.Game.Templates;

/// <summary>The profile, its name entry, and the main menu's way to them.</summary>
internal static class ProfileScreens
{
    private const float AvatarSize = 100f;
    private const int AvatarsInARow = 6;

    /// <summary>
    /// The dialog grows with its grid. The fixed 232 units cover the player's row of 120 and leave
    /// 112 for the rest.
    /// </summary>
    public static SceneObject Profile()
    {
        var screen = new Screen_Profile();
        int avatars = GameConfig.Instance.GamePlay.Profile.m_Avatars.Count;
        // The cast matters: 13 avatars in rows of 6 need 2.17 rounded up, 3 rows, where integer
        // division would give 2. Every row brings one gap and the last term adds the closing one,
        // so with no avatars a single gap is left.
        float gridHeight = MathF.Ceiling((float)avatars / AvatarsInARow) * (AvatarSize + Gap.Medium) + Gap.Medium;
        return DimmedFrame(
            Dialog(
                "PROFILE",
                776f,
                gridHeight + 232f,
                Row(
                    "Player",
                    Gap.Large,
                    Slot("Portrait", 120f, 120f, out screen.m_Icon),
                    Button(
                        "Name",
                        eTone.Blue,
                        Text("Label", "", TextStyle.Title, out screen.m_Title).Stretched(new Borders(Gap.Medium, 0f, 64f, 0f)),
                        Icon("edit", 48f).Anchored(Anchor.Right, -Gap.Small))
                        .Sized(420f, 88f).With(new BasicButton(), out screen.m_TitleButton))
                    .Along(Anchor.Top, 120f),
                Well("Avatars").Along(Anchor.Bottom, gridHeight).With(new GridLayout { Columns = AvatarsInARow, Spacing = Gap.Medium })
                    .Holding(Enumerable.Range(1, avatars).Select(avatar)))
            .Holding(CloseButton().OnKeys(Key.Enter).With(new BasicButton(), out screen.m_CloseButton)))
        .AsScreen(screen);
    }

    /// <summary>
    /// Enter stands for Save and Escape for Cancel, so neither key is free for another control in
    /// this dialog.
    /// </summary>
    public static SceneObject InputName()
    {
        var screen = new Screen_InputName();
        return DimmedFrame(Dialog("YOUR NAME", 620f, 320f, Column(
            "Rows",
            Gap.Small,
            nameField(out screen.m_InputField).Tall(84f),
            Text("Hint", "LETTERS AND DIGITS ONLY", TextStyle.Caption).Tall(44f),
            Row(
                "Buttons",
                Gap.Medium,
                Button("Cancel", eTone.Grey, "CANCEL", "close").Growing().Sounding("Back").OnKeys(Key.Escape)
                    .With(new BasicButton(), out screen.m_Cancel),
                Button("Save", eTone.Green, "SAVE", "check").Growing().OnKeys(Key.Enter).With(new BasicButton(), out screen.m_Save))
                .Tall(ButtonHeight))))
        .AsScreen(screen);
    }

    /// <summary>For the top left corner of the main menu.</summary>
    public static SceneObject Badge()
    {
        // The name starts at 92, 12 units past the avatar of 80, and stops 48 short of the right
        // edge, where the edit icon takes 30 + 12 = 42.
        var display = new UserProfileDisplay();
        return Node("Profile").Sized(320f, 80f).Anchored(Anchor.TopLeft, Gap.Large, -Gap.Medium).Pivoted(Anchor.Center)
            .Responsive().With(display).With(new BasicButton(), out display.m_Button)
            .Holding(
                Chip("Ground").Stretched(new Borders(Gap.Huge, Gap.Medium, 0f, Gap.Medium)),
                Slot("Avatar", 80f, 80f, out display.m_Icon).Anchored(Anchor.Left),
                Text("Name", "", TextStyle.Body.Left, out display.m_Title).Stretched(new Borders(92f, 0f, 48f, 0f)),
                Icon("edit", 30f).Anchored(Anchor.Right, -12f));
    }

    /// <summary>
    /// The number counts from 1 and goes into the node's name alone. The tick is a child of the
    /// gold rim, so switching m_IsSelected shows or hides both.
    /// </summary>
    private static SceneObject avatar(int i_Number)
    {
        var item = new AvatarItem();
        return Node($"Avatar {i_Number}").Sized(AvatarSize, AvatarSize).As(out item.m_Root)
            .With(item, new Image { Color = Color.Clear }, new ButtonAudioComponent(), new ButtonHapticComponent())
            .With(new BasicButton(), out item.m_Button)
            .Holding(
                Slot("Picture", AvatarSize, AvatarSize, out item.m_Icon),
                Rim(Palette.Gold).Stretched(Borders.All(-Gap.Tiny)).As(out item.m_IsSelected).Holding(
                    Medallion(38f, Palette.Green, Icon("check", 24f)).Anchored(Anchor.BottomRight, 6f, -6f)));
    }

    private static SceneObject nameField(out TextField o_Field)
    {
        // Text and caret are made before the field, because its initializer needs both. The caret
        // does not block the pointer, so a click on it can still reach the field.
        SceneObject text = Text("Text", "", new TextStyle(40f, Palette.Ink, IsOutlined: false), out Label label);
        SceneObject caret = Node("Caret").Sized(Gap.Tiny, 46f).With(new Image { Color = Palette.Blue, BlocksPointer = false });
        return Node("Field").With(new TextField { Label = label, Caret = caret }, out o_Field).Holding(
            Plate("Paper", Color.White).Stretched(Borders.All(Gap.Tiny)),
            Rim(Palette.Ink),
            text.Stretched(Borders.Symmetric(Gap.Large, 0f)),
            caret);
    }
}
