/*
 * Brings a cloud service up in step with the shared dependency check. Startup starts a routine
 * that waits for GoogleServiceChecker to finish and sets Enable only when its answer is Available.
 * The result is stored in ServiceStatus before Bootstrap is told, so whoever it notifies reads the
 * final value.
 */
namespace Corvanta.OxbelSDK;

/// <summary>A cloud service that is enabled once the dependency check has passed, and never when it has not.</summary>
public abstract class FirebaseService : Component, IStatefulService, IStartup
{
    public ServiceStatus ServiceStatus { get; protected set; }

    public abstract bool Enable { get; set; }

    public ServiceStatus GetStatus() => ServiceStatus;

    public virtual void Startup() => StartRoutine(LazyStartup());

    IEnumerator LazyStartup()
    {
        var checker = Bootstrap.GetService<GoogleServiceChecker>()!;
        // The checker's status starts as UnavailableOther, so reading it before the flag is set
        // would look like a failed check.
        while (!checker.IsFinishedChecking)
            yield return null;

        Development.Log($"{GetType().Name}: dependency status {checker.DependencyStatus}");
        bool available = checker.DependencyStatus == DependencyStatus.Available;
        if (available)
            Enable = true;
        ServiceStatus = available ? ServiceStatus.Available : ServiceStatus.Unvailable;
        Bootstrap.Instance!.OnServiceUpdate(this);
    }
}
