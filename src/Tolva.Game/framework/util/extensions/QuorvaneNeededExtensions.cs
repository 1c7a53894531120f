using System.Globalization;
using System.Xml;
using System.Xml.Serialization;

namespace TolvaSDK;

/// <summary>Callbacks that may be missing, walks over lists and arrays, and copies by way of XML.</summary>
public static class QuorvaneNeededExtensions
{
    public static void InvokeSafe(this Action? i_Action) => i_Action?.Invoke();

    public static void InvokeSafe<T>(this Action<T>? i_Action, T i_Value) => i_Action?.Invoke(i_Value);

    public static void InvokeSafe<T1, T2>(this Action<T1, T2>? i_Action, T1 i_Value1, T2 i_Value2) => i_Action?.Invoke(i_Value1, i_Value2);

    /// <summary>The action may change the list: what it appends is visited in the same pass.</summary>
    public static void ForEach2<T>(this IReadOnlyList<T> i_List, Action<T>? i_Action)
    {
        for (int i = 0; i < i_List.Count; i++)
        {
            i_Action.InvokeSafe(i_List[i]);
        }
    }

    /// <inheritdoc cref="ForEach2{T}(IReadOnlyList{T}, Action{T})"/>
    public static void ForEach2<T>(this IReadOnlyList<T> i_List, Action<T, int>? i_Action)
    {
        for (int i = 0; i < i_List.Count; i++)
        {
            i_Action.InvokeSafe(i_List[i], i);
        }
    }

    public static void ForEach3<T>(this T[] i_Array, Action<T, int>? i_Action) => i_Array.ForEach2(i_Action);

    /// <summary>False for a missing array, and for a missing item even when the array has gaps.</summary>
    public static bool Contains<T>(this T[]? i_Array, T i_Item) =>
        i_Array is not null && i_Item is not null && Array.IndexOf(i_Array, i_Item) >= 0;

    /// <summary>Whether this is null, or the zero of a value type.</summary>
    public static bool IsTNull<T>(this T tObj) => EqualityComparer<T>.Default.Equals(tObj, default);

    public static string? XMLSerialize_ToString<T>(this T objToSerialize)
    {
        if (objToSerialize.IsTNull())
        {
            return null;
        }

        using var text = new StringWriter(CultureInfo.InvariantCulture);
        new XmlSerializer(objToSerialize!.GetType()).Serialize(text, objToSerialize);
        return text.ToString();
    }

    public static T? XMLDeserialize_ToObject<T>(this string? strSerial)
    {
        if (string.IsNullOrEmpty(strSerial))
        {
            return default;
        }

        using var reader = XmlReader.Create(new StringReader(strSerial.TrimStart('\uFEFF')));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    }

    /// <summary>A deep copy of the public fields and properties.</summary>
    public static T? Clone<T>(this object? item) => item.XMLSerialize_ToString().XMLDeserialize_ToObject<T>();
}
