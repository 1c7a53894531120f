/*
 * Holds the HUD's collectable records and animation data, and completes the records once they have
 * been read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Tolva.Game.Screens;

namespace TolvaSDK;

[Shared]
public abstract class HUDVariableEditorBase : IJsonOnDeserialized
{
    /// <summary>Whether <see cref="eCollectableType.Coin"/> is the coin balance, rather than a number of its own.</summary>
    public bool IsUseCollectables;

    public TypeCollectableDictionary ColletableData = [];

    [OwnFile] public AnimationData AnimationData = new();

    /// <summary>
    /// Copies each key into its record, because CurrentValue looks up the balance by Type: the
    /// record under Coin reads the Coin balance. A null record stops the load.
    /// </summary>
    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach ((eCollectableType type, CollectableData data) in ColletableData)
        {
            (data ?? throw new JsonException($"A record is required for {type}.")).Type = type;
        }
    }

    public sealed class TypeCollectableDictionary : SerializedDictionary<eCollectableType, CollectableData>;
}

public sealed class HUDVariablesEditor : HUDVariableEditorBase;
