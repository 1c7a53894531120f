/*
 * Wraps an array in an object with one field for the serializer and unwraps it again on reading.
 */
using System.Text.Json;

namespace TolvaSDK;

/// <summary>An array as JSON, in the form <c>{"Items":[…]}</c>.</summary>
public static class JsonArrays
{
    private static readonly JsonSerializerOptions s_Indented = new(ContentJson.Options) { WriteIndented = true };

    /// <summary>
    /// The text "null", or an object without Items, gives an empty array; malformed text throws
    /// JsonException.
    /// </summary>
    public static T[] FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, ContentJson.Options)?.Items ?? [];

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T> { Items = array }, prettyPrint ? s_Indented : ContentJson.Options);

    private sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
