namespace Tarvello.Rig;

/// <summary>A steady A, in an MP3 file unlike the game's own: mono, at half the sample rate, with a title tag.</summary>
public static class TestTone
{
    public const float Hertz = 440, Seconds = 12;

    public static byte[] Mp3
    {
        get
        {
            using var file = typeof(TestTone).Assembly.GetManifestResourceStream("tone.mp3")!;
            return new BinaryReader(file).ReadBytes((int)file.Length);
        }
    }

    public static AudioClip Clip() => AudioClip.Read(Mp3, "tone")!;
}
