/*
 * Defines the filter kinds and the settings of three of them, echo, chorus and reverb, as mutable
 * record structs, which are copied on assignment and compared field by field.
 */
namespace Hollen.Sound;

public enum FilterEnum { LOWPASS, HIGHPASS, DISTORTION, ECHO, CHORUS, REVERB }

public record struct EchoParam(float delay, float decayRatio, float dryMix, float wetMix);

public record struct ChorusParam(float dryMix, float wetMix1, float wetMix2, float wetMix3, float delay, float rate, float depth);

public record struct ReverbParam(
    float hfReference, float density, float diffusion, float reverbDelay, float reverbLevel, float reflectionsDelay,
    float reflectionsLevel, float decayHFRatio, float decayTime, float roomHF, float room, float dryLevel,
    ReverbPreset reverbPreset, float roomLF, float lfReference);
