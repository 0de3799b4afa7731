namespace Tarvello.Game.Tests;

public class ShippedAudioTests
{
    const int Rate = AudioMixer.SampleRate;

    [Fact]
    public void Every_song_is_evenly_loud_and_in_time_with_its_level() => Sandbox.Run(_ => Assert.All(Shipped.All, version =>
    {
        var clip = AudioClip.Read(Shipped.Read(version.AudioFile))!;
        clip.Decode().Wait();
        Assert.InRange(clip.Length, version.IsLong ? 110 : 60, version.IsLong ? 180 : 90);

        // The running sums of the signal's power, and of the power of its changes, in which a note's start stands out.
        var samples = clip.Samples;
        double[] power = new double[clip.Frames], sharpness = new double[clip.Frames];
        int peak = 0;
        for (int i = 1; i < clip.Frames; i++)
        {
            double now = (samples[2 * i] + samples[2 * i + 1]) / 65536.0;
            double last = (samples[2 * i - 2] + samples[2 * i - 1]) / 65536.0;
            (power[i], sharpness[i]) = (power[i - 1] + now * now, sharpness[i - 1] + (now - last) * (now - last));
            peak = Math.Max(peak, Math.Max(Math.Abs((int)samples[2 * i]), Math.Abs((int)samples[2 * i + 1])));
        }

        double Decibels(int from, int to) => 10 * Math.Log10((power[to * Rate] - power[from * Rate]) / ((to - from) * Rate));
        int seconds = (int)clip.Length - 3;
        Assert.InRange(peak / 32768.0, 0.5, 0.95);
        Assert.InRange(Decibels(0, seconds), -18, -15);
        Assert.All(Enumerable.Range(0, seconds), second => Assert.InRange(Decibels(second, second + 1), -30, -11));

        // Holes, dolphins and the plain ground after a slider begin between notes.
        double[] errors =
        [
            .. version.Level.notes
                .Where(note => ObjectCode.Part(note.objectDefine, 0) is not ("Hole" or "e1" or "e2") && note.objectDefine != "pl")
                .Select(note => Math.Abs(Onset(sharpness, note.timeAppear) - note.timeAppear))
                .Order(),
        ];

        // In a full mix a few soft notes are drowned by the echo of another.
        Assert.InRange(errors[errors.Length * 93 / 100], 0, 0.005);
    }));

    [Fact]
    public void No_two_songs_share_a_tempo_a_cover_or_a_tune() => Sandbox.Run(_ =>
    {
        var songs = Shipped.All.FindAll(version => !version.IsLong);
        var levels = songs.ConvertAll(version => version.Level);
        Assert.Equal(songs.Count, levels.DistinctBy(level => level.bpm).Count());
        Assert.Equal(songs.Count, songs.DistinctBy(Cover).Count());

        // The pickups trace the melody's rhythm and its ups and downs, whatever its key.
        var tunes = levels.ConvertAll(level => level.notes
            .Where(note => note.objectDefine is ObjectCode.Heel or ObjectCode.Diamond)
            .Select(note => (Sixteenth: MathF.Round(note.timeAppear * level.bpm / 15), note.lane))
            .ToHashSet());
        foreach (var (index, tune) in tunes.Index())
            Assert.All(tunes[..index], other => Assert.InRange(tune.Intersect(other).Count(), 0, tune.Count / 2));

        static string Cover(Shipped version) =>
            Convert.ToHexString(File.ReadAllBytes(Resources.FindFile($"{ItemSong.CoverFolder}/{version.Song.urlAvatar}.png")!));
    });

    /// <summary>The moment within 40 ms of a time at which the sound grows most suddenly.</summary>
    static double Onset(double[] sums, float near)
    {
        const int Reach = Rate * 40 / 1000, Window = Rate * 8 / 1000;
        return Enumerable.Range((int)(near * Rate) - Reach, 2 * Reach)
            .MaxBy(at => (sums[at + Window] - sums[at]) / (sums[at] - sums[at - Window] + 1e-9)) / (double)Rate;
    }
}
