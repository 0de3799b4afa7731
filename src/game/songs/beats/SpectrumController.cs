namespace Tarvello.Game;

/// <summary>Measures a clip's loudness segment by segment, and announces it as the song plays.</summary>
public sealed class SpectrumController : Component
{
    const int SamplesSkipped = 2;

    public int samplesPerSegment = 512;

    /// <summary>The loudness of each segment; empty until the clip is measured.</summary>
    public IReadOnlyList<float> averageData = [];

    int totalSamples;
    double timePerSample;
    int prevIndex = -1;

    public static event Action<float>? OnDataChanged;

    /// <summary>
    /// Measures the clip aside, once it is decoded, and ends then; nothing is announced before. The frame does not wait for
    /// the decoding, which takes a second or more for a song.
    /// </summary>
    public Task Init(AudioClip clip)
    {
        totalSamples = clip.Frames * clip.Channels;
        timePerSample = (double)clip.Length / totalSamples;
        (averageData, prevIndex) = ([], -1);
        int segmentLength = samplesPerSegment;
        return Background.Run(() =>
        {
            clip.Decode().Wait();
            var samples = clip.Samples;
            List<float> averages = [];
            for (int start = 0; start < samples.Length; start += segmentLength + SamplesSkipped)
            {
                var segment = samples.Slice(start, Math.Min(segmentLength, samples.Length - start));
                float sum = 0;
                foreach (float sample in segment)
                    sum += MathF.Abs(sample / short.MinValue);
                averages.Add(sum / (segment.Length + 1));
            }

            Volatile.Write(ref averageData, averages);
            Log.Info($"total average: {averages.Count}");
            Log.Info($"timePerSample: {timePerSample}, length: {totalSamples}, duration: {clip.Length}");
        });
    }

    public int GetSampleIndexByTime(double time) =>
        totalSamples == 0 ? 0 : (int)Math.Clamp(Math.Round(time / timePerSample), 0, totalSamples - 1);

    public void UpdateTime(float time)
    {
        var averages = Volatile.Read(ref averageData);
        int index = Math.Min(GetSampleIndexByTime(time) / samplesPerSegment, averages.Count - 1);
        if (index < 0 || index == prevIndex)
            return;
        prevIndex = index;
        OnDataChanged?.Invoke(averages[index]);
    }
}
