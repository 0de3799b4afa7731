/*
 * Compares the user's figures with the reference's and leaves three scores and a warning text in
 * fields. Figures become ratios, which are multiplied into a GPU and a CPU part; the overall score
 * averages these with the memory ratio. Missing features, a different device type and the frame
 * rate penalty then scale the result.
 */
namespace Hollen.Utils;

public sealed partial class HardwareInfo
{
    const float ReferenceScore = 100;
    const int ShaderLevelsToAModel = 6;

    /// <exception cref="InvalidOperationException">The component has not started, or has no reference device.</exception>
    public void CalculateHardwareScore()
    {
        if (this is not { userConfiguration: { } user, referenceConfiguration: { } reference, comparisonWeights: { } weights })
            throw new InvalidOperationException("The hardware cannot be scored before it has been read, or without a reference.");

        // Warn only appends, so without this reset each calculation would repeat the old warnings.
        compatibilityWarnings = "";
        if (user.gpuDeviceType != reference.gpuDeviceType)
            Warn("The reference configration and user configuration are using different graphics APIs. "
                + "This may cause incompatibility or rendering issues.");
        // A reference at 39 against a user at 33 warns; one at 38 does not.
        if (reference.gpuShaderLevel - user.gpuShaderLevel >= ShaderLevelsToAModel)
            Warn("The reference configuration and user configuration support different Shader Models. "
                + "This may cause incompatibility or rendering issues.");

        // Factors multiply, so one weak figure pulls the whole part down: half the memory with all
        // else equal gives 0.5, a GPU score of 50.
        float gpu = Ratio(user.gpuMemory, reference.gpuMemory)
            * Ratio(user.gpuShaderLevel, reference.gpuShaderLevel)
            * Ratio(user.maxTextureSize, reference.maxTextureSize)
            * Kept(reference.gpuMultiThread && !user.gpuMultiThread, "GPU multithreading", weights.gpuMultithreadPenalty)
            * Ratio(user.SLIScalar, reference.SLIScalar);
        // With the limit at 2, four cores count as 1 whatever the reference has, while two cores
        // against eight give 0.25.
        float cores = user.processorCount > weights.ignoreCoresAbove ? 1 : Ratio(user.processorCount, reference.processorCount);
        float cpu = cores * Ratio(user.processorFrequency, reference.processorFrequency);
        // Parts of 2, 1 and 1.5 average 1.5; missing shadows with a penalty of 0.9 would leave
        // 0.15.
        float overall = (gpu + cpu + Ratio(user.systemMemory, reference.systemMemory)) / 3
            * Kept(reference.supportsShadows && !user.supportsShadows, "shadows", weights.shadowPenalty)
            * Kept(reference.supportsComputeShaders && !user.supportsComputeShaders, "Compute Shaders", weights.computePenalty);
        // The weight applies only when the types differ, so a handheld measured against a handheld
        // loses nothing.
        float kind = user.deviceType == reference.deviceType ? 1 : WeightOf(user.deviceType, weights);

        userGPUScore = gpu * ReferenceScore;
        userCPUScore = cpu * ReferenceScore;
        // The frame rate penalty touches this score alone: 0.2 leaves 80 percent of it.
        userHardwareScore = ReferenceScore * kind * overall * (1 - fpsPenalty);
    }

    static float Ratio(float user, float reference) => user / reference;

    static float WeightOf(DeviceType type, HardwareComparisonWeights weights) => type switch
    {
        DeviceType.Desktop => weights.desktopWeight,
        DeviceType.Console => weights.consoleWeight,
        DeviceType.Handheld => weights.handheldWeight,
        _ => 1,
    };

    /// <summary>The share of the score that is left; a missing feature is also warned of.</summary>
    float Kept(bool isMissing, string feature, float penalty)
    {
        if (!isMissing)
            return 1;
        Warn($"The reference configuration supports {feature}, but the user configuration does not!");
        return 1 - penalty;
    }

    void Warn(string text) => compatibilityWarnings += $"WARNING: {text}\n";
}
