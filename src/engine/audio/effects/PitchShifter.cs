namespace Tarvello.Engine;

/// <summary>
/// Changes pitch without changing speed. A read head runs through the last moments of the signal at its own pace; when
/// it has strayed too far it is cross-faded to a place where the waveform looks the same, so tones come through whole.
/// </summary>
public sealed class PitchShifter : IAudioEffect
{
    const float LowestRatio = 0.25f;
    const float HighestRatio = 4;

    // All in samples. The search covers one period of a 60 Hz bass note.
    const int Fade = 384;
    const int Search = 736;
    const int Jump = 1024;
    const int Compared = 512;
    const int ComparedStride = 4;

    readonly DelayLine left = new(0.2f), right = new(0.2f);
    float age, fadingAge;
    int fadeLeft;

    public float Ratio { get; set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, LowestRatio, HighestRatio); } = 1;

    public void Process(Span<float> block)
    {
        float drift = 1 - Ratio;
        for (int i = 0; i < block.Length; i += 2)
        {
            left.Write(block[i]);
            right.Write(block[i + 1]);
            if (fadeLeft == 0)
                SpliceIfStrayed(drift);

            age = Math.Max(0, age + drift);
            (block[i], block[i + 1]) = (left.Read(age), right.Read(age));
            if (fadeLeft == 0)
                continue;

            fadingAge = Math.Max(0, fadingAge + drift);
            float old = (float)--fadeLeft / Fade;
            block[i] = float.Lerp(block[i], left.Read(fadingAge), old);
            block[i + 1] = float.Lerp(block[i + 1], right.Read(fadingAge), old);
        }
    }

    void SpliceIfStrayed(float drift)
    {
        if (drift > 0 && age > Jump + Search)
            SpliceTo(BestMatch(from: 0));
        else if (drift < 0 && age < -drift * Fade)
            SpliceTo(BestMatch(from: (int)(Jump - 2 * drift * Fade)));
        else if (drift == 0 && age > 0)
            SpliceTo(0);
    }

    void SpliceTo(float newAge) => (fadingAge, age, fadeLeft) = (age, newAge, Fade);

    float BestMatch(int from)
    {
        int now = (int)age, best = from;
        float bestScore = float.MinValue;
        for (int candidate = from; candidate < from + Search; candidate++)
        {
            float likeness = 0, energy = 1e-9f;
            for (int k = 0; k < Compared; k += ComparedStride)
            {
                float sample = left[candidate + k] + right[candidate + k];
                likeness += sample * (left[now + k] + right[now + k]);
                energy += sample * sample;
            }

            float score = likeness / MathF.Sqrt(energy);
            if (score > bestScore)
                (bestScore, best) = (score, candidate);
        }

        return best + (age - now);
    }
}
