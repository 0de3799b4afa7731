/*
 * Finds the format and data chunks of a RIFF file and serves samples straight from the file's
 * bytes. EncodedAudio.Open asks HoldsSamples first and makes a WavAudio only if that is true. The
 * constructor then keeps a view of the data chunk, which the function from StartReading turns into
 * floats. Both look up chunks through Chunk, which throws when the name is not found.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tarvello.Engine;

/// <summary>A WAV file of 16-bit samples.</summary>
sealed class WavAudio : EncodedAudio
{
    const int FirstChunk = 12;
    const int ChunkHeader = 8;
    const int PlainSamples = 1;

    readonly ReadOnlyMemory<byte> data;

    public WavAudio(byte[] file)
    {
        var format = Chunk(file, "fmt "u8).Span;
        Channels = ReadUInt16LittleEndian(format[2..]);
        SampleRate = ReadInt32LittleEndian(format[4..]);
        if (ReadUInt16LittleEndian(format[14..]) != 16)
            throw new InvalidDataException("a WAV file must hold 16-bit samples");
        data = Chunk(file, "data"u8);
        Frames = data.Length / (sizeof(short) * Channels);
    }

    public override bool IsCompressed => false;

    /// <summary>False for an MP3 in a WAV wrapper.</summary>
    public static bool HoldsSamples(byte[] file) => ReadUInt16LittleEndian(Chunk(file, "fmt "u8).Span) == PlainSamples;

    public override Func<float[], int> StartReading()
    {
        // Captured by the function below, so each call of StartReading begins again at the first
        // sample.
        int next = 0;
        return block =>
        {
            var rest = MemoryMarshal.Cast<byte, short>(data.Span)[next..];
            int count = Math.Min(block.Length, rest.Length);
            for (int i = 0; i < count; i++)
                block[i] = rest[i] / 32768f;
            next += count;
            return count;
        };
    }

    static ReadOnlyMemory<byte> Chunk(byte[] file, ReadOnlySpan<byte> name)
    {
        for (int at = FirstChunk; at + ChunkHeader <= file.Length;)
        {
            int size = ReadInt32LittleEndian(file.AsSpan(at + 4));
            // Subtracting from the file's length cannot overflow, as adding a huge size to the
            // offset could.
            if (size < 0 || size > file.Length - at - ChunkHeader)
                break;
            if (file.AsSpan(at).StartsWith(name))
                return file.AsMemory(at + ChunkHeader, size);
            // An odd chunk is followed by a byte that its size leaves out: 5 bytes of content move
            // on by 8 + 5 + 1 = 14.
            at += ChunkHeader + size + (size & 1);
        }

        throw new InvalidDataException("the WAV file is cut short");
    }
}
