namespace Tarvello.Engine.Tests;

public sealed class RequestOriginTests
{
    /// <summary>
    /// A request reads a file of this machine, named as a file: address or as a path, only for what was read from this machine
    /// itself: what came over the network, or a copy kept of it, has the request fail with the reason, and nothing read.
    /// </summary>
    [Theory]
    [InlineData("https://songs.example/songdata.txt", "address", false)]
    [InlineData("https://songs.example/songdata.txt", "path", false)]
    [InlineData("kept", "address", false)]
    [InlineData("settings", "address", true)]
    [InlineData("file", "path", true)]
    public void A_request_reads_a_file_of_this_machine_only_for_what_was_read_from_it(string namedBy, string form, bool isRead)
    {
        using var sandbox = new Sandbox();
        sandbox.Settings["contentHost"] = new Uri(sandbox.DataFolder).AbsoluteUri;
        sandbox.Launch(_ =>
        {
            string path = Path.Combine(App.DataFolder, "mine.txt");
            File.WriteAllText(path, "mine");
            string address = new Uri(path).AbsoluteUri;
            var origin = namedBy switch
            {
                "kept" => Origin.Kept("the remote document"),
                "settings" => Origin.Settings,
                "file" => Origin.Settings.Document(address),
                _ => Origin.Settings.Document(namedBy),
            };

            var request = WebRequest.Get(form == "path" ? path : address, origin);
            request.Completion.Wait();
            Assert.Equal(isRead ? "mine" : "", request.Text);
            Assert.Equal(isRead, request.Error is null);
            Assert.Equal(!isRead, request.Error?.Contains("which came over the network", StringComparison.Ordinal) ?? false);
        });
    }
}
