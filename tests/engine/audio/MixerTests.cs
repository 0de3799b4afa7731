/*
 * These tests play a tone through AudioMixer and check its position, its allocations, its pitch
 * and its silence under a hold. The position test pulls buffers through a PullingDevice, whose
 * clock can part from the game's; the garbage test calls Mix directly, and the others listen
 * through Recording. PlayTone gives them all a source that is already decoded and playing.
 */
namespace Tarvello.Engine.Tests;

public class MixerTests
{
    public enum Trouble { DeviceGone, ProcessStalled, GameStalled }

    static AudioSource PlayTone()
    {
        var source = new SceneObject("tone").Add(new AudioSource { Clip = TestTone.Clip() });
        // Waiting here keeps decoding from delaying the start or adding to what a test measures.
        source.Clip!.Decode().Wait();
        source.Play();
        return source;
    }

    /// <summary>
    /// The run's clock follows the position, so the position must move as the game's clock does, whatever the device:
    /// a stalled process loses as much as the clock does, and a game stalled alone catches up with what was heard.
    /// </summary>
    [Theory]
    [InlineData(Trouble.DeviceGone, 3, 1)]
    [InlineData(Trouble.ProcessStalled, Clock.LongestFrame, 0)]
    [InlineData(Trouble.GameStalled, 1, 0)]
    public void The_position_runs_evenly_through_a_device_s_uneven_pulls_its_troubles_and_its_return(
        Trouble trouble, float advance, int losses) => Sandbox.Run(game =>
    {
        var device = new PullingDevice(game);
        int lost = 0;
        AudioMixer.DeviceLost += () => lost++;
        device.Play(0.5f);
        var source = PlayTone();
        device.Play(0.5f);
        // Steps are recorded from here on, so the half second in which the tone starts is not
        // judged for evenness.
        device.Play(3.5f, source);
        // The tone has played for 0.5 and 3.5 seconds, and what is heard lags by the latency: 4 -
        // 0.04 = 3.96.
        Assert.Equal(4 - PullingDevice.Latency, source.Time, 0.015);

        float before = source.Time;
        if (trouble == Trouble.DeviceGone)
        {
            device.IsPresent = false;
            device.Play(3, source);
            device.IsPresent = true;
        }
        else
            device.Stall(1, withTheGame: trouble == Trouble.ProcessStalled);
        // A missing device still advances 3 seconds by the game's clock. A game stalled alone
        // gains the full second, since the device went on pulling, while a stalled process gains
        // only Clock.LongestFrame.
        Assert.Equal(before + advance, source.Time, 0.015);

        device.Play(3, source);
        Assert.True(device.IsHeard);
        // Stall records no step, so its one long frame is left out, but the frames without a
        // device are held to the same even pace.
        Assert.All(device.Steps, step => Assert.Equal(1 / 60f, step, 0.001f));
        Assert.Equal(losses, lost);

        // This plays one second past the end, where the source must have stopped with its position
        // at the clip's length.
        device.Play(TestTone.Seconds + 1 - source.Time, source);
        Assert.Equal((false, source.Clip!.Length), (source.IsPlaying, source.Time));
    });

    [Fact]
    public void Mixing_makes_no_garbage() => Sandbox.Run(_ =>
    {
        var source = PlayTone();
        source.Output = new AudioGroup("pitch");
        source.Output.SetFloat("pitch", 0.7f);
        source.Owner.Add<ReverbFilter>();
        source.Owner.Add<LowPassFilter>();
        // The pitched group, both filters and a second voice are all at work, so an allocation in
        // any of them would show.
        source.PlayOneShot(source.Clip!);
        var buffer = new float[PullingDevice.Frames * AudioMixer.Channels];
        // The first mix stays outside the count, so what is set up once does not fail the test.
        AudioMixer.Mix(buffer, 0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            AudioMixer.Mix(buffer, 0);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    });

    [Fact]
    public void A_group_takes_back_the_pitch_that_speed_adds() => Sandbox.Run(game =>
    {
        var source = PlayTone();
        source.Pitch = 1.5f;
        Assert.Equal(1.5f * TestTone.Hertz, Recording.Of(game, 1).Hertz, 3f);

        source.Output = new AudioGroup("pitch");
        // Speed multiplies the pitch by 1.5 and the group by 1 / 1.5, which brings the tone back
        // to its own frequency.
        source.Output.SetFloat("pitch", 1 / 1.5f);
        Assert.Equal(TestTone.Hertz, Recording.Of(game, 1).Hertz, 3f);
    });

    [Fact]
    public void A_hold_silences_every_sound_and_keeps_its_place() => Sandbox.Run(game =>
    {
        var source = PlayTone();
        game.Run(1);
        AudioMixer.Hold();
        Assert.Equal(0, Recording.Of(game, 2).Level);
        AudioMixer.Release();
        game.Step();
        // The tolerance leaves room for the frame stepped after the release, but not for time
        // passed during the hold.
        Assert.Equal(1, source.Time, 0.05);
    });
}
