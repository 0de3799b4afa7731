using CsCheck;

namespace Tarvello.Game.Tests;

static class Damaged
{
    /// <summary>A file with a few bytes changed, put in or taken out, and sometimes cut short.</summary>
    public static Gen<byte[]> Copy(byte[] file, Gen<byte> newByte) =>
        Gen.Select(Gen.Select(Gen.Int[0, file.Length - 50], Gen.Int[0, 2], newByte.Array[0, 2]).Array[1, 8],
            Gen.Int[0, 4 * file.Length])
            .Select((edits, length) =>
            {
                var bytes = file.ToList();
                foreach (var (at, removed, added) in edits)
                {
                    bytes.RemoveRange(at, removed);
                    bytes.InsertRange(at, added);
                }

                return bytes.Take(length).ToArray();
            });
}
