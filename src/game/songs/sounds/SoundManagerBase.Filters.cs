/*
 * Puts audio filters on the sound channels and takes them off again. Each Apply method goes
 * through Filter, which looks up the channel's AudioSource and reads or adds the component on the
 * scene object that owns it, so applying one kind twice changes one filter instead of stacking
 * two. An unknown channel gives null and the call does nothing. RemoveFilter destroys the
 * component, and a later Apply begins with a new one. Both reverb overloads meet in SetReverb.
 */
namespace Hollen.Sound;

public partial class SoundManagerBase
{
    public bool enableDebugButton;

    /// <summary>The developer's buttons for trying the filters, made when <see cref="enableDebugButton"/> is first on.</summary>
    public Template? debugPanelTemplate;

    SceneObject? debugPanel;

    public void ApplyLowpass(int channelId, float to) => Filter<LowPassFilter>(channelId)?.CutoffFrequency = to;

    public void ApplyHighpass(int channelId, float to) => Filter<HighPassFilter>(channelId)?.CutoffFrequency = to;

    /// <summary>
    /// The level is held to 0..1: 1.7 is stored as 1 and -0.2 as 0.
    /// </summary>
    public void ApplyDistortion(int channelId, float to) => Filter<DistortionFilter>(channelId)?.Level = Maths.Clamp01(to);

    public void ApplyEcho(int channelId, EchoParam to)
    {
        // Values are handed over by position, so the targets must stay in the order in which
        // EchoParam deconstructs.
        if (Filter<EchoFilter>(channelId) is { } echo)
            (echo.Delay, echo.DecayRatio, echo.DryMix, echo.WetMix) = to;
    }

    public void ApplyChorus(int channelId, ChorusParam to)
    {
        if (Filter<ChorusFilter>(channelId) is { } chorus)
            (chorus.DryMix, chorus.WetMix1, chorus.WetMix2, chorus.WetMix3, chorus.Delay, chorus.Rate, chorus.Depth) = to;
    }

    /// <summary>
    /// The caller's own preset is overwritten with User, because SetReverb writes the preset last
    /// and a named one would replace the levels given here.
    /// </summary>
    public void ApplyReverb(int channelId, ReverbParam to) => SetReverb(channelId, to with { reverbPreset = ReverbPreset.User });

    public void ApplyReverb(int channelId, ReverbPreset preset) =>
        SetReverb(channelId, new ReverbParam { reverbPreset = preset });

    public void RemoveFilter(int channelId, FilterEnum filterEnum)
    {
        var channel = GetAudioSource(channelId)?.Owner;
        // A missing channel, a filter that was not applied and an unlisted kind all end as null,
        // and then nothing is destroyed.
        AudioFilter? filter = filterEnum switch
        {
            FilterEnum.LOWPASS => channel?.Get<LowPassFilter>(),
            FilterEnum.HIGHPASS => channel?.Get<HighPassFilter>(),
            FilterEnum.DISTORTION => channel?.Get<DistortionFilter>(),
            FilterEnum.ECHO => channel?.Get<EchoFilter>(),
            FilterEnum.CHORUS => channel?.Get<ChorusFilter>(),
            FilterEnum.REVERB => channel?.Get<ReverbFilter>(),
            _ => null,
        };
        filter?.Destroy();
    }

    public void RemoveAllFilters(int channelId)
    {
        // Walks the enum itself, so a new kind also needs an arm in RemoveFilter, or it is passed
        // over in silence.
        foreach (var kind in Enum.GetValues<FilterEnum>())
            RemoveFilter(channelId, kind);
    }

    /// <summary>The developer panel's "Set" buttons: a filter with sample settings on channel 0.</summary>
    public void ApplySampleFilter(FilterEnum kind)
    {
        switch (kind)
        {
            case FilterEnum.LOWPASS:
                ApplyLowpass(0, 200);
                break;
            case FilterEnum.HIGHPASS:
                ApplyHighpass(0, 10);
                break;
            case FilterEnum.DISTORTION:
                ApplyDistortion(0, 0);
                break;
            case FilterEnum.ECHO:
                ApplyEcho(0, new EchoParam(delay: 500, decayRatio: 0.5f, dryMix: 1, wetMix: 1));
                break;
            case FilterEnum.CHORUS:
                ApplyChorus(0, new ChorusParam(dryMix: 0.5f, 0.5f, 0.5f, 0.5f, delay: 40, rate: 0.8f, depth: 0.03f));
                break;
            case FilterEnum.REVERB:
                ApplyReverb(0, ReverbPreset.Concerthall);
                break;
        }
    }

    protected override void OnUpdate()
    {
        // Spawned once and then kept: switching the flag off only hides the panel. Without a
        // template it stays null.
        if (enableDebugButton)
            debugPanel ??= debugPanelTemplate?.Spawn(Owner);
        debugPanel?.SetActive(enableDebugButton);
    }

    /// <summary>
    /// InitSound gives each channel an object of its own, so a filter added there belongs to that
    /// channel alone.
    /// </summary>
    T? Filter<T>(int channelId) where T : AudioFilter, new() =>
        GetAudioSource(channelId)?.Owner is { } channel ? channel.Get<T>() ?? channel.Add<T>() : null;

    void SetReverb(int channelId, ReverbParam to)
    {
        if (Filter<ReverbFilter>(channelId) is not { } reverb)
            return;

        (reverb.DryLevel, reverb.Room, reverb.RoomHF, reverb.RoomLF) = (to.dryLevel, to.room, to.roomHF, to.roomLF);
        (reverb.HFReference, reverb.LFReference) = (to.hfReference, to.lfReference);
        (reverb.DecayTime, reverb.DecayHFRatio) = (to.decayTime, to.decayHFRatio);
        (reverb.ReflectionsLevel, reverb.ReflectionsDelay) = (to.reflectionsLevel, to.reflectionsDelay);
        (reverb.ReverbLevel, reverb.ReverbDelay) = (to.reverbLevel, to.reverbDelay);
        (reverb.Diffusion, reverb.Density) = (to.diffusion, to.density);

        // Last, so that a named preset replaces the empty settings it came with.
        reverb.Preset = to.reverbPreset;
    }
}
