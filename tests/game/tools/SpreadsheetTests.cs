/*
 * Runs the spreadsheet sample against a loopback server that plays both the token service and the
 * values service. The sample is pointed at it through the sandbox's settings, signs a token
 * request with the key from a file, and uses the access token it is granted to fetch the values.
 * The tests watch the log and the number of requests. A second theory gives it files that are no
 * key and limits the time and memory that refusing them may cost.
 */
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json.Nodes;
using System.Web;
using static Tarvello.Rig.LoopbackServer;

namespace Tarvello.Game.Tests;

public class SpreadsheetTests
{
    const string Password = "open-sesame";
    const string AccessToken = "granted-1234";

    /// <summary>
    /// The last number counts requests: two for token and values, one if the token is refused, none
    /// if the key file cannot be opened.
    /// </summary>
    [Theory]
    [InlineData(Password, true, "Values: [[1,2]]", 2)]
    [InlineData(Password, false, "HTTP 401", 1)]
    [InlineData("wrong-word", true, "key file", 0)]
    public void The_sample_signs_in_with_its_key_and_logs_the_values_but_no_secret(
        string password, bool isKnownKey, string logged, int requests)
    {
        using RSA key = RSA.Create(2048), stranger = RSA.Create(2048);
        using var server = new LoopbackServer();
        using var box = new Sandbox();
        string keyFile = Path.Combine(box.Folder, "key.p12");
        using var certificate = new CertificateRequest("CN=test", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddYears(70));
        // The file is protected with the constant password in every case, while the settings carry
        // the password of the case, so a wrong one fails before any request.
        File.WriteAllBytes(keyFile, certificate.Export(X509ContentType.Pkcs12, Password));

        // A key the server does not know is simulated on its side: it verifies the signature with
        // the stranger's public key. The lambda reads the server's address when a request arrives.
        string tokenUrl = server.Serve("/token", request => Grants(request, isKnownKey ? key : stranger, server.Url + "/token")
            ? new Answer($$"""{ "access_token": "{{AccessToken}}" }""")
            : new Answer("", 401));
        server.Serve("/v4/spreadsheets/tarvello/values/PI!A1:AB2200", request =>
            request.Headers.GetValueOrDefault("Authorization") == "Bearer " + AccessToken
                ? new Answer("[[1,2]]")
                : new Answer("", 403));
        box.Settings["spreadsheet"] =
            new JsonObject { ["keyFile"] = keyFile, ["keyPassword"] = password, ["tokenUrl"] = tokenUrl,
                ["valuesHost"] = server.Url };

        box.Launch(game =>
        {
            new SceneObject("sample").Add<Example>();
            game.Until(() => game.HasLogged(logged));

            // Every token begins with its header's opening brace and quote.
            Assert.DoesNotContain([password, AccessToken, "eyJ"], game.HasLogged);
        });
        Assert.Equal(requests, server.Requests.Count);
    }

    /// <summary>
    /// The settings may name any file as the key. Read whole on the frame, a device would fill the memory, a large file cost
    /// its size, and a pipe that nobody writes would stop the game for good; read within its limit but on the frame, the pipe
    /// would still hold up the frames while it is waited for.
    /// </summary>
    [Theory]
    [InlineData("endless", "is larger than 64 KB")]
    [InlineData("huge", "is larger than 64 KB")]
    [InlineData("pipe", "could not be read within 5 s")]
    public void A_key_file_that_is_no_key_is_refused_for_what_it_is_at_little_cost(string kind, string says)
    {
        using var server = new LoopbackServer();
        using var box = new Sandbox();
        string keyFile = Path.Combine(box.Folder, "key.p12");
        // Kinds that are not special files, such as the huge one, become an ordinary file of more
        // than 256 MB.
        if (!SpecialFiles.TryPut(keyFile, kind))
            SpecialFiles.MakeLargerThan(keyFile, 256 << 20);
        box.Settings["spreadsheet"] = new JsonObject { ["keyFile"] = keyFile, ["tokenUrl"] = server.Url + "/token" };

        box.Launch(game =>
        {
            // Counts allocations on all threads, so reading the file away from the frame does not
            // hide its cost.
            long before = GC.GetTotalAllocatedBytes(precise: true);
            // Added before the sample, so that its clock is already running when the sample
            // starts.
            var frame = new SceneObject("frame").Add<FrameSpan>();
            new SceneObject("sample").Add<Example>();
            game.Step();
            Assert.True(frame.Span < TimeSpan.FromSeconds(1), $"the frame in which the sample starts took {frame.Span}");
            game.Until(() => game.HasLogged("Cannot use the spreadsheet's key file: "));
            long cost = GC.GetTotalAllocatedBytes(precise: true) - before;
            // The limit is 16 MB, far below the 256 MB of the huge file but with room for the
            // game's own frames.
            Assert.True(cost < 16 << 20, $"{cost >> 20} MB for a key of at most 64 KB");
            Assert.True(game.HasLogged("Cannot use the spreadsheet's key file: key.p12 " + says));
        });
        Assert.Empty(server.Requests);
    }

    /// <summary>The real time from its start to its first update: the rest of the start phase, where the sample starts.</summary>
    sealed class FrameSpan : Component
    {
        long started;

        public TimeSpan Span { get; private set; }

        protected override void OnStart() => started = System.Diagnostics.Stopwatch.GetTimestamp();

        protected override void OnUpdate()
        {
            // Only the first update counts; later ones find the span already set.
            if (Span == default)
                Span = System.Diagnostics.Stopwatch.GetElapsedTime(started);
        }
    }

    /// <summary>
    /// Accepts a signed token request as the JWT bearer grant lays it down: the claims must last
    /// exactly 3600 s and name this token address as their audience, and the signature must cover
    /// the encoded header and body joined by a dot.
    /// </summary>
    static bool Grants(Request request, RSA key, string audience)
    {
        var form = HttpUtility.ParseQueryString(request.Body);
        // The pattern demands exactly three parts, and a missing assertion fails it as well.
        if (form["grant_type"] != "urn:ietf:params:oauth:grant-type:jwt-bearer"
            || form["assertion"]?.Split('.') is not [var head, var body, var signature])
            return false;

        var claims = JsonNode.Parse(Base64Url.DecodeFromChars(body))!;
        return (long)claims["exp"]! - (long)claims["iat"]! == 3600 && (string?)claims["aud"] == audience && key.VerifyData(
            Encoding.ASCII.GetBytes($"{head}.{body}"), Base64Url.DecodeFromChars(signature), HashAlgorithmName.SHA256,
                RSASignaturePadding.Pkcs1);
    }
}
