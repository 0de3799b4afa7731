/*
 * Runs the dependency check at startup and publishes its answer in two properties that
 * FirebaseService polls: the status, and a flag telling that the status is final.
 */
namespace Corvanta.OxbelSDK;

/// <summary>Checks what the cloud services depend on; they wait for its answer.</summary>
[InjectService(Package = DeclaredServices.CloudPackage), StartupService]
public sealed class GoogleServiceChecker : Component, IStartup
{
    public DependencyStatus DependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;
    public bool IsFinishedChecking { get; private set; }

    public void Startup() => DependencyCheck.CheckAndFix(status =>
    {
        DependencyStatus = status;
        // Set after the status, because waiting routines read DependencyStatus once this turns
        // true.
        IsFinishedChecking = true;
        if (status != DependencyStatus.Available)
            Bootstrap.GetService<IDebug>()?.WriteLog($"The service dependencies are not met: {status}", LogType.Error);
    });
}
