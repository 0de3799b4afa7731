namespace Corvanta.OxbelSDK;

static class AnalyticsReceivers
{
    /// <summary>Every registered analytics service. Having none is logged, since the caller's event is lost.</summary>
    public static IAnalytics[] All()
    {
        var services = Bootstrap.Instance?.GetRequiredServices<IAnalytics>() ?? [];
        if (services.Length == 0)
            Development.Log("Analytics Service is not available", LogType.Error);
        return services;
    }
}
