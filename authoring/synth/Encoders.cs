/*
 * Turns a finished tape into the bytes of a sound file, without changing the tape. Wav lays the
 * samples out in memory as 16-bit stereo. Mp3 hands that result to the lame program through a
 * temporary folder and reads back what it wrote.
 */
using System.Diagnostics;

namespace Tarvello.Authoring;

static class Encoders
{
    const string Kilobits = "112";

    public static byte[] Wav(Tape tape)
    {
        // The types set the layout: BinaryWriter writes a short as two bytes and an int as four.
        const short Channels = 2, BytesPerFrame = Channels * sizeof(short), PlainSamples = 1, Bits = 16;
        // The 36 bytes between the first size and the samples: 4 for WAVE, 8 + 16 for the format
        // chunk, 8 for the data heading.
        const int HeaderAfterSize = 36, FormatSize = 16;
        var file = new MemoryStream();
        var writer = new BinaryWriter(file);
        int size = tape.Samples.Length * BytesPerFrame;

        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + size);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(PlainSamples);
        writer.Write(Channels);
        writer.Write(Tape.Rate);
        writer.Write(Tape.Rate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(size);
        foreach (var sample in tape.Samples)
        {
            // Without the clamp, a peak above 1 would not fit a short and could wrap round to the
            // other sign.
            var whole = Vector2.Clamp(sample, -Vector2.One, Vector2.One) * short.MaxValue;
            writer.Write((short)whole.X);
            writer.Write((short)whole.Y);
        }

        return file.ToArray();
    }

    /// <summary>
    /// The encoder writes to a file, not a pipe: only then does it record its own delay, which the game cuts off.
    /// </summary>
    public static byte[] Mp3(Tape tape)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            string wav = Path.Combine(folder.FullName, "in.wav"), mp3 = Path.Combine(folder.FullName, "out.mp3");
            File.WriteAllBytes(wav, Wav(tape));
            using var lame =
                Process.Start("lame", ["--quiet", "--abr", Kilobits, "--scale", "1", "--resample", "44.1", wav, mp3]);
            lame.WaitForExit();
            return lame.ExitCode == 0 ? File.ReadAllBytes(mp3) : throw new IOException($"lame ended with code {lame.ExitCode}.");
        }
        finally
        {
            // Runs after the MP3 has been read into memory, and also when lame fails or cannot be
            // started.
            folder.Delete(recursive: true);
        }
    }
}
