namespace Tolva.Game.Templates;

/// <summary>The paints that all vehicles share.</summary>
internal static class Finish
{
    public static readonly Paint Rubber = 0x30323F;
    public static readonly Paint Black = 0x1C1E2B;
    public static readonly Paint Iron = 0x4A4F66;
    public static readonly Paint Steel = 0x9AA5BD;
    public static readonly Paint Silver = ((Paint)0xDFE7F5).Glowing(0.2f);
    public static readonly Paint Ivory = ((Paint)0xFFF9EC).Glowing(0.2f);
    public static readonly Paint Gold = ((Paint)0xFFC421).Glowing(0.3f);
    public static readonly Paint Glass = ((Paint)0x58C4F5).Glowing(0.45f);
    public static readonly Paint Glint = ((Paint)0xC9F2FF).Glowing(0.6f);
    public static readonly Paint Beam = ((Paint)0xFFF6BF).Glowing();
    public static readonly Paint Amber = ((Paint)0xFFA51F).Glowing();
    public static readonly Paint Stop = ((Paint)0xFF2E3C).Glowing();
    public static readonly Paint Neon = ((Paint)0x4DF3FF).Glowing();

    /// <summary>Bodywork shines a little by itself, so that a vehicle stays the brightest thing in shade and at night.</summary>
    public static Paint Gloss(int i_Rgb) => ((Paint)i_Rgb).Glowing(0.25f);
}
