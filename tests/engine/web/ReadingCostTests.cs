using System.IO.Compression;
using static Tarvello.Rig.LoopbackServer;

namespace Tarvello.Engine.Tests;

public sealed class ReadingCostTests
{
    const int Limit = 24 << 20;

    /// <summary>
    /// What it costs to read, or to refuse, a source that holds the limit or runs on past it: the limit and little more.
    /// A buffer that grows by doubling, or a copy of the whole at the end, costs twice as much or more. A whole source that
    /// does not tell its length is copied into one array at its end, and costs twice the limit, but no more.
    /// </summary>
    [Theory]
    [InlineData("endless answer")]
    [InlineData("gzip bomb")]
    [InlineData("whole answer")]
    [InlineData("whole answer of no length")]
    [InlineData("endless device")]
    [InlineData("whole file")]
    public void Reading_costs_no_more_than_the_limit_whatever_the_source_holds(string source) => Sandbox.Run(_ =>
    {
        using var server = new LoopbackServer();
        string path = Path.Combine(App.DataFolder, "source");
        string address = source switch
        {
            "endless answer" => server.Serve("/endless", Always(new(new byte[64 << 10], Endless: true))),
            "gzip bomb" => server.Serve("/bomb", Always(new(Gzipped(new byte[1 << 20]), Endless: true, ContentEncoding: "gzip"))),
            "whole answer" => server.Serve("/whole", Always(new(new byte[Limit]))),
            "whole answer of no length" => server.Serve("/packed", Always(new(Gzipped(new byte[Limit]), ContentEncoding: "gzip"))),
            "endless device" => Put(path, () => SpecialFiles.TryPut(path, "endless")),
            _ => Put(path, () => SpecialFiles.MakeLargerThan(path, Limit - 1)),
        };

        long before = GC.GetTotalAllocatedBytes(precise: true);
        var request = new WebRequest("GET", address, Origin.Game) { Limit = Limit }.Send();
        request.Completion.Wait();
        long cost = GC.GetTotalAllocatedBytes(precise: true) - before;

        bool isWhole = source.StartsWith("whole", StringComparison.Ordinal);
        Assert.Equal(isWhole ? Limit : 0, request.Bytes.Length);
        Assert.Equal(!isWhole, request.Error?.Contains("larger than 24 MB") ?? false);
        long most = source.EndsWith("of no length", StringComparison.Ordinal) ? Limit * 9L / 4 : Limit * 5L / 4;
        Assert.True(cost < most, $"{cost >> 20} MB for a limit of {Limit >> 20} MB");
    });

    /// <summary>
    /// An answer of no named kind, such as the country lookup's, which holds a few KB, is refused at 1 MB: the memory of
    /// a web service's answer is not that of the game's own files.
    /// </summary>
    [Theory]
    [InlineData("endless answer")]
    [InlineData("gzip bomb")]
    public void An_answer_of_no_named_kind_is_refused_at_1_MB_whatever_it_holds(string source) => Sandbox.Run(_ =>
    {
        using var server = new LoopbackServer();
        var answer = source == "gzip bomb"
            ? new Answer(Gzipped(new byte[1 << 20]), Endless: true, ContentEncoding: "gzip")
            : new Answer(new byte[64 << 10], Endless: true);
        string address = server.Serve("/lookup", Always(answer));

        long before = GC.GetTotalAllocatedBytes(precise: true);
        var request = WebRequest.Get(address, Origin.Settings);
        request.Completion.Wait();
        long cost = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.True(request.IsTooLarge, request.Error);
        Assert.Contains("larger than 1 MB", request.Error);
        Assert.True(cost < 2 << 20, $"{cost >> 10} KB for an answer of at most 1 MB");
    });

    // Made before the count starts, so that only the reading is counted.
    static Func<Request, Answer> Always(Answer answer) => _ => answer;

    static string Put(string path, Action make)
    {
        make();
        return new Uri(path).AbsoluteUri;
    }

    static byte[] Gzipped(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
            gzip.Write(bytes);
        return packed.ToArray();
    }
}
