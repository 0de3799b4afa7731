namespace Tarvello.Engine.Tests;

public class MixerTests
{
    const int DeviceFrames = 1024;
    const double DeviceLatency = 0.04;

    static AudioSource PlayTone()
    {
        var source = new SceneObject("tone").Add(new AudioSource { Clip = TestTone.Clip() });
        source.Clip!.Decode().Wait();
        source.Play();
        return source;
    }

    [Fact]
    public void The_position_runs_evenly_through_a_device_s_uneven_pulls_its_loss_and_its_return() => Sandbox.Run(game =>
    {
        var source = PlayTone();
        var buffer = new float[DeviceFrames * AudioMixer.Channels];
        double nextPull = 0;
        List<float> steps = [];
        void Play(float seconds, bool hasDevice)
        {
            for (double end = game.Host.RealTime + seconds; game.Host.RealTime < end;)
            {
                for (; nextPull <= game.Host.RealTime + 1 / 60.0; nextPull += (double)DeviceFrames / AudioMixer.SampleRate)
                {
                    if (hasDevice)
                        AudioMixer.Mix(buffer, DeviceLatency);
                }

                float before = source.Time;
                game.Step();
                steps.Add(source.Time - before);
            }
        }

        Play(4, hasDevice: true);
        Assert.Equal(4 - DeviceLatency, source.Time, 0.015);
        Play(3, hasDevice: false);
        Assert.Equal(7, source.Time, 0.2);
        Play(3, hasDevice: true);
        Assert.Contains(buffer, sample => sample > 0.2f);
        Assert.All(steps, step => Assert.Equal(1 / 60f, step, 0.005f));

        Play(3, hasDevice: true);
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
        source.PlayOneShot(source.Clip!);
        var buffer = new float[DeviceFrames * AudioMixer.Channels];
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
        Assert.Equal(1, source.Time, 0.05);
    });
}
