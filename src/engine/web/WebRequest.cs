using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Text;

namespace Tarvello.Engine;

/// <summary>
/// One http, https or file request. It never throws: poll it, yield it or await its completion, then read the outcome. It is
/// given where its address came from, and follows only what that may name: an address of this machine named by something
/// that came over the network fails with the reason, and no file is opened.
/// </summary>
public sealed class WebRequest(string method, string url, Origin origin) : IWaitable
{
    static readonly Lazy<HttpClient> Client = new(() =>
        new(new SocketsHttpHandler { AutomaticDecompression = DecompressionMethods.All })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        });

    readonly TaskCompletionSource<WebRequest> completion = new();
    readonly CancellationTokenSource cancellation = new();
    int finished;

    public byte[]? Body { get; init; }
    public Dictionary<string, string> Headers { get; init; } = [];

    /// <summary>Seconds for the whole exchange; a file is given no longer than <see cref="BoundedFile.Patience"/>.</summary>
    public float Timeout { get; init; } = 60;

    /// <summary>
    /// The most bytes that the answer or the file may hold; a larger one is an error without a body. An answer that does not
    /// tell its length costs up to twice this while it is read (see <see cref="BoundedStream"/>).
    /// </summary>
    public long Limit { get; init; } = FileLimits.Download;

    public bool IsDone => completion.Task.IsCompleted;

    /// <summary>Completes, on any thread, with this request.</summary>
    public Task<WebRequest> Completion => completion.Task;

    public float Progress { get; private set; }

    /// <summary>Null after a success. An answer of 400 or above is an error that still has its body.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status; 200 for a file that was read, 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>True when the answer came but held more than <see cref="Limit"/>: asking again gives the same.</summary>
    public bool IsTooLarge { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
    public Dictionary<string, string> ResponseHeaders { get; } = new(StringComparer.OrdinalIgnoreCase);

    public static WebRequest Get(string url, Origin origin) => new WebRequest("GET", url, origin).Send();

    public static WebRequest PostForm(string url, Origin origin, IEnumerable<KeyValuePair<string, string>> fields) =>
        new WebRequest("POST", url, origin)
        {
            Body = Encoding.ASCII.GetBytes(
                string.Join('&', fields.Select(f => $"{Uri.EscapeDataString(f.Key)}={Uri.EscapeDataString(f.Value)}"))),
            Headers = { ["Content-Type"] = "application/x-www-form-urlencoded" },
        }.Send();

    public static bool TryParseAddress(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https" or "file";

    /// <summary>
    /// Whether a request to the address could ever succeed: one of a kind that is fetched, and no remote file, nor a file
    /// address with no file name, which names a folder at best.
    /// </summary>
    public static bool CanFetch(string? url) =>
        TryParseAddress(url, out var address) && !address.IsUnc && !(address.IsFile && address.AbsolutePath.EndsWith('/'));

    public WebRequest Send()
    {
        if (!TryParseAddress(url, out var address))
            Fail("Malformed URL");
        else if (address.IsFile)
            Background.Run(() => ReadFile(address));
        else if (address.Host.EndsWith(".invalid", StringComparison.Ordinal) || App.Settings.Reachability == Reachability.Offline)
            Fail("Cannot resolve destination host");
        else
            Background.RunRequest(() => Exchange(address));

        return this;
    }

    public void Abort()
    {
        Fail("Request aborted");
        cancellation.Cancel();
    }

    void ReadFile(Uri address)
    {
        // A disk answers within seconds or not at all; waiting longer on a pipe would only hold up the counted work.
        var patience = Timeout > 0 && Timeout < BoundedFile.Patience.TotalSeconds
            ? TimeSpan.FromSeconds(Timeout)
            : BoundedFile.Patience;
        try
        {
            if (address.IsUnc)
                Fail("Cannot read a file on another machine");
            else
                Finish(200, LocalFile.Read(url, origin, Limit, patience), null);
        }
        catch (Exception exception) when (exception is ArgumentException || AtomicFile.IsDiskFailure(exception))
        {
            Fail(exception.Message);
        }
    }

    async Task Exchange(Uri address)
    {
        try
        {
            if (Timeout > 0)
                cancellation.CancelAfter(TimeSpan.FromSeconds(Timeout));

            using var request = BuildMessage(address);
            using var response = await Client.Value.SendAsync(
                request, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers))
                ResponseHeaders[name] = string.Join(", ", values);

            int status = (int)response.StatusCode;
            Finish(status, await ReadBody(response.Content), status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
        }
        catch (Exception exception)
        {
            IsTooLarge = exception is AnswerTooLargeException;
            Fail(exception is OperationCanceledException ? "Request timeout" : exception.Message);
        }
    }

    HttpRequestMessage BuildMessage(Uri address)
    {
        var message = new HttpRequestMessage(new HttpMethod(method), address)
        {
            Content = Body is null ? null : new ByteArrayContent(Body),
        };
        foreach (var (name, value) in Headers)
        {
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content?.Headers.TryAddWithoutValidation(name, value);
        }

        return message;
    }

    async Task<byte[]> ReadBody(HttpContent content)
    {
        long? length = content.Headers.ContentLength;
        await using var stream = await content.ReadAsStreamAsync(cancellation.Token);
        return await BoundedStream.ReadAsync(
            block => stream.ReadAsync(block, cancellation.Token), Limit, length, TooLarge, Progressed);

        void Progressed(long arrived)
        {
            if (length > 0)
                Progress = Maths.Clamp01((float)arrived / length.Value);
        }
    }

    AnswerTooLargeException TooLarge() =>
        new($"The answer is larger than {BoundedFile.Describe(Limit)}, more than one of its kind ever holds");

    sealed class AnswerTooLargeException(string message) : IOException(message);

    void Fail(string error) => Finish(0, [], error);

    void Finish(int status, byte[] bytes, string? error)
    {
        if (Interlocked.Exchange(ref finished, 1) == 1)
            return;

        (Status, Bytes, Error, Progress) = (status, bytes, error, 1);
        completion.SetResult(this);
    }
}
