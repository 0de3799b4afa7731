/*
 * Works out the rewards of the player's stage when constructed, then steers one reward through a
 * run. The constructor reads the configured stage table, picks an item for the current level and
 * waits for the song to start. After that TimeCheck has to be polled; at a fifth of the song it
 * raises ShouldSpawnReward, which stays up until NotifySpawned. NotifyTryingNewItem records the
 * pickup, and UnlockItem hands the item over. The last item chosen of each type is kept in the
 * user's data, so constructing a controller can change that data.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvello.Game;

/// <summary>One run's view of its stage of five levels: which of them carry a reward, and this level's item.</summary>
public sealed class StageProgressionController
{
    public sealed record ProgressionData(int level, bool hasReward, ItemType rewardType);

    public const int NUMBEROFLEVELS = 5;

    const float RewardShareOfSong = 0.2f;

    /// <summary>
    /// Filled once by the constructor in rising level order, which the stage bar relies on when it
    /// pairs entries with slots.
    /// </summary>
    readonly List<ProgressionData> rewardList = [];
    readonly ItemGameDefine? currentReward;

    bool timeCheck;

    public StageProgressionController()
    {
        var current = User.GetLevel();
        // Starts at the stage's first level: for level 7, 7 - 6 % 5 = 6, so the stage is 6 to 10;
        // level 10 also gives 10 - 9 % 5 = 6.
        foreach (var level in Enumerable.Range(current - (current - 1) % NUMBEROFLEVELS, NUMBEROFLEVELS))
        {
            var type = GetReward(level, out var hasReward);
            // Only the current level needs an actual item. Choosing one for the other levels too
            // would overwrite the last id saved for their type.
            if (hasReward && level == current)
            {
                currentReward = GetItem(type);
                hasReward = currentReward is not null;
            }
            rewardList.Add(new(level, hasReward, type));
        }
        if (currentReward is not null)
            Log.Info("[StageProgression] current reward" + currentReward.data.id);
        GameManager.Instance.OnAudioStart += OnSongStarted;
    }

    /// <summary>This level carries a reward, and an item was found for it.</summary>
    public bool RewardLevel => currentReward is not null;

    /// <summary>The next track item is to be the reward's pickup.</summary>
    public bool ShouldSpawnReward { get; private set; }

    public bool IsTryingNewShoes { get; private set; }

    public bool HasCollectedReward { get; private set; }

    /// <summary>Empty until the pickup has been asked for.</summary>
    public string CurrentItemID { get; private set; } = "";

    static UserDataService User => UserDataService.Instance;

    public static ItemType GetReward(int level, out bool hasReward)
    {
        // A missing table or entry ends as a null reward string, which converts to no reward.
        var entry = GlobalServices.Instance.FirebaseConfig.stage_progression?.Find(reward => reward?.level == level);
        var type = ConvertRewardString(entry?.reward, out var valid);
        hasReward = valid && HasUnlockReward(type);
        return type;
    }

    /// <summary>A character is recognised, but cannot be picked up on the track.</summary>
    public static ItemType ConvertRewardString(string? reward, out bool success)
    {
        // Unknown text and null come back as Heels with success false, so the type must not be
        // used before success is checked.
        success = reward is "heels" or "wings";
        return reward switch { "character" => ItemType.Characters, "wings" => ItemType.Wings, _ => ItemType.Heels };
    }

    public static bool HasUnlockReward(ItemType itemType) => GetItemsWithType(itemType).Exists(IsUnowned);

    public static List<ItemGameDefine> GetItemsWithType(ItemType type) =>
        GameItemDatabase.Instance.GetItemsWithType(type, ignores: type switch
        {
            ItemType.Heels => [NPCController.Instance.ShoeId],
            ItemType.Wings => [Constants.Configs.DEFAULT_WINGS],
            _ => null,
        });

    /// <summary>The next unowned item after the one chosen last, so that a replay offers something else.</summary>
    public static ItemGameDefine? GetItem(ItemType itemType)
    {
        var candidates = GetItemsWithType(itemType);
        var lastId = LastIDOfType(itemType);
        // Turns the list so that it begins just after the last choice: with A, B, C and last B,
        // next is 2 and the search runs C, A, B. B is then offered again only if neither of the
        // others is unowned.
        var next = lastId == "" ? 0 : Math.Max(0, candidates.FindIndex(item => item.data.id == lastId)) + 1;
        var chosen = candidates.Skip(next).Concat(candidates.Take(next)).FirstOrDefault(IsUnowned);
        if (chosen is null)
            Log.Error("[StageProgression] not found any reward: " + lastId);
        else
            LastIDOfType(itemType, chosen.data.id);
        return chosen;
    }

    /// <summary>
    /// Reads the saved id when valuetoSet is null; otherwise stores the value and returns it. The
    /// record is created on first use, and only a write marks the data dirty.
    /// </summary>
    public static string LastIDOfType(ItemType itemType, string? valuetoSet = null)
    {
        var saved = User.UserData.stageProgessionData ??= new();
        if (valuetoSet is not null)
            User.SetDirty();
        return itemType switch
        {
            ItemType.Heels => saved.lastHeelsID = valuetoSet ?? saved.lastHeelsID,
            ItemType.Characters => saved.lastCharacterID = valuetoSet ?? saved.lastCharacterID,
            ItemType.Wings => saved.lastWingsID = valuetoSet ?? saved.lastWingsID,
            _ => "",
        };
    }

    /// <summary>
    /// Hands out the controller's own list, so a change made by a caller would show up here too.
    /// </summary>
    public List<ProgressionData> GetProgressionData() => rewardList;

    /// <summary>Only the first start counts: a revive or another lap starts the song again, but brings no reward.</summary>
    public void OnSongStarted()
    {
        GameManager.Instance.OnAudioStart -= OnSongStarted;
        timeCheck = true;
    }

    public void TimeCheck()
    {
        var audio = AudioPlayer.Instance;
        if (!timeCheck || audio.GetCurrentTimePlayed() / audio.Duration < RewardShareOfSong)
            return;

        // Cleared before the reward is announced, so the mark counts once; in a song of 200
        // seconds it lies at 40.
        timeCheck = false;
        OnTwentyPercentPassed();
    }

    public void OnTwentyPercentPassed()
    {
        if (RewardLevel)
            NotifySpawnItem();
    }

    public void NotifySpawnItem()
    {
        ShouldSpawnReward = true;
        CurrentItemID = currentReward?.data.id ?? "";
    }

    public string GetObjectDefine() => currentReward?.itemType switch
    {
        ItemType.Heels => "RewardShoesItem",
        ItemType.Characters => "RewardCharacterItem",
        ItemType.Wings => "RewardWingsItem",
        _ => "",
    };

    public void NotifySpawned() => ShouldSpawnReward = false;

    public void NotifyTryingNewItem(ItemType itemtype)
    {
        // Or-ing keeps the flag up when an item of another type follows.
        IsTryingNewShoes |= itemtype == ItemType.Heels;
        HasCollectedReward = true;
    }

    public bool GetCurrentReward([NotNullWhen(true)] out ItemGameDefine? reward) => (reward = currentReward) is not null;

    public void UnlockItem()
    {
        if (currentReward is not null)
            User.OwnAndWear(currentReward.itemType, currentReward.data.id);
    }

    static bool IsUnowned(ItemGameDefine item) => !User.HasOwnItem(item.itemType, item.data.id);
}
