/*
 * Checks that reading a file is bounded in size and in time, and that its bytes decode to the text
 * meant. The read tests put something at a path, call BoundedFile.Read with a limit and a
 * patience, and expect either the bytes or an IOException. The decoding tests need no file and
 * pass bytes straight to Decode.
 */
using System.Diagnostics;
using System.Text;

namespace Tarvello.Engine.Tests;

public sealed class BoundedFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvello-bounded-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The limit of 10 is inclusive: 10 bytes are read and 11 refused. A negative expectation
    /// stands for a refusal, and the size matters for plain files alone.
    /// </summary>
    [Theory]
    [InlineData("file", 10, 10)]
    [InlineData("file", 11, -1)]
    [InlineData("empty", 0, 0)]
    [InlineData("folder", 0, -1)]
    [InlineData("missing", 0, -1)]
    [InlineData("endless", 0, -1)]
    [InlineData("pipe", 0, -1)]
    public void Only_a_file_of_bytes_within_its_limit_is_read(string kind, int size, int expected)
    {
        string path = Path.Combine(folder, kind);
        if (kind is "file" or "empty")
            File.WriteAllBytes(path, new byte[size]);
        else
            SpecialFiles.TryPut(path, kind);

        // Some kinds could hold a reader up for ever, so the clock is checked too: the patience is
        // 1 s, and 3 s leaves room for a slow machine.
        var took = Stopwatch.StartNew();
        if (expected < 0)
            Assert.ThrowsAny<IOException>(() => BoundedFile.Read(path, limit: 10, TimeSpan.FromSeconds(1)));
        else
            Assert.Equal(expected, BoundedFile.Read(path, limit: 10, TimeSpan.FromSeconds(1)).Length);
        Assert.True(took.Elapsed < TimeSpan.FromSeconds(3), $"took {took.Elapsed}");
    }

    /// <summary>
    /// A file is read on its own reading thread alone: a game whose every pool thread is held up by work of its own still
    /// reads it within the patience.
    /// </summary>
    [Fact]
    public void A_file_is_read_while_every_pool_thread_is_busy() => Sandbox.Run(_ =>
    {
        string path = Path.Combine(App.DataFolder, "file");
        File.WriteAllBytes(path, new byte[100]);
        ThreadPool.GetMinThreads(out int threads, out int completions);
        // Lowers the ceiling to the minimum, so the pool cannot add threads to get round the
        // blocked ones. The call reports a refused value by returning false, hence the assertion.
        Assert.True(ThreadPool.SetMaxThreads(threads, completions));
        int started = 0;
        var release = new ManualResetEventSlim();
        // Twice as many items as threads, so that more work is still queued once each thread is
        // held.
        for (int i = 0; i < threads * 2; i++)
        {
            ThreadPool.QueueUserWorkItem(_ =>
            {
                Interlocked.Increment(ref started);
                release.Wait();
            });
        }

        try
        {
            // Reading earlier could find a free pool thread and prove nothing.
            SpinWait.SpinUntil(() => Volatile.Read(ref started) >= threads);
            Assert.Equal(100, BoundedFile.Read(path, limit: 1000, TimeSpan.FromSeconds(2)).Length);
        }
        finally
        {
            // Runs even when the read fails, as the held threads would otherwise wait without end.
            release.Set();
        }
    });

    /// <summary>
    /// The last row joins both cases: a two-byte mark, two bytes for each character, and then two
    /// zero bytes that form one NUL, all of which must come out as the bare text.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}' })]
    [InlineData(new byte[] { 0xFF, 0xFE, (byte)'{', 0, (byte)'}', 0 })]
    [InlineData(new byte[] { 0xFE, 0xFF, 0, (byte)'{', 0, (byte)'}' })]
    [InlineData(new byte[] { (byte)'{', (byte)'}', 0, 0, 0 })]
    [InlineData(new byte[] { 0xFF, 0xFE, (byte)'{', 0, (byte)'}', 0, 0, 0 })]
    public void Text_behind_a_byte_order_mark_or_before_NULs_reads_as_itself(byte[] bytes) =>
        Assert.Equal("{}", BoundedFile.Decode(bytes));

    /// <summary>
    /// Each of these letters takes two bytes in UTF-8, so a reader of single-byte text would return
    /// eight characters instead of four.
    /// </summary>
    [Fact]
    public void Text_without_a_mark_is_UTF8() =>
        Assert.Equal("Ёлка", BoundedFile.Decode(Encoding.UTF8.GetBytes("Ёлка")));
}
