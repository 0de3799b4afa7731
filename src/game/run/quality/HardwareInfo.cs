/*
 * Owns the user's configuration, the reference, the weights and the scores worked out from them.
 * OnStart loads the stored penalty, reads the device and calculates once; later calculations
 * happen when CalculateHardwareScore is called, as DeviceProfile does on Android. The static
 * getters read the shared instance and start no calculation. OnUpdate serves only the debug label.
 */
namespace Hollen.Utils;

/// <summary>Scores this device against a reference device, which scores 100.</summary>
public sealed partial class HardwareInfo : SingletonMono<HardwareInfo>
{
    public const string fpsPenaltyKey = "fpsPenalty";

    public float fpsPenalty;
    public bool enableDebug;
    public float userHardwareScore, userGPUScore, userCPUScore;
    public string compatibilityWarnings = "";
    public HardwareComparisonWeights? comparisonWeights;
    public bool useComplexHardwareData;
    public SimpleHardwareInfo? referenceConfiguration;
    public SimpleHardwareInfo? userConfiguration;
    public ComplexHardwareInfo? complexUserConfiguration;
    public string userHardware = "";

    /// <summary>Shows the figures while <see cref="enableDebug"/> is set.</summary>
    public Text? debugLabel;

    /// <summary>The share taken off the score at the next calculation. It is stored.</summary>
    public float FpsPenalty
    {
        get => fpsPenalty;
        set
        {
            // The clamp keeps the factor 1 - fpsPenalty between 0 and 1, so the penalty can
            // neither raise the score nor turn it negative.
            fpsPenalty = Maths.Clamp01(value);
            Preferences.SetFloat(fpsPenaltyKey, fpsPenalty);
            Preferences.Save();
        }
    }

    /// <summary>
    /// Judges by the last calculation; before the first one the text is empty and the result is
    /// true.
    /// </summary>
    public static bool CompatibilityCheck() => GetWarnings().Length == 0;

    public static string GetWarnings() => Instance.compatibilityWarnings;

    public static SimpleHardwareInfo? GetUserHardwareInfo() => Instance.userConfiguration;

    public static SimpleHardwareInfo? GetReferenceHardwareInfo() => Instance.referenceConfiguration;

    public static ComplexHardwareInfo? GetComplexUserHardwareInfo() => Instance.complexUserConfiguration;

    public void SetDebuggable(bool debuggable) => enableDebug = debuggable;

    /// <summary>Makes the running device the reference.</summary>
    public void SetReference() => (referenceConfiguration ??= new()).SetFromCurrentConfig();

    public void ClearReference()
    {
        // Whoever still holds the object sees it emptied. Until a new reference is set,
        // CalculateHardwareScore throws.
        referenceConfiguration?.Clear();
        referenceConfiguration = null;
    }

    protected override void OnStart()
    {
        // Loaded before the calculation below, which uses it.
        fpsPenalty = Preferences.GetFloat(fpsPenaltyKey);
        referenceConfiguration?.initialized = true;
        (comparisonWeights ??= new()).initialized = true;

        var user = userConfiguration = new SimpleHardwareInfo();
        user.SetFromCurrentConfig();
        // The order of these lines is the only key to the figures, since the text carries no
        // labels.
        userHardware += $"{user.deviceType}\n{user.gpuDeviceType}\n{user.gpuMemory}\n{user.gpuMultiThread}\n"
            + $"{user.gpuShaderLevel}\n{user.maxTextureSize}\n{user.processorCount}\n{user.processorFrequency}\n"
            + $"{user.supportsComputeShaders}\n{user.supportsShadows}\n{user.systemMemory}\n";

        complexUserConfiguration = useComplexHardwareData ? new() : null;
        complexUserConfiguration?.SetFromCurrentConfig();
        // Needs a reference by now, set beforehand or through SetReference; otherwise this throws.
        CalculateHardwareScore();
    }

    protected override void OnUpdate()
    {
        // Set on every frame, so the label also disappears once debugging is turned off.
        debugLabel?.Owner.SetActive(enableDebug);
        if (!enableDebug)
            return;
        // Frames divided by real time give an average, not the momentary rate: 600 frames over 20
        // seconds show 30.0. On Android, asking for the profile also recalculates the score each
        // frame.
        debugLabel?.Value = $"\n\nFPS: {Clock.Frame / Clock.RealTime:0.0}\n\nHSCORE: {Maths.RoundToInt(userHardwareScore)} - "
            + $"{DeviceProfile.GetDeviceProfile()} \n\n {compatibilityWarnings} \n\n {userHardware}";
    }
}
