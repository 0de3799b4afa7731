/*
 * Signs in with a key file and logs a range of cells. OnStart runs a chain of routines: SignIn
 * reads the key, SignData turns it into a signed token request, RequestForAccessToken trades that
 * for an access token, and RequestSheetValues uses the token to fetch the cells. Each step starts
 * only if the one before succeeded; otherwise the chain ends with a line in the log.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Tarvello.Game;

/// <summary>
/// A sample that reads a range of a cloud spreadsheet into the log, as a service account. No token is ever logged.
/// </summary>
public sealed class Example : Component
{
    const string GrantType = "urn:ietf:params:oauth:grant-type:jwt-bearer";
    /// <summary>
    /// RS256 means RSA with SHA-256 and PKCS #1 v1.5 padding, so it must agree with the arguments
    /// of SignData's signing call.
    /// </summary>
    const string TokenHeader = """{"alg":"RS256","typ":"JWT"}""";
    /// <summary>
    /// In seconds, added to the time of issue to give the expiry.
    /// </summary>
    const int TokenLifetime = 3600;

    /// <summary>
    /// The parameter names become the JSON claim names, so renaming one changes what the token
    /// endpoint receives.
    /// </summary>
    sealed record Payload(string iss, string scope, string aud, long iat, long exp);

    sealed record Response(string? id_token, string? access_token);

    static SpreadsheetSettings Sheet => App.Settings.Spreadsheet;

    protected override void OnStart() => StartRoutine(SignIn());

    static IEnumerator SignIn()
    {
        // The settings may name any file of this machine, a pipe or a device among them: it is read aside, within its limit.
        var reading = Background.Run(() =>
            LocalFile.Read(Path.Combine(App.AssetsFolder, Sheet.KeyFile), Origin.Settings, FileLimits.KeyFile));
        // Checks once a frame, so the game keeps running while the file is read.
        while (!reading.IsCompleted)
            yield return null;

        if (SignData(reading) is { } jwt)
            yield return RequestForAccessToken(jwt);
    }

    static string? SignData(Task<byte[]> keyReading)
    {
        // JWT times are whole seconds since the Unix epoch; the cast drops the fraction.
        long now = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        var claims = new Payload(Sheet.ServiceAccount, Sheet.Scope, Sheet.TokenUrl, now, now + TokenLifetime);
        // The signature covers this exact text, so the same string must be signed and sent.
        string unsigned = $"{Encode(TokenHeader)}.{Encode(Json.Write(claims))}";
        try
        {
            // The task has finished, so this does not wait. A failed read throws its own exception
            // here, not wrapped in an AggregateException, which lets the filter below recognise
            // it.
            byte[] cert = keyReading.GetAwaiter().GetResult();
            using var certificate = X509CertificateLoader.LoadPkcs12(cert, Sheet.KeyPassword);
            // Thrown as a CryptographicException so that a file without an RSA key ends in the
            // same catch as an unreadable one.
            using var key = certificate.GetRSAPrivateKey() ?? throw new CryptographicException("It holds no private RSA key.");
            byte[] signature =
                key.SignData(Encoding.ASCII.GetBytes(unsigned), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
            return $"{unsigned}.{Base64Url.EncodeToString(signature)}";
        }
        catch (Exception failure) when (failure is CryptographicException || AtomicFile.IsDiskFailure(failure))
        {
            Log.Error("Cannot use the spreadsheet's key file: " + failure.Message);
            return null;
        }
    }

    /// <summary>
    /// The URL-safe alphabet without padding, as a JWT requires for its parts.
    /// </summary>
    static string Encode(string json) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(json));

    static IEnumerator RequestForAccessToken(string jwt)
    {
        var request = WebRequest.PostForm(Sheet.TokenUrl, Origin.Settings, [new("grant_type", GrantType), new("assertion", jwt)]);
        yield return request;

        if (request.Error != null)
            Log.Error(request.Error);
        else if (ReadAccessToken(request.Text) is { Length: > 0 } token)
            yield return RequestSheetValues(token);
        else
            Log.Error("The token endpoint's answer holds no access token.");
    }

    // The reader's own message is dropped, because it may quote the answer.
    static string? ReadAccessToken(string answer)
    {
        try
        {
            return Json.Read<Response>(answer)?.access_token;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    static IEnumerator RequestSheetValues(string accessToken)
    {
        // The trim lets the host be set with or without a closing slash.
        string url = $"{Sheet.ValuesHost.TrimEnd('/')}/v4/spreadsheets/{Sheet.SpreadsheetId}/values/{Sheet.Range}";
        var request =
            new WebRequest("GET", url, Origin.Settings) { Headers = { ["Authorization"] = "Bearer " + accessToken } }.Send();
        yield return request;

        if (request.Error != null)
            Log.Error(request.Error);
        else
            Log.Info("Values: " + request.Text);
    }
}
