namespace Corvanta.OxbelSDK;

/// <summary>A component that hears of every registered service when it wakes, and of each finished start-up afterwards.</summary>
public abstract class ServiceObserver : Component, IServiceObserver
{
    public abstract void OnServiceUpdate(object service);

    protected override void OnWake() => Bootstrap.Subscribe(this);

    protected override void OnDestroy() => Bootstrap.Unsubscribe(this);
}
