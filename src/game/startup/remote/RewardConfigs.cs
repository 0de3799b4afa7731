/*
 * Shapes the daily prizes, prices, shoe trials and stage rewards of the remote document as plain
 * records, matched by field name; a number left out of an entry reads as 0.
 */
namespace Tarvello.Game;

public class DailyReweard
{
    public List<Rewards> rewards = [];
}

/// <summary>One day's prize of the daily reward.</summary>
public class Rewards
{
    public string rewardType = "";
    public int amount;
}

public class PriceData
{
    public string id = "";
    public int price;
}

public class TryShoeConfig
{
    public bool enable;
    public int startLevel;
    public int repeatLevelFrom;
    public int repeatLevelTo;
    public int startIndex;
    public int endIndex;
}

public class StageReward
{
    public int level;
    public string reward = "";
}
