/*
 * Tests what follows the music: beat and note events, the decorations that answer them, the
 * loudness of a song and elements that react to its sound. Most tests build a clip from a wave
 * function and move the song time by hand through UpdateTime, so the beats due are known exactly.
 * Frames run separately through the game driver, which lets a test tell what a beat does at once
 * from what the following frames do.
 */
using System.Diagnostics;

namespace Tarvello.Game.Tests;

public class BeatTests
{
    /// <summary>
    /// At 120 beats a minute a beat falls every 0.5 s, so a clip of 2.1 s holds five: 0, 0.5, 1,
    /// 1.5 and 2. A tempo of zero or below leaves a single beat, and with useBpm off there is none.
    /// </summary>
    [Theory]
    [InlineData(120, true, 5)]
    [InlineData(120, false, 0)]
    [InlineData(0, true, 1)]
    [InlineData(-90, true, 1)]
    public void Every_beat_and_distinct_note_time_fires_once_a_lap(int bpm, bool useBpm, int beats) => Sandbox.Run(_ =>
    {
        var (onGrid, onNotes) = (0, 0);
        BeatSyncController.OnBeatBPM += () => onGrid++;
        BeatSyncController.OnBeatMidi += () => onNotes++;
        var controller = new BeatSyncController { useBpm = useBpm };
        controller.Init([new() { timeAppear = 1 }, new() { timeAppear = 1 }, new() { timeAppear = 2 }], bpm, Tone(2.1f, _ => 0));

        // By 1.2 s the beats at 0, 0.5 and 1 have fired, and the two notes at 1 have counted as
        // one.
        controller.UpdateTime(1.2f);
        Assert.Equal((Math.Min(beats, 3), 1), (onGrid, onNotes));
        // A jump far past the clip's end still fires what was left, but adds no beats beyond the
        // clip.
        controller.UpdateTime(9);
        Assert.Equal((beats, 2), (onGrid, onNotes));
        // A reset starts a new lap, in which everything fires again, so the totals double.
        controller.DoReset();
        controller.UpdateTime(9);
        Assert.Equal((2 * beats, 4), (onGrid, onNotes));
    });

    [Fact]
    public void Decorations_answer_the_beat_only_while_they_are_on_and_make_no_garbage_doing_it() => Sandbox.Run(game =>
    {
        var controller = new BeatSyncController { useBpm = true };
        controller.Init([], 60, Tone(9, _ => 0));
        var (lamp, left, right) = (new SceneObject("Lamp"), new SceneObject("Left"), new SceneObject("Right"));
        var original = new Material { Color = Color.Black };
        var shown = lamp.Show(Meshes.Quad, original);
        lamp.Add(new BeatSyncScale { restScale = Vector3.One, beatScale = new(2), restSmoothTime = 8 });
        lamp.Add(new BeatSyncRotation { targets = [left, right], duration = 0.2f });
        lamp.Add(new BeatSyncMaterialColor { target = shown, originalMaterial = original });
        Near.Equal(Vector3.Up, left.Forward);

        controller.UpdateTime(0);
        game.Until(() => lamp.LocalScale.X == 2, 0.3f);
        // A height of 2/√5, about 0.89, is a lean of some 27 degrees from upright. The right one
        // leans the opposite way, with X and Z negated.
        Assert.Equal(2 / MathF.Sqrt(5), left.Forward.Y, tolerance: 0.01f);
        Near.Equal(left.Forward * new Vector3(-1, 1, -1), right.Forward);
        // The flash must not reach the original material, which stays black while the shown one is
        // white.
        Assert.Equal((Color.Black, Color.White), (original.Color, shown.Material.Color));

        controller.UpdateTime(1);
        // No frame has run since the beat, so the beat itself puts the scale back to rest before
        // it grows again.
        Assert.Equal(1, lamp.LocalScale.X);
        game.Run(1.2f);
        Near.Equal(Vector3.One, lamp.LocalScale);

        var lean = left.Forward;
        lamp.SetActive(false);
        controller.UpdateTime(2);
        game.Run(0.3f);
        Assert.Equal(lean, left.Forward);

        lamp.SetActive(true);
        // This beat is answered before the count begins, so whatever is allocated only once is
        // left out of it.
        controller.UpdateTime(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        lamp.SetActive(false);
        lamp.SetActive(true);
        controller.UpdateTime(4);
        game.Step(10);
        // The comparison is exact: a single allocation on this thread by the switching, the beat
        // or the ten frames fails it.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.NotEqual(lean, left.Forward);
    });

    [Fact]
    public void Loudness_is_announced_once_for_each_segment() => Sandbox.Run(_ =>
    {
        List<float> heard = [];
        SpectrumController.OnDataChanged += heard.Add;
        var spectrum = new SpectrumController();
        // The measuring is a task and has to finish first, or the updates below would find no
        // data.
        spectrum.Init(Tone(1, time => time < 0.5f ? 0 : -0.5f)).Wait();

        foreach (float time in new[] { -1, 0.01f, 0.7f, 0.701f })
            spectrum.UpdateTime(time);
        // Four updates give two announcements. The wave at -0.5 is heard as 0.5, and 0.7 and 0.701
        // fall into one segment.
        Assert.Equal([0, 0.5f], heard.Select(level => MathF.Round(level, 2)));
    });

    /// <summary>A song's loudness is measured aside: the frame that asks goes on while the song decodes, for a second or more.</summary>
    [Fact]
    public void Loudness_is_measured_aside_from_the_frame() => Sandbox.Run(game =>
    {
        var song = AudioClip.Read([.. Enumerable.Repeat(TestTone.Mp3, 15).SelectMany(mp3 => mp3)])!;
        var spectrum = new SpectrumController();
        var took = Stopwatch.StartNew();
        // The task is deliberately not awaited: only the time that the call itself holds up the
        // frame is taken, and it must stay below a tenth of the whole.
        spectrum.Init(song);
        var asking = took.Elapsed;

        game.Until(() => spectrum.averageData.Count > 0);
        Assert.True(asking * 10 < took.Elapsed, $"{asking.TotalSeconds:0.00} s of {took.Elapsed.TotalSeconds:0.00} s on the frame");
    });

    [Theory]
    [InlineData(2000, true)]
    [InlineData(500, false)]
    public void Only_a_middle_frequency_changes_the_element_shown(int hertz, bool changes) => Sandbox.Run(game =>
    {
        var root = new SceneObject("React");
        var source = root.Add(new AudioSource { Clip = Tone(2, time => float.SinPi(2 * hertz * time) / 2), PlayOnWake = true });
        List<SceneObject> elements = [root.AddChild("First"), root.AddChild("Second")];
        root.Add(new AudioReact { source = source, Elements = elements, Threshold = 50 });
        game.Step();

        Assert.Single(elements, element => element.ActiveSelf);
        // In the 500 Hz case the first element has to stay active for the whole wait.
        Assert.Equal(changes, game.TryUntil(() => !elements[0].ActiveSelf, 1));
    });

    static AudioClip Tone(float seconds, Func<float, float> wave) => AudioClip.Read(TestSound.Wav(seconds, wave))!;
}
