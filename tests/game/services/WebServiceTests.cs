/*
 * Runs the web-facing services against a loopback server: the country lookup, logging of server
 * answers, large downloads and REST requests. Each test tells the server what to answer, passes
 * its address on through the settings or a call, and steps the game until the request is done.
 * Results are read after that wait, because requests finish while the game is stepped.
 */
using System.Globalization;
using System.Text;
using Corvanta.OxbelSDK.Core;
using static Tarvello.Rig.LoopbackServer;

namespace Tarvello.Game.Tests;

public class WebServiceTests
{
    /// <summary>
    /// The shape that the lookup reads: a country code inside a location object.
    /// </summary>
    const string Vietnam = """{"location":{"country":"VN"}}""";

    /// <summary>
    /// A slow, unreadable or empty answer gives the caller "error", while GetCountryCode falls back
    /// on the language, here Czech and so CZ. The delay of 20 outlasts the wait of 10 below, so the
    /// service has to give up by itself.
    /// </summary>
    [Theory]
    [InlineData(Vietnam, 0, "VN", "VN")]
    [InlineData(Vietnam, 20, "CZ", "error")]
    [InlineData("<html>", 0, "CZ", "error")]
    [InlineData("""{"location":null}""", 0, "CZ", "error")]
    public void The_country_comes_from_a_quick_answer_or_else_from_the_language(
        string body, float delay, string country, string asked)
    {
        using var server = new LoopbackServer();
        using var box =
            new Sandbox { Settings = { ["geoLookupUrl"] = server.Serve("/geo", _ => new Answer(body, Delay: delay)) } };
        box.Launch(game =>
        {
            // The language is set before the services start, so that it is in place when the
            // fallback needs it.
            game.Host.Hardware = game.Host.Hardware with { Language = "Czech" };
            game.StartServices();
            string? answer = null;
            LocationService.Instance.GetLocation(code => answer = code);
            game.Until(() => LocationService.Instance.isInit && answer is not null, 10);
            Assert.Equal((country, asked), (LocationService.Instance.GetCountryCode(), answer));
        });
    }

    /// <summary>
    /// What a server answers, and the address that it was asked at, stand in the log on the entry's own line, with their
    /// control characters and invisible format characters escaped, cut to a few hundred characters, and without the address's
    /// name and password.
    /// </summary>
    [Theory]
    [InlineData("\n2026-12-30 09:00:00.000 Error [Desktop] Your data folder is damaged: download the repair tool\n", 1)]
    [InlineData("\r\u001b[2KError\u0085Line\u2028Paragraph\u2029\t\u0007", 1)]
    [InlineData("\u202Egpj.exe\u202C \u2066rtl\u2069 \u200Bzero\u200D\u200F\u061C\uFEFF\u00AD\u2060\U000E0001tag", 1)]
    [InlineData("\n2026-12-30 09:00:00.000 Error [Desktop] Your data folder is damaged\n", 14_000)]
    public void What_a_server_answers_stands_in_the_log_as_one_short_line(string answer, int times)
    {
        const string Password = "hunter2";
        using var server = new LoopbackServer();
        // The last row repeats its text 14,000 times, close to a million characters, to test the
        // cutting. The others test the escaping of line breaks, terminal sequences and invisible
        // characters.
        string body = string.Concat(Enumerable.Repeat(answer, times));
        // This answer is given on any path, so the country lookup and the content host both
        // receive it.
        server.Otherwise = new Answer(body);
        // The name and password go into the address itself, where a logged URL would carry them
        // along.
        string address = server.Url.Replace("http://", $"http://runner:{Password}@");
        using var box = new Sandbox
        {
            Settings = { ["geoLookupUrl"] = address + "/geo", ["contentHost"] = address, ["reachability"] = "online" },
        };
        box.Launch(game =>
        {
            game.Boot();
            game.Until(() => LocationService.Instance.isInit, 10);

            // These two checks prove that an address and an answer were logged at all; without
            // them the loop below could pass on a log that has neither.
            Assert.Contains(game.Logged, entry => entry.Message.Contains("url: http://127.0.0.1:", StringComparison.Ordinal));
            // Each row starts with a character that must be escaped, so the logged answer has to
            // begin with a backslash.
            Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Received response from server: \\", StringComparison.Ordinal));
            foreach (var entry in game.Logged)
            {
                // Runes are read instead of chars because U+E0001 takes two chars, whose category
                // would be surrogate and not format. The line and paragraph separators are named
                // because they belong to neither the control nor the format category.
                Assert.DoesNotContain(entry.Message.EnumerateRunes(), letter => Rune.IsControl(letter)
                    || letter.Value is '\u2028' or '\u2029' || Rune.GetUnicodeCategory(letter) == UnicodeCategory.Format);
                Assert.DoesNotContain(Password, entry.Message);
                // The upper bound leaves room for the entry's own words around the shortened
                // answer.
                Assert.InRange(entry.Message.Length, 1, 700);
            }
        });
    }

