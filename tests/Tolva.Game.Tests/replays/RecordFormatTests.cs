/*
 * Pins down the binary layout of a record with one built by hand, and what a race does when the
 * record is damaged or missing. ints and floats build the bytes, patched overwrites a few of them
 * and gzip packs the result. Ship then puts it where the game looks for the run, and the tests
 * race to see whether a ghost appears and what is logged.
 */
using System.IO.Compression;
using Tolva.Game.Races;
using Tolva.Game.Replays;
using static Tolva.Testing.Track;

namespace Tolva.Game.Tests;

public sealed class RecordFormatTests
{
    // Where the counts and the first position of the car lie in the hand-made record.
    private const int TargetCountAt = 4 + 40 + 32;
    /// <summary>
    /// The offset before it is 76: the object count (4), the whole unknown object (4 + 28 + 8 = 40)
    /// and the car's type and seven floats (4 + 28 = 32). The frame count follows the target count,
    /// at 80.
    /// </summary>
    private const int FrameCountAt = TargetCountAt + 4;
    /// <summary>
    /// Skips the frame count and the first frame's time, 4 bytes each, to reach the X of its
    /// position at 88.
    /// </summary>
    private const int FirstPositionAt = FrameCountAt + 8;

    /// <summary>An object of an unknown type without frames, then a car with one target that covers 10 m a second for 3 s.</summary>
    private static byte[] handMade =>
    [
        .. ints(2),
        .. ints(99), .. floats(1f, 2f, 3f, 0f, 0f, 0f, 1f), .. ints(0, 0),
        .. ints(1), .. floats(0f, 0f, 0f, 0f, 0f, 0f, 1f), .. ints(1, 4),
        .. Enumerable.Range(0, 4).SelectMany(second => (byte[])[.. floats(second, 10f * second, 2f, 0f, 0f, 0f, 0f, 1f), 1, .. ints(0)]),
    ];

    [Fact]
    public void AHandMadeRecordPlaysAndIsWhatTheWriterMakes()
    {
        using var race = new GhostRace(Flat(100f));
        race.Ship(gzip(handMade));
        race.Game.StartRace();
        Transform model = GhostRace.Ghost!.Targets[0].Target;
        race.LetGhostGo();
        race.Game.Until(() => RaceManager.Instance.RaceTime >= 1.5f);
        // The frames lie a second and 10 m apart, so at 1.5 s the car must be near x = 15, between
        // two of them.
        Assert.InRange(Vector3.Distance(new Vector3(10f * RaceManager.Instance.RaceTime, 2f, 0f), model.Position), 0f, 0.11f);

        // Playing ends on entering the last stretch.
        race.Game.Seconds(2f);
        // The last stretch runs from 2 s to 3 s and begins at x = 20, so the car stops there and
        // doesn't go on to 30.
        Assert.InRange(model.Position.X, 20f, 20.2f);

        using var written = new MemoryStream();
        byte[] rewritten = RecordWriter.Write(RecordReader.Read(gzip(handMade)));
        using var unpacker = new GZipStream(new MemoryStream(rewritten), CompressionMode.Decompress);
        unpacker.CopyTo(written);
        // Compares the unpacked bytes, since packed ones depend on the compression used. The
        // object of unknown type has to survive the round trip as well.
        Assert.Equal(handMade, written.ToArray());
    }

    [Fact]
    public void ADamagedRecordCostsOneWarningAndTheGhost()
    {
        byte[] whole = gzip(handMade);
        // Each entry spoils one thing. A gzip file ends with a 4-byte checksum and a 4-byte
        // unpacked size, which is why the checksum is patched 8 bytes from the end and the false
        // size replaces the last 4.
        Dictionary<string, byte[]> damaged = new()
        {
            ["empty"] = [],
            ["not packed"] = handMade,
            ["file cut short"] = whole[..^12],
            ["checksum wrong"] = patched(whole, whole.Length - 8, ints(0)),
            ["frames cut short"] = gzip(handMade[..^1]),
            ["too many objects"] = gzip(patched(handMade, 0, ints(int.MaxValue))),
            ["negative objects"] = gzip(patched(handMade, 0, ints(-1))),
            ["too many targets"] = gzip(patched(handMade, TargetCountAt, ints(int.MaxValue))),
            ["negative targets"] = gzip(patched(handMade, TargetCountAt, ints(-1))),
            ["too many frames"] = gzip(patched(handMade, FrameCountAt, ints(int.MaxValue))),
            ["not a number"] = gzip(patched(handMade, FirstPositionAt, floats(float.NaN))),
            ["infinite"] = gzip(patched(handMade, FirstPositionAt, floats(float.NegativeInfinity))),
            ["unpacks without end"] = gzip([.. handMade, .. new byte[40 << 20]]),
            ["lies about its size"] = [.. gzip([.. handMade, .. new byte[1 << 20]])[..^4], .. ints(handMade.Length)],
        };

        using var race = new GhostRace(Flat(100f));
        // Enters the run in the catalogue with a good record first, so that the loop below needs
        // to swap just the file.
        race.Ship(whole);
        race.Game.StartRace();
        foreach ((string fault, byte[] record) in damaged)
        {
            // Counted anew for each fault, because the log keeps growing. The fault's name goes
            // into the comparison so that a failure tells which case it was.
            int warnings = race.Game.Logged.Count(entry => entry.Level == LogLevel.Warning);
            File.WriteAllBytes(ReplayUtils.GetSaveFilePath(GhostRace.Key), record);
            GameManager.Instance.RestartLevel();
            race.Game.Seconds(0.5f);
            race.LetGhostGo();
            race.Game.Frames(5);
            Assert.True(GhostRace.Ghost is null, fault);
            Assert.Equal((fault, warnings + 1), (fault, race.Game.Logged.Count(entry => entry.Level == LogLevel.Warning)));
        }
    }

    [Fact]
    public void AMissingRecordOrABrokenEntryLeavesTheRaceWithoutAGhost()
    {
        using var race = new GhostRace(Flat(100f));
        race.Folder.Write("Replays/broken.json", "{ \"Name\": ");
        race.Ship([]);
        File.Delete(ReplayUtils.GetSaveFilePath(GhostRace.Key));
        race.Game.StartRace();
        race.LetGhostGo();
        Assert.Null(GhostRace.Ghost);
        // Just one warning is allowed, and it names the broken entry, so the missing record must
        // pass without one.
        Assert.Contains("broken.json", Assert.Single(race.Game.Logged, entry => entry.Level == LogLevel.Warning).Text);
    }

    private static byte[] ints(params int[] i_Numbers) => [.. i_Numbers.SelectMany(BitConverter.GetBytes)];

    private static byte[] floats(params float[] i_Numbers) => [.. i_Numbers.SelectMany(BitConverter.GetBytes)];

    /// <summary>
    /// Overwrites without moving anything, so the length and the later offsets stay as they were.
    /// The patch has to fit before the end, or the last range throws.
    /// </summary>
    private static byte[] patched(byte[] i_Bytes, int i_At, byte[] i_Patch) =>
        [.. i_Bytes[..i_At], .. i_Patch, .. i_Bytes[(i_At + i_Patch.Length)..]];

    private static byte[] gzip(byte[] i_Bytes)
    {
        using var packed = new MemoryStream();
        // The packer must be disposed before the bytes are taken, because that is when the end of
        // the gzip data is written. ToArray still works on the closed stream.
        using (var packer = new GZipStream(packed, CompressionLevel.Fastest))
        {
            packer.Write(i_Bytes);
        }

        return packed.ToArray();
    }
}
