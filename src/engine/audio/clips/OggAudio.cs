/*
 * Hands an Ogg Vorbis file to one NVorbis reader, which gives the header values at once and the
 * samples later, block by block.
 */
using NVorbis;

namespace Tarvello.Engine;

sealed class OggAudio : EncodedAudio
{
    readonly VorbisReader reader;

    public OggAudio(byte[] file)
    {
        reader = new VorbisReader(new MemoryStream(file, writable: false));
        SampleRate = reader.SampleRate;
        Channels = reader.Channels;
        Frames = reader.TotalSamples;
    }

    public override Func<float[], int> StartReading() => block => reader.ReadSamples(block, 0, block.Length);
}
