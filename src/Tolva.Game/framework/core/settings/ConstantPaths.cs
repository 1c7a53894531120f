namespace TolvaSDK;

/// <summary>Names that the authoring tools share.</summary>
public static class ConstantPaths
{
    /// <summary>In an exported mobile project, whose "Assets" is the content folder.</summary>
    public const string ANDROIDMANIFESTPATH = "Assets/Plugins/Android/AndroidManifest.xml";

    /// <summary>The key under which a tool keeps the folder that screenshots of this content go to.</summary>
    public static string SCREENSHOTEDITORKEY => $"{Content.Folder}_SavePath";
}
