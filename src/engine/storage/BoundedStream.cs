namespace Tarvello.Engine;

/// <summary>
/// Gathers what a source gives, up to a limit, into one array. The bytes land in blocks that are never copied while more
/// arrive, and no block is made past the limit, so a source that runs on for ever costs the limit at most before it is
/// refused. A source that tells its length, and holds to it, is read into an array of that length and never copied. One
/// that does not tell it, as a chunked or compressed answer or a device, is copied from its blocks into one array at its
/// end, for the readers, which take a whole file: while the copy is made, it costs twice what it holds, so twice the limit
/// at most.
/// </summary>
public static class BoundedStream
{
    const int SmallestBlock = 64 << 10;
    const int LargestBlock = 8 << 20;

    /// <param name="read">Fills the start of a block, and gives the count; 0 at the end of the source.</param>
    /// <param name="length">What the source says it holds, when it says; more or less may come all the same.</param>
    /// <param name="tooLarge">The error for a source that holds more than <paramref name="limit"/> bytes.</param>
    /// <param name="progress">Told the count so far after each read.</param>
    public static async Task<byte[]> ReadAsync(
        Func<Memory<byte>, ValueTask<int>> read, long limit, long? length, Func<Exception> tooLarge,
        Action<long>? progress = null)
    {
        if (length > limit)
            throw tooLarge();

        List<byte[]> full = [];
        var block = new byte[Math.Max(length ?? 0, 0)];
        var next = new byte[1];
        int filled = 0;
        long total = 0;
        while (true)
        {
            if (filled == block.Length)
            {
                // One byte tells whether more comes before room is made for it, so a length that was true costs nothing.
                if (await read(next) == 0)
                    break;
                if (total == limit)
                    throw tooLarge();

                if (block.Length > 0)
                    full.Add(block);
                block = new byte[Math.Min(Math.Clamp(total, SmallestBlock, LargestBlock), limit - total)];
                (block[0], filled) = (next[0], 1);
                total++;
                continue;
            }

            int count = await read(block.AsMemory(filled));
            if (count == 0)
                break;
            (filled, total) = (filled + count, total + count);
            progress?.Invoke(total);
        }

        return full.Count == 0 && filled == block.Length ? block : Joined(full, block.AsSpan(0, filled), total);
    }

    static byte[] Joined(List<byte[]> full, ReadOnlySpan<byte> last, long total)
    {
        var whole = new byte[total];
        int at = 0;
        foreach (var block in full)
        {
            block.CopyTo(whole, at);
            at += block.Length;
        }

        last.CopyTo(whole.AsSpan(at));
        return whole;
    }
}
