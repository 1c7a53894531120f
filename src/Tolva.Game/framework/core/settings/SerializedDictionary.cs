namespace TolvaSDK;

/// <summary>A dictionary in a settings record. Its file holds a plain JSON object, where the last of two equal keys wins.</summary>
public class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull;
