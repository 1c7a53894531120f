using System.Xml;

namespace Tolva.Engine;

/// <summary>Puts what the XML reader says of a malformed drawing into a designer's words, with its line.</summary>
public static class XmlFault
{
    private const string DocumentType = "<!DOCTYPE";

    /// <returns>Such as <c>line 3, position 38: it is not well-formed XML</c>.</returns>
    public static string Describe(XmlException i_Fault, ReadOnlySpan<byte> i_File)
    {
        string text = System.Text.Encoding.UTF8.GetString(i_File);

        // Declarations could pull in other files or swell without end, so the reader refuses them before it reaches the drawing.
        int declaration = text.IndexOf(DocumentType, StringComparison.Ordinal);
        int line = declaration < 0 ? 0 : lineAt(text, declaration);
        if (declaration >= 0 && (i_Fault.LineNumber == 0 || i_Fault.LineNumber == line))
        {
            return $"line {line}: a drawing may not declare a document type with {DocumentType}";
        }

        string place = i_Fault.LineNumber > 0 ? $"line {i_Fault.LineNumber}, position {i_Fault.LinePosition}: " : "";
        return text.Trim().Length == 0 ? "the file is empty" : $"{place}it is not well-formed XML";
    }

    private static int lineAt(string i_Text, int i_Index) => 1 + i_Text.AsSpan(0, i_Index).Count('\n');
}
