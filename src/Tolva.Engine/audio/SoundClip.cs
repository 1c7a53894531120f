using System.Text.Json.Serialization;

namespace Tolva.Engine;

/// <summary>
/// The sound in content/sounds/NAME.wav. Get one with <see cref="Named"/>; the file is read when it is first played. A file that cannot
/// be read is logged, and its sound is silence.
/// </summary>
[Shared]
[JsonConverter(typeof(NamedAssetConverter<SoundClip>))]
public sealed class SoundClip : INamedAsset<SoundClip>
{
    private static readonly PerRun<Dictionary<string, SoundClip>> s_Clips = new(() => []);

    /// <summary>A moment of silence, for a sound whose file cannot be read.</summary>
    private static readonly Wave s_Silence = new([0], 44_100);

    private SoundClip(string i_Name) => Name = i_Name;

    public string Name { get; }

    public Wave Wave => field ??= readOrSilence();

    /// <summary>Reads the files of all the clips named so far, so that none is read when it is first played.</summary>
    public static void ReadAllNamed()
    {
        foreach (SoundClip clip in s_Clips.Value.Values)
        {
            _ = clip.Wave;
        }
    }

    public static SoundClip Named(string i_Name)
    {
        if (!s_Clips.Value.TryGetValue(i_Name, out SoundClip? clip))
        {
            s_Clips.Value[i_Name] = clip = Content.Exists(FileOf(i_Name))
                ? new SoundClip(i_Name)
                : throw new MissingAssetException($"sound '{i_Name}'", FileOf(i_Name));
        }

        return clip;
    }

    /// <summary>Reads the file afresh, as <see cref="Wave"/> does, but without putting up with a fault.</summary>
    /// <exception cref="ContentException">The file cannot be read, or is not a sound.</exception>
    public Wave Read() => Wave.Decode(Content.ReadBytes(FileOf(Name)), Content.PathOf(FileOf(Name)));

    /// <summary>Where a clip lies in the content folder.</summary>
    public static string FileOf(string i_Name) => $"sounds/{i_Name}.wav";

    public override string ToString() => Name;

    private Wave readOrSilence()
    {
        try
        {
            return Read();
        }
        catch (ContentException unreadable)
        {
            UnreadableFiles.Note(unreadable, "It is not heard.");
            return s_Silence;
        }
    }
}
