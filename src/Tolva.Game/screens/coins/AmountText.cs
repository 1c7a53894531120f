using System.Globalization;

namespace Tolva.Game.Screens;

/// <summary>Writes an amount into a label, plainly or into the placeholder of the text that the label was made with.</summary>
public sealed class AmountText
{
    internal Label m_Label = null!;
    internal bool m_IsUseTextFormat;
    internal bool m_IsHideBigNumbers = true;

    private string? m_TextFormat;

    /// <param name="i_PlainPrefix">What stands before the digits when there is no format.</param>
    public void Show(int i_Amount, string i_PlainPrefix = "")
    {
        m_TextFormat ??= m_Label.Text;
        string digits = i_Amount.ToString(CultureInfo.InvariantCulture);
        m_Label.Text = m_IsUseTextFormat
            ? string.Format(CultureInfo.InvariantCulture, m_TextFormat, m_IsHideBigNumbers ? i_Amount.FormatCompactNumber() : digits)
            : i_PlainPrefix + digits;
    }
}
