namespace Tarvello.Game;

/// <summary>Measures a clip's loudness segment by segment, and announces it as the song plays.</summary>
public sealed class SpectrumController : Component
{
    const int SamplesSkipped = 2;

    public int samplesPerSegment = 512;
    public readonly List<float> averageData = [];

    int totalSamples;
    double timePerSample;
    int prevIndex = -1;

    public static event Action<float>? OnDataChanged;

    /// <summary>Waits until the whole clip is decoded.</summary>
    public void Init(AudioClip clip)
    {
        clip.Decode().Wait();
        var samples = clip.Samples;
        totalSamples = clip.Frames * clip.Channels;
        timePerSample = (double)clip.Length / totalSamples;

        averageData.Clear();
        for (int start = 0; start < samples.Length; start += samplesPerSegment + SamplesSkipped)
        {
            var segment = samples.Slice(start, Math.Min(samplesPerSegment, samples.Length - start));
            float sum = 0;
            foreach (float sample in segment)
                sum += MathF.Abs(sample / short.MinValue);
            averageData.Add(sum / (segment.Length + 1));
        }

        Log.Info($"total average: {averageData.Count}");
        Log.Info($"timePerSample: {timePerSample}, length: {totalSamples}, duration: {clip.Length}");
    }

    public int GetSampleIndexByTime(double time) =>
        totalSamples == 0 ? 0 : (int)Math.Clamp(Math.Round(time / timePerSample), 0, totalSamples - 1);

    public void UpdateTime(float time)
    {
        int index = Math.Min(GetSampleIndexByTime(time) / samplesPerSegment, averageData.Count - 1);
        if (index < 0 || index == prevIndex)
            return;
        prevIndex = index;
        OnDataChanged?.Invoke(averageData[index]);
    }
}