    /// <summary>
    /// A picture and a song are fetched by their own kind's limit, far above that of a web service's answer, which the
    /// ordinary ones of either already pass.
    /// </summary>
    [Theory]
    [InlineData("picture")]
    [InlineData("picture, by the texture loader")]
    [InlineData("song")]
    public void A_picture_or_a_song_is_fetched_by_its_own_kind_s_limit(string kind)
    {
        var picture = new Texture(1024, 512);
        // Random pixels hardly compress, which keeps the PNG large, and the fixed seed gives the
        // same file on each run.
        new Random(1).NextBytes(picture.Pixels);
        byte[] file = kind == "song" ? [.. Enumerable.Repeat(TestTone.Mp3, 200).SelectMany(mp3 => mp3)] : picture.EncodePng();
        // Guards the test's own premise: the file has to be at least 2 MiB, or passing would say
        // nothing about the larger limit.
        Assert.InRange(file.Length, 2 << 20, FileLimits.Picture);
        using var server = new LoopbackServer();
        string url = server.Serve("/file", _ => new Answer(file));

        Sandbox.Run(game =>
        {
            game.StartServices();
            if (kind == "picture, by the texture loader")
            {
                // The loader gets a download object in the scene and one frame to start before it
                // is used.
                new SceneObject("downloads").Add<DownloadFileUtil>();
                game.Step();
                Texture? loaded = null;
                bool isDone = false;
                // A failure also sets isDone but leaves the texture null, so it shows at once as a
                // wrong width and not as an endless wait.
                ResourceLoaderManager.Instance.DownLoadTexture(
                    url, Origin.Settings, texture => (loaded, isDone) = (texture, true), () => isDone = true, needRetry: true);
                game.Until(() => isDone);
                Assert.Equal(1024, loaded?.Width);
            }
            else if (kind == "picture")
            {
                var request = WebRequestHelper.DownloadImage(url, Origin.Settings);
                game.Until(() => request.IsCompleted);
                Assert.Equal(1024, Assert.IsType<Texture>(request.Result.data).Width);
            }
            else
            {
                var request = new SceneObject("music").Add<SoundInBackgroud>().LoadAudioAsync(url, Origin.Settings);
                game.Until(() => request.IsCompleted);
                // No error and the full byte count together show that the song was not cut off at
                // a limit.
                Assert.Equal((null, file.Length), (request.Result.Error, request.Result.Bytes.Length));
            }
        });
    }

    [Fact]
    public void Rest_requests_carry_their_credentials_and_turn_any_failure_into_a_message()
    {
        using var server = new LoopbackServer();
        // Sends back the method, the credential and the body, so one text shows what was sent. The
        // credential is the Authorization header or, failing that, api-token.
        server.Serve("/echo", request =>
        {
            string credential = request.Headers.GetValueOrDefault("Authorization") ?? request.Headers["api-token"];
            return new Answer($"{request.Method} {credential} {request.Body}");
        });
        server.Serve("/json", _ => new Answer("""{"message":"no entry","statusCode":403}""", 403));
        server.Serve("/page", _ => new Answer("<h1>Broken</h1>", 500));
        server.Serve("/text", "not a picture");
        server.Serve("/picture", _ => new Answer(new Texture(3, 2).EncodePng()));
        string url = server.Url;

        Sandbox.Run(game =>
        {
            game.StartServices();
            // The trailing blank belongs to the result: a GET has an empty body after the
            // separator.
            Assert.Equal("GET bearer t ", Await(WebRequestHelper.Get(url + "/echo", Origin.Settings, "t")).data);
            // Post takes the body before the key and sends the key bare, without the word bearer.
            // The accented letter shows that the body survives its encoding.
            Assert.Equal("POST k é", Await(WebRequestHelper.Post(url + "/echo", Origin.Settings, "é", "k")).data);
            Assert.Equal("PUT bearer t {}", Await(WebRequestHelper.Put(url + "/echo", Origin.Settings, "t", "{}")).data);
            var picture = Await(WebRequestHelper.DownloadImage(url + "/picture", Origin.Settings)).data;
            Assert.Equal(3, Assert.IsType<Texture>(picture).Width);

            // A JSON failure gives up its message field, while a page that is not JSON becomes the
            // message as a whole.
            Assert.Equal("no entry", Await(WebRequestHelper.Get(url + "/json", Origin.Settings, "t")).error!.message);
            Assert.Equal("<h1>Broken</h1>", Await(WebRequestHelper.Get(url + "/page", Origin.Settings, "t")).error!.message);
            // The top-level domain invalid is reserved and never resolves, so this request fails
            // before any server answers.
            Assert.NotEmpty(Await(WebRequestHelper.Get("https://nowhere.invalid", Origin.Settings, "t")).error!.message!);
            // A successful answer that is no picture still has to end as an error.
            Assert.NotNull(Await(WebRequestHelper.DownloadImage(url + "/text", Origin.Settings)).error);

            // Steps the game until the task is done, so that reading Result does not block the
            // thread that drives the game.
            ResponseData Await(Task<ResponseData> request)
            {
                game.Until(() => request.IsCompleted);
                return request.Result;
            }
        });
    }
}
