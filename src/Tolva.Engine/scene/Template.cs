using System.Text.Json.Serialization;

namespace Tolva.Engine;

/// <summary>
/// A tree of scene objects to make copies of. It is built on first use, on a workbench where no hook runs. Settings name
/// a template by the name under which it was given to <see cref="TemplateLibrary"/>.
/// </summary>
[Shared]
[JsonConverter(typeof(NamedAssetConverter<Template>))]
public sealed class Template(string i_Name, Func<SceneObject> i_Build) : INamedAsset<Template>
{
    public string Name { get; } = i_Name;

    public SceneObject Root => field ??= Scene.Assemble(i_Build);

    public static Template Named(string i_Name) => TemplateLibrary.Get(i_Name);

    /// <inheritdoc cref="SceneObject.Copy(SceneObject?)"/>
    public SceneObject Create(SceneObject? i_Parent = null) => Root.Copy(i_Parent);

    /// <inheritdoc cref="SceneObject.Copy(Vector3, Quaternion, SceneObject?)"/>
    public SceneObject Create(Vector3 i_Position, Quaternion i_Rotation, SceneObject? i_Parent = null) =>
        Root.Copy(i_Position, i_Rotation, i_Parent);

    public override string ToString() => Name;
}
