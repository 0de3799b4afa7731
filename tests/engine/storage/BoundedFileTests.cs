using System.Diagnostics;
using System.Text;

namespace Tarvello.Engine.Tests;

public sealed class BoundedFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tarvello-bounded-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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

        var took = Stopwatch.StartNew();
        if (expected < 0)
            Assert.ThrowsAny<IOException>(() => BoundedFile.Read(path, limit: 10, TimeSpan.FromSeconds(1)));
        else
            Assert.Equal(expected, BoundedFile.Read(path, limit: 10, TimeSpan.FromSeconds(1)).Length);
        Assert.True(took.Elapsed < TimeSpan.FromSeconds(3), $"took {took.Elapsed}");
    }

    [Theory]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'{', (byte)'}' })]
    [InlineData(new byte[] { 0xFF, 0xFE, (byte)'{', 0, (byte)'}', 0 })]
    [InlineData(new byte[] { 0xFE, 0xFF, 0, (byte)'{', 0, (byte)'}' })]
    [InlineData(new byte[] { (byte)'{', (byte)'}', 0, 0, 0 })]
    [InlineData(new byte[] { 0xFF, 0xFE, (byte)'{', 0, (byte)'}', 0, 0, 0 })]
    public void Text_behind_a_byte_order_mark_or_before_NULs_reads_as_itself(byte[] bytes) =>
        Assert.Equal("{}", BoundedFile.Decode(bytes));

    [Fact]
    public void Text_without_a_mark_is_UTF8() =>
        Assert.Equal("Ёлка", BoundedFile.Decode(Encoding.UTF8.GetBytes("Ёлка")));
}
