using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolva.Game.Levels;

/// <summary>Stores a wrapper as the record that it holds.</summary>
internal sealed class WrapperConverter<TWrapper, THeld> : JsonConverter<TWrapper>
    where TWrapper : IWrapper<THeld>, new()
{
    public override bool HandleNull => true;

    // The record's own converter reads on with the same reader, so an error keeps its line in the file.
    public override TWrapper Read(ref Utf8JsonReader io_Reader, Type i_Type, JsonSerializerOptions i_Options) => new()
    {
        Held = ((JsonConverter<THeld>)i_Options.GetConverter(typeof(THeld))).Read(ref io_Reader, typeof(THeld), i_Options)
            ?? throw new JsonException("it needs a value"),
    };

    public override void Write(Utf8JsonWriter i_Writer, TWrapper i_Value, JsonSerializerOptions i_Options) =>
        JsonSerializer.Serialize(i_Writer, i_Value.Held, i_Options);
}
