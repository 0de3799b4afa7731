using Newtonsoft.Json;

namespace QZ_Helper;

public struct UserRewardData
{
    /// <summary>The local time of the last claim, in ticks.</summary>
    public long time;

    /// <summary>Days claimed in this cycle, which is also the index of the next.</summary>
    public int index;
}

/// <summary>The saved record of the last daily claim, and its calendar arithmetic.</summary>
public sealed class DailyRewardSystem : Component
{
    public const string CACHE_LAST_CLAIMED = "LAST_CLAIMED";

    public UserRewardData lastRewardedData;

    /// <summary>Midnights between two moments; -1 when the clock has gone back.</summary>
    public static int DaysPassed(DateTime from, DateTime to) => from > to ? -1 : (to.Date - from.Date).Days;

    public static DateTime GetCurrentTime() => Clock.Now;

    public static bool IsFirstTime() => Preferences.GetString(CACHE_LAST_CLAIMED) == "";

    /// <exception cref="JsonException">The stored text is not such a record.</exception>
    public static UserRewardData GetLastUserClaimed()
    {
        var record = Json.Read<UserRewardData?>(Preferences.GetString(CACHE_LAST_CLAIMED)) ?? default;
        if (record.time < 0 || record.time > DateTime.MaxValue.Ticks || record.index < 0)
            throw new JsonException($"{CACHE_LAST_CLAIMED} holds an impossible claim");
        return record;
    }

    public void Initial() => lastRewardedData = GetLastUserClaimed();

    public int GetDaysFromLastClaim() => DaysPassed(new(lastRewardedData.time), GetCurrentTime());

    public void Save()
    {
        Preferences.SetString(CACHE_LAST_CLAIMED, Json.Write(lastRewardedData));
        Preferences.Save();
    }

    public void OnClaim() => Record(GetCurrentTime().Ticks, lastRewardedData.index + 1);

    public void ResetToNewRound() => Record(lastRewardedData.time, 0);

    /// <summary>A developer's aid: makes the seventh day the next, as if the last claim had been a day earlier.</summary>
    public void Test()
    {
        Log.Info($"Days since the last claim: {GetDaysFromLastClaim()}");
        Record(Math.Max(0, lastRewardedData.time - TimeSpan.TicksPerDay), 6);
    }

    void Record(long time, int index)
    {
        lastRewardedData = new() { time = time, index = index };
        Save();
    }
}
