namespace Tarvello.Game;

/// <summary>Web requests whose answer is a sound.</summary>
static class AudioRequest
{
    public static AudioClip? Read(byte[] body, string address) => AudioClip.Read(body, SongCache.FileName(address));

    /// <summary>The clip, or <see cref="InvalidDataException"/> with the reason that it cannot be played.</summary>
    public static AudioClip Open(byte[] body, string address) => AudioClip.Open(body, SongCache.FileName(address));

    /// <summary>Hands over the clip at an address, or null when it cannot be fetched or read, or is past a song's limit.</summary>
    /// <param name="origin">Where the address came from, which bounds what it may name.</param>
    public static IEnumerator Fetch(string address, Origin origin, Action<AudioClip?> done)
    {
        var request = new WebRequest("GET", address, origin) { Limit = FileLimits.SongAudio }.Send();
        yield return request;
        done(request.Error is null ? Read(request.Bytes, address) : null);
    }
}
