/*
 * Checks two release helpers in sequence: a folder copy brings an Android manifest into the
 * content folder, then a key is written into that copy. Temporary folders stand in for the
 * project's.
 */
namespace Tolva.Game.Tests;

public sealed class ReleaseToolTests
{
    [Fact]
    public void ACopiedManifestGetsItsKeyAndTheKeyStaysOutOfTheLog()
    {
        using TempFolder source = new(), content = new();
        string android = Directory.CreateDirectory(Path.Combine(source.Path, "Plugins", "Android")).FullName;
        File.WriteAllText(Path.Combine(android, "AndroidManifest.xml"), """
            <manifest xmlns:android="http://schemas.android.com/apk/res/android">
              <meta-data android:name="other" android:value="kept" /><meta-data android:name="key" android:value="old" />
            </manifest>
            """);
        // The content folder has to be set before saving, since the save call is given no path.
        using var loop = new TestLoop(options => options with { ContentFolder = content.Path });

        SDKUtils.CopyFolder(source.Path, content.Path, i_Debug: false, i_Overwrite: false);
        SDKUtils.SaveAndroidManifestData("secret", "android:name='key'", "");

        string saved = File.ReadAllText(Path.Combine(content.Path, "Plugins", "Android", "AndroidManifest.xml"));
        // The dot does not match a line break, so both entries must still share a line, with the
        // other one untouched.
        Assert.Matches("kept.*secret", saved);
        Assert.DoesNotContain(loop.Logged, entry => entry.Text.Contains("secret"));
        loop.ExpectLogged(LogLevel.Error, "saved");
        // The files now exist, so a second copy without overwriting must fail.
        Assert.Throws<IOException>(() => SDKUtils.CopyFolder(source.Path, content.Path, i_Debug: false, i_Overwrite: false));
    }
}
