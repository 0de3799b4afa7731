using System.Globalization;
using Newtonsoft.Json;

namespace Tarvello.Game;

/// <summary>Counters since the app was launched; never saved.</summary>
public class SessionData
{
    public int songStart;
}

/// <summary>Holds the player record. Changes only mark it; it is written outside runs and when the app is paused.</summary>
public partial class UserDataService : SingletonMono<UserDataService>
{
    public const string USER_DATA_PREF = "USER_DATA_PREF";
    public const string USER_DATA_PREF_UNREADABLE = "USER_DATA_PREF_UNREADABLE";
    public const string USER_PLAYED_COUNT = "USER_PLAYED_COUNT";
    public const string DAY_USER_PLAYED = "DAY_USER_PLAYED";
    const float SaveInterval = 5;
    public const int HighestLevel = 1_000_000;

    public readonly SessionData sessionData = new();
    public CharacterAsset characterAsset = null!;

    /// <summary>The record was created since the app was launched.</summary>
    public bool isNewUser;

    UserData? userData;
    bool isStored;
    bool isDirty;
    float timer;
    DateTime? dateUserLogined;

    public event Action<int>? OnDiamondChanged;

    /// <summary>The record; asked for before the boot has loaded one, it is a fresh one that the load will replace.</summary>
    public UserData UserData => userData ?? CreateNewUserData();

    public bool IsInited { get; private set; }

    /// <summary>The quality tier that the device was rated at.</summary>
    public int currentQuality { get; set; }

    /// <summary>The quality tier behind the graphic setting in force.</summary>
    public int CurrentQualityClamp => GameManager.graphicSetting switch
    {
        GraphicSlide.STATE.low => Math.Clamp(UserData.SettingsData.GraphicLowLevel, 1, 5),
        GraphicSlide.STATE.medium or GraphicSlide.STATE.high => Math.Clamp(UserData.SettingsData.GraphicHighLevel, 1, 5),
        _ => currentQuality,
    };

    /// <summary>Songs started since installation.</summary>
    public int UserPlayedCount
    {
        get => Preferences.GetInt(USER_PLAYED_COUNT);
        set
        {
            Preferences.SetInt(USER_PLAYED_COUNT, value);
            Preferences.Save();
        }
    }

    /// <summary>Days since the first play: from its very moment in that launch, from its midnight in later ones.</summary>
    public double DayUserPlayed
    {
        get
        {
            var first = dateUserLogined ??= ReadFirstPlayDate();
            double days = (Clock.UtcNow - first).TotalDays;
            Log.Info(FormattableString.Invariant($"====> DayUserPlayed:: {days}, dateUserLogined: {first:d}"));
            return days;
        }
    }

    public IEnumerator Init()
    {
        LoadOrCreate();
        yield return Wait.EndOfFrame;
        BootStep.Guard("check_equipments", () =>
        {
            CheckDefaultEquipments();
            RefreshEquipments();
            Save();
        });
        IsInited = true;
    }

    public void Save()
    {
        // A record that stands in until the load must never overwrite the stored one.
        if (!isDirty || userData == null || !isStored)
            return;

        isDirty = false;
        userData.SaveData(USER_DATA_PREF);
        Log.Info("-----> save! " + Preferences.GetString(USER_DATA_PREF));
    }

    public void SetDirty() => isDirty = true;

    public UserData CreateNewUserData()
    {
        userData = new UserData();
        SetDefaultItemForMC();
        isNewUser = true;
        return userData;
    }

    public void SetDayUserPlayed(double day)
    {
        UserData.dayUserPlayed = day;
        SetDirty();
    }

    public void AddDiamond(int num)
    {
        UserData.diamond = (int)Math.Clamp((long)UserData.diamond + num, 0, int.MaxValue);
        OnDiamondChanged?.Invoke(UserData.diamond);
        SetDirty();
    }

    /// <summary>Spends diamonds when there are enough. An amount below zero is refused, since spending it would pay.</summary>
    public bool UseDiamond(int num)
    {
        if (num < 0)
        {
            Log.Warning($"[UserDataService] {num} diamonds cannot be spent");
            return false;
        }
        if (UserData.diamond < num)
            return false;

        AddDiamond(-num);
        return true;
    }

    public bool IsBattleEnoughDiamond(int diamondBattle) => userData?.diamond >= diamondBattle;

    protected override void OnUpdate()
    {
        if (GameManager.IsPlaying)
            return;

        // Real time, since the game's own stands still under an ad.
        timer += Clock.UnscaledDeltaTime;
        if (timer > SaveInterval)
        {
            timer = 0;
            Save();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Save();
    }

    void LoadOrCreate()
    {
        userData = null;
        isNewUser = false;
        if (!BootStep.Guard("load_user_data", () => userData = StorageDataBase.LoadData<UserData>(USER_DATA_PREF)))
        {
            // Only the first unreadable text is kept: a later one can only be further from the progress that was lost.
            if (!Preferences.Has(USER_DATA_PREF_UNREADABLE))
                Preferences.SetString(USER_DATA_PREF_UNREADABLE, Preferences.GetString(USER_DATA_PREF));
            userData = ReadBackup();
            SetDirty();
        }
        if (userData == null)
            CreateNewUserData();

        // A record that was edited by hand can hold any number.
        UserData.diamond = Math.Max(0, UserData.diamond);
        UserData.userLevelData.level = WithinLevels(UserData.userLevelData.level);
        isStored = true;
    }

    /// <summary>The record as the store's backup holds it; null when that has none that can be read.</summary>
    static UserData? ReadBackup()
    {
        const string Unreadable = $"[UserDataService] {USER_DATA_PREF} cannot be read";
        string text = Preferences.GetBackupString(USER_DATA_PREF);
        try
        {
            var record = text == "" ? null : StorageDataBase.Read<UserData>(USER_DATA_PREF, text);
            Log.Warning(record == null ? $"{Unreadable}, and the store's backup has none: a new one is made"
                : $"{Unreadable}: the store's backup serves");
            return record;
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            Log.Error($"{Unreadable}, nor the one in the store's backup: a new one is made ({failure.Message})");
            return null;
        }
    }

    static DateTime ReadFirstPlayDate()
    {
        if (DateTime.TryParse(Preferences.GetString(DAY_USER_PLAYED), CultureInfo.InvariantCulture, out var stored))
            return stored;

        Preferences.SetString(DAY_USER_PLAYED, Clock.UtcNow.ToString("d", CultureInfo.InvariantCulture));
        Preferences.Save();
        return Clock.UtcNow;
    }
}
