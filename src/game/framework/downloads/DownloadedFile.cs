using System.Text;

namespace Corvanta.Utils;

public enum DownloadFileType
{
    DownloadBinary,
    DownloadText,
    DownloadTexture,
    DownloadAudioClip,

    /// <summary>A pack of assets; it arrives as bytes for its reader to open.</summary>
    DownloadAssetBundle,
}

/// <summary>A download that succeeded, with the content that its type asked for.</summary>
public sealed record DownloadedFile(string Url, DownloadFileType Type, byte[] Bytes)
{
    public Texture? Texture { get; private init; }

    public AudioClip? AudioClip { get; private init; }

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Null when the bytes are not the picture or the sound that was asked for, such as a host's error page.</summary>
    public static DownloadedFile? Decode(string url, DownloadFileType type, byte[] bytes) => type switch
    {
        DownloadFileType.DownloadTexture =>
            Texture.Decode(bytes) is { } texture ? new(url, type, bytes) { Texture = texture } : null,
        DownloadFileType.DownloadAudioClip =>
            AudioClip.Read(bytes, url) is { } clip ? new(url, type, bytes) { AudioClip = clip } : null,
        _ => new(url, type, bytes),
    };
}
