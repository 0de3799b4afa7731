using System.Text;
using Newtonsoft.Json;

namespace Corvanta.OxbelSDK.Core;

/// <summary>A small REST client. A request that fails, or is not answered in time, yields a response with an error.</summary>
public static class WebRequestHelper
{
    const float TimeoutSeconds = 30;

    public static Task<ResponseData> Get(string uri, string token) =>
        Send(Request("GET", uri, null, "Authorization", $"bearer {token}"), "GET complete!", request => request.Text);

    public static Task<ResponseData> Post(string uri, string data, string apiToken) =>
        Send(Request("POST", uri, data, "api-token", apiToken), "POST complete!", request => request.Text);

    public static Task<ResponseData> Put(string uri, string token, string data) =>
        Send(Request("PUT", uri, data, "Authorization", $"bearer {token}"), "PUT complete!", request => request.Text);

    public static Task<ResponseData> DownloadImage(string imageUrl) => Send(
        new("GET", imageUrl) { Timeout = TimeoutSeconds, Limit = FileLimits.Picture }, "Download img complete!",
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

    static WebRequest Request(string method, string uri, string? body, string header, string credential)
    {
        var request =
            new WebRequest(method, uri) { Body = body is null ? null : Encoding.UTF8.GetBytes(body), Timeout = TimeoutSeconds };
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
