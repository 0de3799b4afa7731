namespace Hollen.Utils;

/// <summary>How much each difference from the reference device counts. A penalty is the share taken off.</summary>
public sealed class HardwareComparisonWeights
{
    public bool initialized = true;
    public float desktopWeight = 1, consoleWeight = 1, handheldWeight = 0.7f;
    public int ignoreCoresAbove = 2;
    public float gpuMultithreadPenalty = 0.5f, computePenalty = 0.5f, shadowPenalty = 0.9f;
}
