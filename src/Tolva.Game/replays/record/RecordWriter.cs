/*
 * Serialises recorded objects into a gzip-compressed byte array: the object count, then for each
 * its type, starting pose, targets per frame, frame count and frames. Nothing tags or separates
 * the fields, so a reader depends on exactly this order and these widths.
 */
using System.IO.Compression;

namespace Tolva.Game.Replays;

/// <summary>Packs a run into the bytes that <see cref="RecordReader"/> describes.</summary>
public static class RecordWriter
{
    public static byte[] Write(IReadOnlyList<ReplayObjectData> i_Objects)
    {
        using var packed = new MemoryStream();
        // The block must end before the array is taken, because buffered bytes and the gzip
        // trailer reach the memory stream only on disposal. ToArray still works once that stream
        // is closed.
        using (var writer = new BinaryWriter(new BufferedStream(new GZipStream(packed, CompressionLevel.Optimal))))
        {
            writer.Write(i_Objects.Count);
            foreach (ReplayObjectData recorded in i_Objects)
            {
                writer.write(recorded);
            }
        }

        return packed.ToArray();
    }

    private static void write(this BinaryWriter i_Writer, ReplayObjectData i_Object)
    {
        i_Writer.Write((int)i_Object.Type);
        i_Writer.write(i_Object.InitialPos, i_Object.InitialRot);
        // Stored once, from the first frame, so all frames need equally many targets; without
        // frames it is 0.
        i_Writer.Write(i_Object.Frames is [var first, ..] ? first.Data.Length : 0);
        i_Writer.Write(i_Object.Frames.Count);
        foreach (ReplayFrame frame in i_Object.Frames)
        {
            i_Writer.Write(frame.Time);
            foreach (TransformData target in frame.Data)
            {
                i_Writer.write(target.Pos, target.Rot);
                i_Writer.Write(target.Active);
                i_Writer.Write((int)target.DeathReason);
            }
        }
    }

    private static void write(this BinaryWriter i_Writer, Vector3 i_Position, Quaternion i_Rotation)
    {
        ReadOnlySpan<float> numbers = [i_Position.X, i_Position.Y, i_Position.Z, i_Rotation.X, i_Rotation.Y, i_Rotation.Z, i_Rotation.W];
        foreach (float number in numbers)
        {
            i_Writer.Write(number);
        }
    }
}
