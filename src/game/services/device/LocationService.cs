/*
 * Finds the country at start, and again for callers who pass a callback. OnStart stores the
 * language's country, then LookUp runs GetLocation and hands its country, or null, to a callback
 * on the main thread. That callback fills countryCode from the answer or the language and turns
 * isInit true; until then countryCode is empty, so check isInit before relying on it.
 */
using Newtonsoft.Json;

namespace Hollen.Services;

/// <summary>
/// Finds the player's country: from a web function when it answers quickly, otherwise from the system's language.
/// </summary>
public sealed class LocationService : SingletonMono<LocationService>
{
    public const string COUNTRY_CODE_JAPAN = "JP";
    public const string COUNTRY_CODE_CHINA = "CN";
    public const string COUNTRY_CODE_VN = "VN";
    public const string COUNTRY_CODE_ERROR = "error";

    const float TimeoutSeconds = 2;

    public string serverURL = "";
    public string functionName = "";

    public string countryCode { get; private set; } = "";
    public string languageCountryCode { get; private set; } = "";
    public bool isInit { get; private set; }

    public string GetCountryCode() => countryCode;

    /// <summary>Yields null when no country could be read from the answer.</summary>
    public async Task<Location?> GetLocation()
    {
        var request = new WebRequest("GET", serverURL + functionName, Origin.Settings) { Timeout = TimeoutSeconds }.Send();
        await request;
        if (request.Error is { } error)
        {
            Log.Info("Error While Sending: " + error);
            return null;
        }

        Log.Info("Received response from server: " + request.Text);
        try
        {
            // The pattern asks for a location whose country is not empty:
            // {"location":{"country":"JP"}} passes, while an empty country, a null location or an
            // empty document gives null.
            return Json.Read<Location>(request.Text) is { location.country.Length: > 0 } answer ? answer : null;
        }
        catch (JsonException failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }

    /// <summary>
    /// A failed lookup reaches this caller as "error", not as the language's country, and
    /// countryCode stays as it was.
    /// </summary>
    public void GetLocation(Action<string> callback) => LookUp(country => callback(country ?? COUNTRY_CODE_ERROR));

    protected override void OnStart()
    {
        // Must be set before LookUp, whose callback falls back on it.
        languageCountryCode = Device.Language.ToCountryCode();
        LookUp(country =>
        {
            countryCode = country ?? languageCountryCode;
            Log.Info("location " + countryCode);
            isInit = true;
        });
    }

    void LookUp(Action<string?> onCountry)
    {
        var lookup = GetLocation();
        lookup.ContinueOnMainThread(_ => onCountry(lookup.Result?.location?.country));
    }

    public sealed class Location
    {
        public Data? location;
    }

    public sealed class Data
    {
        public string country = "";
    }
}
