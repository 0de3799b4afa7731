namespace Corvanta.OxbelSDK;

/// <summary>What the next engagement events will carry; it stays until it is overwritten.</summary>
[InjectService]
public sealed class EngagementContext
{
    public string? SongContentId;
    public string? SongName;
    public string? SongMode;
    public int SongOrder;
    public string? SongUnlockType;
    public string? SongPlayType;
    public string? Connection;
    public string? Location;
    public int AccumulatedCount;
    public int SongProgress;
    public int SongScore;
    public int SongPlayTime;
    public int SongLastNote;
    public int SongPlayTimeMIDI;
    public int CurrencyEarned;
    public string? ObstacleType;
    public string? AbleToRevive;
}
