/*
 * Converts between WAV bytes and one channel of samples in memory. Decode finds the format and
 * data chunks by their ids, checks them, and averages several channels into one; Encode writes a
 * single-channel file that Decode can read back. The playing code divides positions by the length
 * in seconds, so Decode refuses a file without one whole frame or a positive rate.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tolva.Engine;

/// <summary>One channel of 16-bit samples, and its form as a WAV file.</summary>
public sealed record Wave(short[] Samples, int SampleRate)
{
    private const short PcmFormat = 1;
    private const short BitsPerSample = 16;
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;

    /// <summary>
    /// The cast keeps the fraction: 22050 samples at 44100 a second last 0.5, not 0.
    /// </summary>
    public double Seconds => (double)Samples.Length / SampleRate;

    /// <summary>Reads uncompressed 16-bit sound, and mixes its channels into one. The file's name is only for the error.</summary>
    public static Wave Decode(ReadOnlySpan<byte> i_Bytes, string i_FileName)
    {
        bool isWave = i_Bytes.Length >= FileHeaderSize && i_Bytes.StartsWith("RIFF"u8) && i_Bytes[8..].StartsWith("WAVE"u8);
        ReadOnlySpan<byte> chunks = isWave ? i_Bytes[FileHeaderSize..] : [];
        ReadOnlySpan<short> format = MemoryMarshal.Cast<byte, short>(findChunk(chunks, "fmt "u8));
        // Seen as shorts, the chunk has the format at 0, the channels at 1 and the bits per sample
        // at 7. A missing chunk is an empty span and fails here too.
        if (format is not [PcmFormat, > 0 and var channels, _, _, _, _, _, BitsPerSample, ..])
        {
            throw new ContentException(i_FileName, "not a WAV file of uncompressed 16-bit sound");
        }

        // The rate fills shorts 2 and 3, which are the second int.
        int rate = MemoryMarshal.Cast<short, int>(format)[1];
        ReadOnlySpan<short> interleaved = MemoryMarshal.Cast<byte, short>(findChunk(chunks, "data"u8));
        if (rate <= 0 || interleaved.Length < channels)
        {
            throw new ContentException(i_FileName, "the sound is empty or cut short");
        }

        return new Wave(channels == 1 ? interleaved.ToArray() : mixDown(interleaved, channels), rate);
    }

    public byte[] Encode()
    {
        ReadOnlySpan<byte> data = MemoryMarshal.AsBytes(Samples.AsSpan());
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // RIFF counts what follows this field: 36 bytes of headers and format, plus the samples.
        writer.Write(FileHeaderSize + ChunkHeaderSize + FormatSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PcmFormat);
        writer.Write((short)1);
        writer.Write(SampleRate);
        writer.Write(SampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    /// <returns>Nothing when the chunk is missing or incomplete.</returns>
    private static ReadOnlySpan<byte> findChunk(ReadOnlySpan<byte> i_Chunks, ReadOnlySpan<byte> i_Id)
    {
        for (int start = 0; start + ChunkHeaderSize <= i_Chunks.Length;)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(i_Chunks[(start + i_Id.Length)..]);
            // Subtracting from the length, rather than adding to the size, keeps a huge size from
            // overflowing.
            if (size < 0 || size > i_Chunks.Length - start - ChunkHeaderSize)
            {
                break;
            }

            if (i_Chunks[start..].StartsWith(i_Id))
            {
                return i_Chunks.Slice(start + ChunkHeaderSize, size);
            }

            // Chunks start at even offsets.
            start += ChunkHeaderSize + size + size % 2;
        }

        return [];
    }

    private static short[] mixDown(ReadOnlySpan<short> i_Interleaved, int i_Channels)
    {
        short[] mixed = new short[i_Interleaved.Length / i_Channels];
        // Stops at the last whole frame, so leftover samples are dropped.
        for (int i = 0; i < mixed.Length * i_Channels; i++)
        {
            // Dividing before adding keeps the sum within a short, at the cost of rounding: 101
            // and 101 in stereo give 50 + 50 = 100.
            mixed[i / i_Channels] += (short)(i_Interleaved[i] / i_Channels);
        }

        return mixed;
    }
}
