using System.Reflection;
using System.Text.Json;
using Tolva.Desktop;

namespace Tolva.Tools;

/// <summary>A method that carries <see cref="EditorActionAttribute"/>, with the arguments that the command line gave it.</summary>
internal sealed record ActionCall(MethodInfo Method, object?[] Arguments)
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static IEnumerable<MethodInfo> ActionsOf(Type? i_Type) => i_Type is null
        ? []
        : i_Type.GetMethods(OwnMethods).Where(method => method.IsDefined(typeof(EditorActionAttribute)))
            .Concat(ActionsOf(i_Type.BaseType)).DistinctBy(method => method.Name);

    /// <summary>A type's actions as they are written on the command line.</summary>
    public static string UsageOf(Type i_Type) => string.Join(", ", ActionsOf(i_Type).Select(method =>
        string.Join(' ', method.GetParameters().Select(labelOf).Prepend(method.Name))));

    /// <summary>Reads a row of actions, each followed by its arguments.</summary>
    /// <exception cref="RefusalException">An action is unknown, or an argument is missing or malformed.</exception>
    public static List<ActionCall> Parse(Type i_Type, IEnumerable<string> i_Words)
    {
        Queue<string> words = new(i_Words);
        List<ActionCall> calls = [];
        while (words.TryDequeue(out string? name))
        {
            MethodInfo method = ActionsOf(i_Type).FirstOrDefault(action => action.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                ?? throw new RefusalException($"{i_Type.Name} has no action '{name}'; it has: {UsageOf(i_Type)}.");
            calls.Add(new ActionCall(method, [.. method.GetParameters().Select(parameter => words.TryDequeue(out string? word)
                ? parse(word, parameter)
                : throw new RefusalException($"{method.Name} needs {labelOf(parameter)}."))]));
        }

        return calls;
    }

    /// <exception cref="RefusalException">The action threw.</exception>
    public object? Invoke(object? i_Target)
    {
        try
        {
            return Method.Invoke(i_Target, Arguments);
        }
        catch (TargetInvocationException failure)
        {
            throw new RefusalException($"{Method.Name} failed: {failure.InnerException!.Message}");
        }
    }

    private static string labelOf(ParameterInfo i_Parameter) => i_Parameter.Name!.Split('_')[^1].ToUpperInvariant();

    /// <summary>An argument is written as in a content file, but names need no quotes, and a record may be given as its file.</summary>
    private static object? parse(string i_Word, ParameterInfo i_Parameter)
    {
        Type type = i_Parameter.ParameterType;
        if (type == typeof(string))
        {
            return i_Word;
        }

        if (i_Word.EndsWith(".json", StringComparison.Ordinal))
        {
            return ContentFiles.Read(i_Word, type);
        }

        try
        {
            bool isName = i_Word is not ("true" or "false" or ['[' or '{' or '-' or (>= '0' and <= '9'), ..]);
            return JsonSerializer.Deserialize(isName ? JsonSerializer.Serialize(i_Word) : i_Word, type, ContentJson.Options);
        }
        catch (Exception malformed) when (malformed is JsonException or NotSupportedException)
        {
            throw new RefusalException($"'{i_Word}' cannot be {labelOf(i_Parameter)}, which is of the kind {type.Name}.");
        }
    }
}
