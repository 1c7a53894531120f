/*
 * Formats a JSON tree by recursion: each node is first written on one line, and a list or record
 * too wide for that is split into one entry per row, each row laid out the same way.
 */
using System.Text.Json.Nodes;

namespace Tolva.Engine;

/// <summary>Lays JSON out as a person would: whatever fits on one line stays on one.</summary>
internal static class JsonLayout
{
    private const int LineWidth = 120;
    private const string Indent = "  ";

    /// <summary>
    /// Starting at column LineWidth leaves no room, so a root list or record is split unless it is
    /// empty.
    /// </summary>
    public static string Format(JsonNode? i_Root) => format(i_Root, "", LineWidth) + "\n";

    private static string format(JsonNode? i_Node, string i_Margin, int i_Column)
    {
        string line = oneLine(i_Node);
        // The strict comparison leaves a column for the comma that may follow; a length of 2 is an
        // empty [] or {}.
        if (i_Node is null or JsonValue || i_Column + line.Length < LineWidth || line.Length == 2)
        {
            return line;
        }

        string inner = i_Margin + Indent;
        IEnumerable<string> rows = entries(i_Node).Select(entry =>
            inner + entry.Label + format(entry.Value, inner, inner.Length + entry.Label.Length));
        return $"{line[0]}\n{string.Join(",\n", rows)}\n{i_Margin}{line[^1]}";
    }

    private static string oneLine(JsonNode? i_Node)
    {
        if (i_Node is null or JsonValue)
        {
            return i_Node?.ToJsonString(ContentJson.Options) ?? "null";
        }

        string items = string.Join(", ", entries(i_Node).Select(entry => entry.Label + oneLine(entry.Value)));
        return i_Node is JsonArray ? $"[{items}]" : items.Length == 0 ? "{}" : $"{{ {items} }}";
    }

    /// <summary>
    /// A key goes through oneLine as a JSON text, which quotes and escapes it.
    /// </summary>
    private static IEnumerable<(string Label, JsonNode? Value)> entries(JsonNode i_Node) => i_Node is JsonArray array
        ? array.Select(item => ("", item))
        : i_Node.AsObject().Select(member => ($"{oneLine(member.Key)}: ", member.Value));
}
