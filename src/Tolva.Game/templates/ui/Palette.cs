namespace Tolva.Game.Templates;

/// <summary>The interface's colours. The pictures in content/art use the same ones.</summary>
internal static class Palette
{
    /// <summary>Outlines, and text on light ground.</summary>
    public static Color Ink => Color.Hex(0x1B2447);

    public static Color Panel => Color.Hex(0x34449A);

    public static Color Well => Color.Hex(0x222D6B);

    /// <summary>Text of lesser rank on a panel or in a well.</summary>
    public static Color Mist => Color.Hex(0xB9C6FF);

    public static Color Green => Color.Hex(0x55C934);

    public static Color Yellow => Color.Hex(0xFFB81F);

    /// <summary>Coin amounts and records.</summary>
    public static Color Gold => Color.Hex(0xFFDD55);

    public static Color Blue => Color.Hex(0x2FA3F2);

    public static Color Red => Color.Hex(0xF0483E);

    public static Color Purple => Color.Hex(0xA262F0);

    /// <summary>What lies between a dialog and the things beneath it.</summary>
    public static Color Dim => Color.Hex(0x0E1652).WithAlpha(0.78f);
}
