namespace Corvanta.OxbelSDK;

/// <summary>What the next ad events will carry; it stays until it is overwritten.</summary>
[InjectService]
public sealed class AdsContext
{
    public string? SongContentId;
    public string? SongName;
    public string? SongUnlockType;
    public string? Connection;
    public string? Location;
    public int AccumulatedCount;
    public string? Reward;
}
