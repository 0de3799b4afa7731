/*
 * Works out from a few header bytes how long a frame is and what it decodes to, so that Mp3Audio
 * can step through a file without decoding it. Read gives null for bytes that cannot be such a
 * header, and for a frame that runs past the end, which is where a walk stops. Continues then
 * tells whether a header belongs to the same stream as the first one.
 */
namespace Tarvello.Engine;

/// <summary>The four bytes in front of each frame of an MPEG layer II or III file.</summary>
readonly record struct Mp3FrameHeader(int SampleRate, int Channels, int Frames, int Size, int SideInfoEnd)
{
    const int Length = 4;

    static ReadOnlySpan<int> SampleRates => [44100, 48000, 32000];
    static ReadOnlySpan<int> Layer3Kilobits => [0, 32, 40, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320];
    static ReadOnlySpan<int> Layer2Kilobits => [0, 32, 48, 56, 64, 80, 96, 112, 128, 160, 192, 224, 256, 320, 384];
    static ReadOnlySpan<int> LowRateKilobits => [0, 8, 16, 24, 32, 40, 48, 56, 64, 80, 96, 112, 128, 144, 160];

    /// <summary>The header at the start of the bytes, when its whole frame is there too.</summary>
    public static Mp3FrameHeader? Read(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < Length || bytes[0] != 0xFF || (bytes[1] & 0xE0) != 0xE0)
            return null;

        int version = (bytes[1] >> 3) & 3, layer = 4 - ((bytes[1] >> 1) & 3);
        int bitrateIndex = bytes[2] >> 4, rateIndex = (bytes[2] >> 2) & 3, padding = (bytes[2] >> 1) & 1;
        if (version == 1 || layer is not (2 or 3) || bitrateIndex is 0 or 15 || rateIndex == 3)
            return null;

        bool fullRate = version == 3, mono = bytes[3] >> 6 == 3;
        // The rate falls with the version: index 0 gives 44100, 22050 or 11025.
        int sampleRate = SampleRates[rateIndex] / (fullRate ? 1 : version == 2 ? 2 : 4);
        int kilobits = (!fullRate ? LowRateKilobits : layer == 3 ? Layer3Kilobits : Layer2Kilobits)[bitrateIndex];
        int frames = fullRate || layer == 2 ? 1152 : 576;
        // Whole-number division drops the fraction before padding is added: 1152 samples at 128
        // kilobits and 44100 Hz give 417 bytes, or 418 with padding.
        int size = frames / 8 * kilobits * 1000 / sampleRate + padding;
        int sideInfo = fullRate ? (mono ? 17 : 32) : (mono ? 9 : 17);
        return size <= bytes.Length ? new Mp3FrameHeader(sampleRate, mono ? 1 : 2, frames, size, Length + sideInfo) : null;
    }

    /// <summary>
    /// Size is left out because the bitrate may change from frame to frame within a stream.
    /// </summary>
    public bool Continues(Mp3FrameHeader first) =>
        SampleRate == first.SampleRate && Channels == first.Channels && Frames == first.Frames;
}
