namespace Tarvello.Game;

/// <summary>
/// Diamond amounts as the remote document gives them. One below zero is a slip in the document: as a price it would pay the
/// player for her item, as a reward it would take diamonds away.
/// </summary>
public static class RemoteAmount
{
    /// <summary>The price, or the built-in one when the document's is below zero.</summary>
    public static int Price(string name, int price, int builtIn)
    {
        if (price >= 0)
            return price;

        Log.Warning($"[RemoteConfig] the price {name} is {price}; {builtIn} is asked instead");
        return builtIn;
    }

    /// <summary>The reward, or nothing when the document's is below zero.</summary>
    public static int Reward(string name, int reward)
    {
        if (reward >= 0)
            return reward;

        Log.Warning($"[RemoteConfig] the reward {name} is {reward}; nothing is paid instead");
        return 0;
    }
}
