namespace Tarvello.Platform;

/// <summary>Hears where an install or an app start came from. The texts are JSON objects.</summary>
public interface IConversionReceiver
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string conversionData);
    void onAppOpenAttributionFailure(string error);
}
