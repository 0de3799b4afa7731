using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Text;

namespace Tarvello.Rig;

/// <summary>
/// A real HTTP server on this machine, or an HTTPS one that the launched games trust. A path without an answer gives 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);

    /// <param name="Delay">Real seconds before the answer is sent.</param>
    /// <param name="Endless">Sends the body in chunks again and again, with no length, until the client goes away.</param>
    /// <param name="ContentEncoding">The <c>Content-Encoding</c> that the body is said to be in, such as gzip.</param>
    /// <param name="HeaderBytes">The length of one more header, of no meaning, sent before the others.</param>
    public sealed record Answer(
        byte[] Body, int Status = 200, float Delay = 0, bool Endless = false, string? ContentEncoding = null, int HeaderBytes = 0)
    {
        public Answer(string text, int Status = 200, float Delay = 0) : this(Encoding.UTF8.GetBytes(text), Status, Delay)
        {
        }
    }

    /// <summary>
    /// What a hotel's network serves for any address until its guest signs in. Its tab makes it look like a table at a glance.
    /// </summary>
    public const string ErrorPage = "<html>\n<body>Please sign in to the\thotel's network</body>\n</html>\n";

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentDictionary<string, Func<Request, Answer>> routes = [];
    readonly ConcurrentQueue<Request> requests = [];

    readonly bool isSecure;

    /// <param name="isSecure">Answers https, as the hosts of songs must.</param>
    public LoopbackServer(bool isSecure = false)
    {
        this.isSecure = isSecure;
        listener.Start();
        Url = $"{(isSecure ? "https" : "http")}://{listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    /// <summary>Without a closing slash. Once the server is disposed, nothing answers there.</summary>
    public string Url { get; }

    /// <summary>Serves every path that has no answer of its own.</summary>
    public Answer Otherwise { get; set; } = new("", 404);

    public IReadOnlyList<Request> Requests => [.. requests];

    /// <returns>The path's full address.</returns>
    public string Serve(string path, string text) => Serve(path, _ => new Answer(text));

    /// <inheritdoc cref="Serve(string, string)"/>
    public string Serve(string path, Func<Request, Answer> answer)
    {
        routes[path] = answer;
        return Url + path;
    }

    public int Hits(string path) => requests.Count(request => request.Path == path);

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    async Task Accept()
    {
        while (!stopping.IsCancellationRequested)
        {
            var client = await listener.AcceptTcpClientAsync(stopping.Token);
            _ = Task.Run(() => Respond(client));
        }
    }

    async Task Respond(TcpClient client)
    {
        using var connection = client;
        Stream stream = client.GetStream();
        if (isSecure)
        {
            var secure = new SslStream(stream);
            try
            {
                await secure.AuthenticateAsServerAsync(TestCertificate.Certificate);
            }
            catch (Exception refused) when (refused is IOException or System.Security.Authentication.AuthenticationException)
            {
                return;
            }
            stream = secure;
        }

        await using var answered = stream;
        var request = await Read(new StreamReader(stream, Encoding.Latin1, false, 1024, leaveOpen: true));
        requests.Enqueue(request);

        var answer = routes.TryGetValue(request.Path, out var route) ? route(request) : Otherwise;
        await Task.Delay(TimeSpan.FromSeconds(answer.Delay), stopping.Token);
        string head = $"HTTP/1.1 {answer.Status} {(HttpStatusCode)answer.Status}\r\n"
            + (answer.HeaderBytes > 0 ? $"X-Filler: {new string('a', answer.HeaderBytes)}\r\n" : "")
            + (answer.Endless ? "Transfer-Encoding: chunked\r\n" : $"Content-Length: {answer.Body.Length}\r\n")
            + (answer.ContentEncoding is { } encoding ? $"Content-Encoding: {encoding}\r\n" : "");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head + "Connection: close\r\n\r\n"));
        if (answer.Endless)
            await SendEndlessly(stream, answer.Body);
        else
            await stream.WriteAsync(answer.Body);
    }

    // Ends when the client hangs up, or after some gigabytes, so that a test that never reads cannot keep it going.
    async Task SendEndlessly(Stream stream, byte[] body)
    {
        const long mostBytes = 4L << 30;
        var chunk = Encoding.ASCII.GetBytes($"{body.Length:x}\r\n").Concat(body).Concat("\r\n"u8.ToArray()).ToArray();
        try
        {
            for (long sent = 0; sent < mostBytes && !stopping.IsCancellationRequested; sent += chunk.Length)
                await stream.WriteAsync(chunk, stopping.Token);
        }
        catch (Exception gone) when (gone is IOException or OperationCanceledException)
        {
        }
    }

    static async Task<Request> Read(StreamReader reader)
    {
        string[] start = (await reader.ReadLineAsync() ?? "").Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();

        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(start[0], Uri.UnescapeDataString(start[1]), headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
