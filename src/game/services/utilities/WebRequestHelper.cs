using System.Text;
using Newtonsoft.Json;

namespace Corvanta.OxbelSDK.Core;

/// <summary>A small REST client. A request that fails, or is not answered in time, yields a response with an error.</summary>
public static class WebRequestHelper
{
    const float TimeoutSeconds = 30;

    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    public static Task<ResponseData> Get(string uri, Origin origin, string token) =>
        Send(Request("GET", uri, origin, null, "Authorization", $"bearer {token}"), "GET complete!", request => request.Text);

    /// <inheritdoc cref="Get"/>
    public static Task<ResponseData> Post(string uri, Origin origin, string data, string apiToken) =>
        Send(Request("POST", uri, origin, data, "api-token", apiToken), "POST complete!", request => request.Text);

    /// <inheritdoc cref="Get"/>
    public static Task<ResponseData> Put(string uri, Origin origin, string token, string data) =>
        Send(Request("PUT", uri, origin, data, "Authorization", $"bearer {token}"), "PUT complete!", request => request.Text);

    /// <inheritdoc cref="Get"/>
    public static Task<ResponseData> DownloadImage(string imageUrl, Origin origin) => Send(
        new("GET", imageUrl, origin) { Timeout = TimeoutSeconds, Limit = FileLimits.Picture }, "Download img complete!",
        answer => Texture.Decode(answer.Bytes));

    /// <summary>Reads an error body. One that is not JSON, or carries no message, is itself the message.</summary>
    public static ErrorResponseData ParseError(string rawError)
    {
        ErrorResponseData error;
        try
        {
            error = Json.Read<ErrorResponseData>(rawError) ?? new();
        }
        catch (JsonException)
        {
            error = new();
        }
        if (string.IsNullOrEmpty(error.message))
            error.message = rawError;
        Log.Error(error.message);
        return error;
    }

    static WebRequest Request(string method, string uri, Origin origin, string? body, string header, string credential)
    {
        var request = new WebRequest(method, uri, origin)
        {
            Body = body is null ? null : Encoding.UTF8.GetBytes(body), Timeout = TimeoutSeconds,
        };
        request.Headers[header] = credential;
        if (body is not null)
            request.Headers["Content-Type"] = "application/json";
        return request;
    }

    static async Task<ResponseData> Send(WebRequest request, string successLine, Func<WebRequest, object?> read)
    {
        await request.Send();
        if (request.Error is { } failure)
            return new ResponseData { error = ParseError(string.IsNullOrEmpty(request.Text) ? failure : request.Text) };
        if (read(request) is not { } data)
            return new ResponseData { error = ParseError("The answer cannot be read") };
        Log.Info(successLine);
        return new ResponseData { data = data };
    }
}
