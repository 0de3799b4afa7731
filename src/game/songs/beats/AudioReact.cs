namespace Tarvello.Game;

/// <summary>Shows one of its elements, and draws another whenever the middle of a source's spectrum is loud.</summary>
public sealed class AudioReact : Component
{
    const int Bins = 256;
    const float Gain = 1000;

    public AudioSource source = null!;
    public List<SceneObject> Elements = [];
    public float Threshold;

    /// <summary>Frames between changes of what is shown.</summary>
    public float restTime = 0.5f;

    Spectrum spectrum = null!;
    int selectId;
    float rest;

    protected override void OnStart()
    {
        spectrum = new Spectrum(Bins);
        rest = restTime;
    }

    protected override void OnUpdate()
    {
        float level = spectrum.Read(source, channel: 0)[Bins / 2] * Gain;
        Log.Info($"[AudioReact] level: {level}, threshold: {Threshold}");
        if (level > Threshold)
            selectId = Chance.Range(0, Elements.Count);

        if (rest < restTime)
        {
            rest++;
            return;
        }

        rest = 0;
        for (int i = 0; i < Elements.Count; i++)
            Elements[i].SetActive(i == selectId);
    }
}
