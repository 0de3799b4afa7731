using Corvanta.OxbelSDK.Core;
using static Tarvello.Rig.LoopbackServer;

namespace Tarvello.Game.Tests;

public class WebServiceTests
{
    const string Vietnam = """{"location":{"country":"VN"}}""";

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
            game.Host.Hardware = game.Host.Hardware with { Language = "Czech" };
            game.StartServices();
            string? answer = null;
            LocationService.Instance.GetLocation(code => answer = code);
            game.Until(() => LocationService.Instance.isInit && answer is not null, 10);
            Assert.Equal((country, asked), (LocationService.Instance.GetCountryCode(), answer));
        });
    }

    /// <summary>
    /// A picture and a song are fetched by their own kind's limit, far above that of a web service's answer, which the
    /// ordinary ones of either already pass.
    /// </summary>
    [Theory]
    [InlineData("picture")]
    [InlineData("song")]
    public void A_picture_or_a_song_is_fetched_by_its_own_kind_s_limit(string kind)
    {
        var picture = new Texture(1024, 512);
        new Random(1).NextBytes(picture.Pixels);
        byte[] file = kind == "picture" ? picture.EncodePng() : [.. Enumerable.Repeat(TestTone.Mp3, 200).SelectMany(mp3 => mp3)];
        Assert.InRange(file.Length, 2 << 20, FileLimits.Picture);
        using var server = new LoopbackServer();
        string url = server.Serve("/" + kind, _ => new Answer(file));

        Sandbox.Run(game =>
        {
            game.StartServices();
            if (kind == "picture")
            {
                var request = WebRequestHelper.DownloadImage(url);
                game.Until(() => request.IsCompleted);
                Assert.Equal(1024, Assert.IsType<Texture>(request.Result.data).Width);
            }
            else
            {
                var request = new SceneObject("music").Add<SoundInBackgroud>().LoadAudioAsync(url);
                game.Until(() => request.IsCompleted);
                Assert.Equal((null, file.Length), (request.Result.Error, request.Result.Bytes.Length));
            }
        });
    }

    [Fact]
    public void Rest_requests_carry_their_credentials_and_turn_any_failure_into_a_message()
    {
        using var server = new LoopbackServer();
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
            Assert.Equal("GET bearer t ", Await(WebRequestHelper.Get(url + "/echo", "t")).data);
            Assert.Equal("POST k é", Await(WebRequestHelper.Post(url + "/echo", "é", "k")).data);
            Assert.Equal("PUT bearer t {}", Await(WebRequestHelper.Put(url + "/echo", "t", "{}")).data);
            Assert.Equal(3, Assert.IsType<Texture>(Await(WebRequestHelper.DownloadImage(url + "/picture")).data).Width);

            Assert.Equal("no entry", Await(WebRequestHelper.Get(url + "/json", "t")).error!.message);
            Assert.Equal("<h1>Broken</h1>", Await(WebRequestHelper.Get(url + "/page", "t")).error!.message);
            Assert.NotEmpty(Await(WebRequestHelper.Get("https://nowhere.invalid", "t")).error!.message!);
            Assert.NotNull(Await(WebRequestHelper.DownloadImage(url + "/text")).error);

            ResponseData Await(Task<ResponseData> request)
            {
                game.Until(() => request.IsCompleted);
                return request.Result;
            }
        });
    }
}
