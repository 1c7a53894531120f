using System.Text.Json.Serialization;

namespace TolvaSDK;

/// <summary>A section of <see cref="GameSettings"/>, with hooks for one that keeps some of its state outside its file.</summary>
[Shared]
public abstract class TGameSettingsEditor : IJsonOnDeserialized, IJsonOnSerializing
{
    /// <summary>After the section has been read.</summary>
    public virtual void Load() { }

    /// <summary>Before the section is written.</summary>
    public virtual void Save() { }

    void IJsonOnDeserialized.OnDeserialized() => Load();

    void IJsonOnSerializing.OnSerializing() => Save();
}
