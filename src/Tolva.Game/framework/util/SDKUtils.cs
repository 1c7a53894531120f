using System.Runtime.CompilerServices;
using System.Xml;

namespace TolvaSDK;

/// <summary>The way to the game's store page, and two file tools for preparing a release.</summary>
public static class SDKUtils
{
    private const string AndroidNamespace = "http://schemas.android.com/apk/res/android";

    public static int CopiedFiles { get; private set; }

    public static int CopiedFolders { get; private set; }

    /// <returns>Why the page did not open, for the player to read, or null. An empty identifier is logged as a fault.</returns>
    public static string? OpenUrlStore(string i_GooglePlayId, string i_AppStoreId)
    {
        if (i_GooglePlayId.Length == 0)
        {
            Log.Error("Utils-OpenUrlStore GooglePlayId is Empty");
            return null;
        }

        string address = Link.StorePageOf(i_GooglePlayId);
        string? problem = GameLoop.Current.Options.LinkOpener.Open(address);
        Log.Message($"OpenStore: {address}");
        return problem;
    }

    /// <summary>The name of the calling method, for a log line.</summary>
    public static string GetFuncName([CallerMemberName] string i_FuncName = "") => i_FuncName;

    /// <summary>Copies a folder with all that is in it. After an error, what was copied so far stays.</summary>
    [EditorAction]
    public static void CopyFolder(string sourceFolder, string destFolder, bool i_Debug, bool i_Overwrite)
    {
        if (!Directory.Exists(destFolder))
        {
            Directory.CreateDirectory(destFolder);
            Log.Message($"Creating Directory... {destFolder}");
            CopiedFolders++;
        }

        foreach (string file in Directory.GetFiles(sourceFolder))
        {
            string target = Path.Combine(destFolder, Path.GetFileName(file));
            File.Copy(file, target, i_Overwrite);
            Log.Message($"Copying... {target}");
            CopiedFiles++;
        }

        foreach (string folder in Directory.GetDirectories(sourceFolder))
        {
            CopyFolder(folder, Path.Combine(destFolder, Path.GetFileName(folder)), i_Debug, i_Overwrite);
        }
    }

    /// <summary>Changes the value of a meta-data entry in the content folder's Android manifest, if the entry has one.</summary>
    /// <param name="i_NodeName">The XPath attribute test that finds the entry, as in <c>android:name='sdk.key'</c>.</param>
    public static void SaveAndroidManifestData(string i_Value, string i_NodeName, string i_AttributeName)
    {
        string path = Content.PathOf(Path.GetRelativePath("Assets", ConstantPaths.ANDROIDMANIFESTPATH));
        var manifest = new XmlDocument { PreserveWhitespace = true };
        manifest.Load(path);
        var prefixes = new XmlNamespaceManager(manifest.NameTable);
        prefixes.AddNamespace("android", AndroidNamespace);

        XmlNode? entry = manifest.SelectSingleNode($"descendant::meta-data[@{i_NodeName}]", prefixes);
        if (entry?.Attributes?["android:value"] is { } attribute && attribute.Value != i_Value)
        {
            attribute.Value = i_Value;
            manifest.Save(path);

            // An error, so that the change is noticed. The value may be a key, so it stays out of the log.
            Log.Error($"AndroidManifest.xml saved: {i_NodeName}");
        }
    }
}
