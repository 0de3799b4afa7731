/*
 * Loads the shipped JSON settings, merges an optional overlay file into them and turns the result
 * into one object. Load works in a fixed order: it parses the files, lays one over the other as
 * JSON nodes, deserializes, then checks the addresses. Merging before deserializing lets an
 * overlay name just the keys it changes, because the required properties are looked for only in
 * the merged tree. JSON errors, disk failures, unknown keys and bad addresses all leave as
 * SettingsException.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tarvello.Engine;

/// <summary>
/// Auto leaves App.IsOnline to the host's own network state; the other two values override it.
/// </summary>
public enum Reachability { Auto, Online, Offline }

public enum AdsMode { Ready, None, Fail }

/// <summary>A settings file that cannot be used. The message is one line, and never holds a value.</summary>
public sealed class SettingsException(string message) : Exception(message);

/// <summary>
/// The shipped settings, with the player's own file laid over them. Some are secrets, so they are never logged.
/// </summary>
public sealed class AppSettings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// StoreUrl is read from "storeUrl". A null for a non-nullable property, or a number for an
    /// enum, raises JsonException, which Load turns into its own message.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Empty for the built-in document.</summary>
    public required string RemoteConfigUrl { get; init; }

    public required string ContentHost { get; init; }
    public required string FeedbackUrl { get; init; }
    public required string GeoLookupUrl { get; init; }
    public required string StoreUrl { get; init; }
    public required string PrivacyUrl { get; init; }
    public required string TermsUrl { get; init; }
    public required Reachability Reachability { get; init; }
    public required AdsMode Ads { get; init; }
    public required string AccessCode { get; init; }
    public required string AdAppKey { get; init; }
    public required SpreadsheetSettings Spreadsheet { get; init; }

    /// <exception cref="SettingsException">A file is unreadable, or has an unknown key or a bad value.</exception>
    public static AppSettings Load(string? overlayFile = null)
    {
        string file = Path.Combine(Host.AssetsFolder, FileName);
        try
        {
            var values = ReadObject(file);
            // The variable moves to the overlay before that file is read, so the catch blocks name
            // the file that failed.
            if (overlayFile is not null)
                LayOver(values, ReadObject(file = overlayFile));

            var settings = values.Deserialize<AppSettings>(Options)!;
            settings.CheckAddresses();
            return settings;
        }
        catch (JsonException exception)
        {
            // A path such as "$.storeUrl" loses its first two characters and reads "storeUrl". A
            // null path, as from ReadObject's own throw, or a bare "$" gives the message about the
            // file.
            throw new SettingsException(exception.Path is { Length: > 2 } path
                ? $"The setting '{path[2..]}' has a bad value."
                : $"{file} is not a JSON object.");
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            // Reading a folder is refused as if it were forbidden, which would send the player looking at permissions.
            throw new SettingsException(Directory.Exists(file)
                ? $"{file} is a folder, not a settings file."
                : $"Cannot read {file}: {exception.Message}");
        }
    }

    /// <summary>
    /// An array, a plain value or a literal null fails the cast and ends in the same exception type
    /// as broken JSON. Duplicate keys are refused as well.
    /// </summary>
    static JsonObject ReadObject(string file) =>
        JsonNode.Parse(
            BoundedFile.ReadText(file, FileLimits.Settings), documentOptions: new() { AllowDuplicateProperties = false })
            as JsonObject
        ?? throw new JsonException();

    /// <summary>
    /// Changes the first tree in place. Where both sides hold an object it recurses, so
    /// {"spreadsheet":{"range":"A1"}} replaces the range and keeps the rest of that group;
    /// otherwise the whole value is replaced.
    /// </summary>
    static void LayOver(JsonObject values, JsonObject overlay)
    {
        foreach (var (key, value) in overlay)
        {
            // The shipped file defines which keys exist, at every depth, so a misspelt or wrongly
            // cased key is reported instead of ignored.
            if (!values.ContainsKey(key))
                throw new SettingsException($"There is no setting '{key}'.");

            if (values[key] is JsonObject group && value is JsonObject groupOverlay)
                LayOver(group, groupOverlay);
            else
                values[key] = value?.DeepClone();
        }
    }

    /// <summary>
    /// Runs on the merged values, so overlay addresses are checked too, and stops at the first bad
    /// one. The keys are spelt as in the JSON, to match what the player edits.
    /// </summary>
    void CheckAddresses()
    {
        if (RemoteConfigUrl != "")
            CheckAddress("remoteConfigUrl", RemoteConfigUrl);

        CheckAddress("contentHost", ContentHost);
        CheckAddress("feedbackUrl", FeedbackUrl);
        CheckAddress("geoLookupUrl", GeoLookupUrl);
        CheckAddress("storeUrl", StoreUrl);
        CheckAddress("privacyUrl", PrivacyUrl);
        CheckAddress("termsUrl", TermsUrl);
    }

    static void CheckAddress(string key, string value)
    {
        if (!WebRequest.TryParseAddress(value, out _))
            throw new SettingsException($"The setting '{key}' is not an https:, http: or file: address.");
    }
}
