using Tarvello.Game;

namespace QZ_Helper;

/// <summary>The prizes of the daily reward's cycle, one a day.</summary>
public sealed class RewardsDatabase
{
    public List<Rewards> rewards = [];

    public int rewardsCount => rewards.Count;

    public Rewards GetReward(int index) => rewards[index];

    public void Serialize() => Log.Info(Json.Write(new { rewards }));
}
