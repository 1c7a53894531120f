namespace Tolva.Game.Tools;

// A marker does nothing. A designer puts one on an object to say what the object is for, and to find it again.

public sealed class GameViewEditorRes : Component;

public sealed class MeshDump : Component;

public sealed class TemplateCreator : Component;

/// <summary>Marks an object that is not meant to ship.</summary>
public sealed class DeleteBeforeBuild : Component;

public sealed class IconPreviewData : Singleton<IconPreviewData>;
