namespace Tolva.Game.Tools;

/// <summary>The palette for what tools show to a designer, with a colour for a light and one for a dark background.</summary>
public static class ColorThemeUtils
{
    /// <summary>How many hues there are, from <see cref="Type.Red"/> on.</summary>
    public const int COLOR_COUNT = 7;
    public const int COLOR_OFFSET = (int)Type.Red;

    private const float ValueStep = 0.25f;

    private static readonly Dictionary<Type, Colors> s_Palette = new()
    {
        [Type.Background] = new("#c2c2c2", "#383838"),
        [Type.TextNormal] = new("#090909", "#ffffff"),
        [Type.TextLight] = new("#565656", "#AAAAAA"),
        [Type.White] = new("#ffffff", "#ffffff"),
        [Type.Black] = new("#000000", "#000000"),
        [Type.Light] = new("#f0f0f0", "#f6f6f6"),
        [Type.Gray] = new("#535353", "#c2c2c2"),
        [Type.Dark] = new("#313131", "#1e1e1e"),
        [Type.Red] = new("#9f251a", "#e9754c"),
        [Type.Green] = new("#43793b", "#c2f771"),
        [Type.Blue] = new("#2c6cc3", "#87d8f6"),
        [Type.Yellow] = new("#c09431", "#f1c437"),
        [Type.Purple] = new("#6040af", "#a692e9"),
        [Type.Pink] = new("#bd377c", "#d790d4"),
        [Type.Teal] = new("#347480", "#a2f7e4"),
    };

    public enum Type
    {
        Background,
        TextNormal,
        TextLight,
        White,
        Black,
        Light,
        Gray,
        Dark,
        Red,
        Green,
        Blue,
        Yellow,
        Purple,
        Pink,
        Teal,
    }

    public static Color Get(Type i_Type) => s_Palette[i_Type].Color;

    public static Color GetLightTheme(Type i_Type) => s_Palette[i_Type].LightColor;

    public static Color GetDarkTheme(Type i_Type) => s_Palette[i_Type].DarkColor;

    public static Color GetDarker(Type i_Type) => shiftValue(Get(i_Type), -ValueStep);

    public static Color GetLighter(Type i_Type) => shiftValue(Get(i_Type), ValueStep);

    public static Color ColorFromHash(int i_Hash) => Get((Type)(Math.Abs(i_Hash % COLOR_COUNT) + COLOR_OFFSET));

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #. Anything else is transparent black.</summary>
    public static Color Parse(string i_Text) => Color.TryParse(i_Text, out Color color) ? color : Color.Clear;

    /// <summary>Moves the brightest channel, without clamping it, and keeps hue and saturation.</summary>
    private static Color shiftValue(Color i_Color, float i_Step)
    {
        float value = Math.Max(i_Color.R, Math.Max(i_Color.G, i_Color.B));
        return value > 0f ? i_Color.Shaded((value + i_Step) / value) : new Color(i_Step, i_Step, i_Step);
    }

    public sealed class Colors(string i_Light, string i_Dark)
    {
        public Color LightColor { get; } = Parse(i_Light);

        public Color DarkColor { get; } = Parse(i_Dark);

        public Color Color => LightColor;
    }
}
