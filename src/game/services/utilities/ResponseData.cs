namespace Corvanta.OxbelSDK.Core;

public sealed class ResponseData
{
    /// <summary>The response text, or a texture for an image download.</summary>
    public object? data;

    public ErrorResponseData? error;
}

public sealed class ErrorResponseData
{
    public string? error;
    public string? message;
    public string? statusCode;
}
