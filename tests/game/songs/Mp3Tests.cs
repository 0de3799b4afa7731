/*
 * Checks a clip's length against its known recording, then feeds altered and random bytes through
 * one shared audio source.
 */
using CsCheck;

namespace Tarvello.Game.Tests;

public class Mp3Tests
{
    [Fact]
    public void A_clip_is_exactly_as_long_as_its_recording() => Assert.Equal(TestTone.Seconds, TestTone.Clip().Length, 0.0001f);

    [Fact]
    public void A_damaged_or_random_file_plays_or_is_refused_in_the_log() => Sandbox.Run(game =>
    {
        var headers = Gen.OneOf<byte[]>([], [.. "ID3"u8], [.. "RIFF"u8], [.. "OggS"u8], [0xFF, 0xFB, 0x90]);
        var random = Gen.Select(headers, Gen.Byte.Array[1, 3000], (header, rest) => header.Concat(rest).ToArray());
        var source = new SceneObject("song").Add<AudioSource>();
        // Random files hold at least one byte, so this filter matters only for damaged copies.
        var files = Gen.OneOf(Damaged.Copy(TestTone.Mp3, Gen.Byte), random).Where(file => file.Length > 0);
        // Samples share the source and the log, so they must run one at a time.
        files.Sample(iter: 120, threads: 1, assert: file =>
        {
            // Counted before the read, so it indexes the first entry this read logs.
            int logged = game.Logged.Count;
            source.Clip = AudioClip.Read(file, "damaged");
            if (source.Clip is null)
            {
                Assert.StartsWith("[AudioClip] cannot read 'damaged': ", game.Logged[logged].Message);
                return;
            }

            // A 0.1 s clip asks for -0.2 here.
            source.Time = source.Clip.Length - 0.3f;
            source.Play();
            Assert.InRange(Recording.Of(game, 0.2f).Level, 0, 1);
            Assert.False(source.IsPlaying);
        });
    });
}
