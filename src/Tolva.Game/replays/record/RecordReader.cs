using System.Buffers.Binary;
using System.IO.Compression;

namespace Tolva.Game.Replays;

/// <summary>
/// Reads a record, trusting nothing in it. A record is a gzip stream of little-endian 32-bit numbers and one-byte flags:
/// <code>
/// object count
///     type, position xyz, rotation xyzw, target count, frame count
///         time
///             position xyz, rotation xyzw, active flag, death reason
/// </code>
/// </summary>
public ref struct RecordReader
{
    private const int HeaderSize = 40;
    private const int EntrySize = 33;

    /// <summary>Many times the longest run, so that a small file cannot take all memory.</summary>
    private const int MaxUnpackedSize = 32 << 20;

    /// <summary>Each becomes a ghost, so there must be an end to them.</summary>
    private const int MaxObjects = 4096;

    /// <summary>Beyond any place or time of a race, and small enough that no curve through it overflows.</summary>
    private const float LargestNumber = 1e7f;

    private ReadOnlySpan<byte> m_Rest;

    private RecordReader(ReadOnlySpan<byte> i_Bytes) => m_Rest = i_Bytes;

    /// <exception cref="InvalidDataException">The record is damaged.</exception>
    public static List<ReplayObjectData> Read(byte[] i_Packed) => new RecordReader(unpack(i_Packed)).readObjects();

    private static ReadOnlySpan<byte> unpack(byte[] i_Packed)
    {
        // A gzip stream ends with its unpacked size. The library takes one that is cut short for a whole one.
        uint size = i_Packed.Length < sizeof(uint) ? 0 : BinaryPrimitives.ReadUInt32LittleEndian(i_Packed.AsSpan(^sizeof(uint)));
        require(size <= MaxUnpackedSize, "it is cut short or too large");

        byte[] bytes = new byte[size + 1];
        using var gzip = new GZipStream(new MemoryStream(i_Packed), CompressionMode.Decompress);
        require(gzip.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == size, "it is not as long as it says");
        return bytes.AsSpan(..^1);
    }

    private static void require(bool i_IsSound, string i_Fault)
    {
        if (!i_IsSound)
        {
            throw new InvalidDataException(i_Fault);
        }
    }

    private List<ReplayObjectData> readObjects()
    {
        int count = readCount(HeaderSize);
        require(count <= MaxObjects, "it has too many objects");
        var objects = new List<ReplayObjectData>(count);
        while (objects.Count < count)
        {
            objects.Add(readObject());
        }

        return objects;
    }

    private ReplayObjectData readObject()
    {
        var recorded = new ReplayObjectData((eReplayType)readInt(), readPosition(), readRotation());
        int targets = readInt();
        require(targets >= 0, "a count is negative");
        int frames = recorded.Frames.Capacity = readCount(sizeof(float) + (long)targets * EntrySize);
        while (recorded.Frames.Count < frames)
        {
            var frame = new ReplayFrame(readFloat(), new TransformData[targets]);
            for (int i = 0; i < targets; i++)
            {
                frame.Data[i] = new TransformData(readPosition(), readRotation(), take(1)[0] != 0, (eReasonForDeath)readInt());
            }

            recorded.Frames.Add(frame);
        }

        return recorded;
    }

    private int readCount(long i_ItemSize)
    {
        int count = readInt();
        require(count >= 0 && count <= m_Rest.Length / i_ItemSize, "a count does not fit its length");
        return count;
    }

    private Vector3 readPosition() => new(readFloat(), readFloat(), readFloat());

    private Quaternion readRotation() => new(readFloat(), readFloat(), readFloat(), readFloat());

    private float readFloat()
    {
        float number = BinaryPrimitives.ReadSingleLittleEndian(take(sizeof(float)));
        require(MathF.Abs(number) <= LargestNumber, "a number is out of range");
        return number;
    }

    private int readInt() => BinaryPrimitives.ReadInt32LittleEndian(take(sizeof(int)));

    private ReadOnlySpan<byte> take(int i_Length)
    {
        require(i_Length <= m_Rest.Length, "it ends too soon");
        ReadOnlySpan<byte> taken = m_Rest[..i_Length];
        m_Rest = m_Rest[i_Length..];
        return taken;
    }
}
