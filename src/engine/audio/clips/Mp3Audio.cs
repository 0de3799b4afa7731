using NLayer;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tarvello.Engine;

/// <summary>
/// An MP3 file. Its length comes from walking the frame headers, which takes well under a millisecond. Where the
/// encoder recorded how much silence it added, that is cut off, so that the clip keeps the timing of the recording.
/// </summary>
sealed class Mp3Audio : EncodedAudio
{
    // Every layer III decoder delays its output by this many samples.
    const int DecoderDelay = 529;

    // One header can turn up in any bytes by chance; a few in a row do not.
    const int FramesInARow = 3;

    // Encoders disagree on whether the summary frame counts itself.
    const int FrameCountTolerance = 2;

    readonly byte[] file;
    readonly List<Range> runs = [];
    readonly int leadIn;

    public Mp3Audio(byte[] file)
    {
        this.file = file;
        int start = FindRun(TagLength(file), null) ?? throw new InvalidDataException("it is not a sound file");
        var first = HeaderAt(start)!.Value;
        var summary = Summary.Read(file.AsSpan(start, first.Size), first);
        int count = CollectRuns(summary is null ? start : start + first.Size, first);
        if (summary?.FrameCount > count + FrameCountTolerance)
            throw new InvalidDataException("the MP3 file is cut short");

        SampleRate = first.SampleRate;
        Channels = first.Channels;
        Frames = (long)count * first.Frames;
        if (summary is { Delay: > 0 })
        {
            leadIn = summary.Delay + DecoderDelay;
            Frames -= summary.Delay + Math.Max(summary.Padding, DecoderDelay);
        }
    }

    public override Func<float[], int> StartReading()
    {
        // The decoder gets the frames that were counted and nothing else, so both agree on the length.
        var frames = new MemoryStream(file.Length);
        foreach (var run in runs)
            frames.Write(file.AsSpan(run));
        frames.Position = 0;

        var decoder = new MpegFile(frames);
        var skipped = new float[leadIn * Channels];
        if (skipped.Length > 0)
            decoder.ReadSamples(skipped, 0, skipped.Length);
        return block => decoder.ReadSamples(block, 0, block.Length);
    }

    Mp3FrameHeader? HeaderAt(int offset) => Mp3FrameHeader.Read(file.AsSpan(offset));

    int CollectRuns(int from, Mp3FrameHeader first)
    {
        int count = 0;
        while (FindRun(from, first) is { } start)
        {
            for (from = start; HeaderAt(from) is { } header && header.Continues(first); from += header.Size)
                count++;
            runs.Add(start..from);
        }

        return count;
    }

    int? FindRun(int from, Mp3FrameHeader? like)
    {
        for (int start = from; start < file.Length; start++)
        {
            if (HeaderAt(start) is not { } first)
                continue;

            int found = 0, at = start;
            for (; found < FramesInARow && HeaderAt(at) is { } next && next.Continues(like ?? first); at += next.Size)
                found++;
            if (found == FramesInARow)
                return start;
        }

        return null;
    }

    /// <summary>The length of the title tag in front of the audio, whose cover picture may look like frames.</summary>
    static int TagLength(ReadOnlySpan<byte> file) =>
        file.Length > 10 && file.StartsWith("ID3"u8) ? 10 + (file[6] << 21 | file[7] << 14 | file[8] << 7 | file[9]) : 0;

    /// <summary>The silent first frame in which an encoder describes the file.</summary>
    sealed record Summary(int FrameCount, int Delay, int Padding)
    {
        const int DelayOffset = 21;

        public static Summary? Read(ReadOnlySpan<byte> frame, Mp3FrameHeader header)
        {
            var tag = frame[Math.Min(header.SideInfoEnd, frame.Length)..];
            if (tag.Length < 12 || !(tag.StartsWith("Xing"u8) || tag.StartsWith("Info"u8)))
                return null;

            int flags = tag[7];
            int FieldSize(int flag, int size) => (flags & flag) != 0 ? size : 0;
            int frameCount = (flags & 1) != 0 ? ReadInt32BigEndian(tag[8..]) : 0;
            int at = 8 + FieldSize(1, 4) + FieldSize(2, 4) + FieldSize(4, 100) + FieldSize(8, 4) + DelayOffset;
            return at + 3 > tag.Length
                ? new Summary(frameCount, 0, 0)
                : new Summary(frameCount, tag[at] << 4 | tag[at + 1] >> 4, (tag[at + 1] & 15) << 8 | tag[at + 2]);
        }
    }
}
