/*
 * Describes the on/off switches and numeric dials of the override panel as data: each pairs a
 * caption with code that reads and writes the override record or a live game value. The other half
 * of the class fills its controls through the readers and sends changes to the writers, saving the
 * record unless a switch is marked as not stored. The methods at the end move a control instead of
 * writing the record, so that its Changed handler does the work.
 */
namespace Tarvello.Game;

// What each control of the panel reads and writes.
public sealed partial class DevTool
{
    /// <summary>
    /// Returns a reference to the field rather than its value, so one lambda serves both to read
    /// and to assign.
    /// </summary>
    public delegate ref T RecordField<T>(SaveConfig record);

    /// <param name="IsStored">False for a live value of the running game, which a restart forgets.</param>
    public sealed record Switch(string Name, Func<SaveConfig, bool> Read, Action<SaveConfig, bool> Write, bool IsStored = true);

    public sealed record Dial(string Name, RecordField<float> Field)
    {
        /// <summary>
        /// Invariant formatting keeps the decimal point in any language: 1.5 on the first dial
        /// gives "Drag: 1.5".
        /// </summary>
        public string Caption(float value) => FormattableString.Invariant($"{Name}: {value}");
    }

    /// <summary>
    /// The dials are named fields because the slider methods below use these same objects as keys
    /// to find their controls.
    /// </summary>
    public static readonly Dial DragSensitive = new("Drag", record => ref record.dragSensitive);
    public static readonly Dial BalanceSensitive = new("Balance sensitive", record => ref record.balanceSensitive);
    public static readonly Dial BalanceForce = new("Balance force", record => ref record.balanceForce);
    public static readonly Dial BalanceSpeedRatio = new("Balance speed ratio", record => ref record.balanceSpeedRatio);
    public static readonly Dial NPCDistance = new("NPC distance", record => ref record.npcDistance);

    /// <summary>
    /// Static initializers run from top to bottom, so this list must stay below the dials; above
    /// them it would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Dial> Dials { get; } =
        [DragSensitive, BalanceSensitive, BalanceForce, BalanceSpeedRatio, NPCDistance];

    /// <summary>
    /// The names are also the keys that Turn searches by, so renaming an entry means changing its
    /// Toggle method too. Entries with a plain bool field go through Stored; the others spell out
    /// their reader and writer, as for unlockAllItems, where null reads as off.
    /// </summary>
    public static IReadOnlyList<Switch> Switches { get; } =
    [
        Stored("Debug mode", record => ref record.debugMode),
        Stored("Immortal", record => ref record.immortal),
        new("Auto play", _ => GameManager.autoPlay, (_, isOn) => GameManager.autoPlay = isOn, IsStored: false),
        new("Random lane", _ => GameManager.enableRandomLane, (_, isOn) => GameManager.enableRandomLane = isOn, IsStored: false),
        Stored("Debug song list", record => ref record.debugSongList),
        Stored("Classic song flow", record => ref record.enableFlowSonglist),
        Stored("Endless", record => ref record.enableEndless),
        Stored("Force bridges", record => ref record.enableForceBridge),
        Stored("Balance tutorial", record => ref record.alwaysShowTutBalance),
        Stored("Note index", record => ref record.showNoteIndex),
        Stored("Random obstacles", record => ref record.randomObstacleInGroup),
        Stored("Max progress", record => ref record.maxProgressUnlock),
        new("Unlock all items", record => record.unlockAllItems == true, (record, isOn) => record.unlockAllItems = isOn),
        Stored("Rival", record => ref record.enableNPC),
        Stored("Several rivals", record => ref record.enableMultipleNPC),
        Stored("Battle racing", record => ref record.enableBattleRacing),
        Stored("Buckets", record => ref record.useBucket),
        Stored("New slider", record => ref record.useNewSlider),
        Stored("Red bunny", record => ref record.useRedBunny),
        Stored("New ending", record => ref record.useNewEnd),
        Stored("Beach balls", record => ref record.useBall),
        Stored("Coin effect", record => ref record.coinCollectEffect),
        Stored("Combine meshes", record => ref record.combineMeshRuntime),
        Stored("Reduce crowds", record => ref record.reduceNPC),
        Stored("Creative camera", record => ref record.useCreativeCamera),
        Stored("POV camera", record => ref record.usePOVCamera),
        Stored("Swap on beat", record => ref record.randomCharacterOnBeat),
        Stored("Hide game UI", record => ref record.hideGameUI),
        Stored("Banner", record => ref record.enableBannerAds),
        Stored("Banner at bottom", record => ref record.bannerAdsIsBottom),
        new("Low-latency audio", record => record.useSuperpowered, (record, isOn) =>
        {
            // The audio player switches at once, and before the record is written: if it throws,
            // the record keeps its old value.
            AudioPlayer.Instance.OnGMSuperpowerd(isOn);
            record.useSuperpowered = isOn;
        }),
        new("Mixer", _ => AudioPlayer.Instance.IsUseMixer, (_, isOn) => AudioPlayer.Instance.OnGMMixer(isOn), IsStored: false),
    ];

    // Working a control from code has the same effect as a touch.
    public void ToggleRandomLane(bool isOn) => Turn("Random lane", isOn);
    public void ToggleDebugMode(bool isOn) => Turn("Debug mode", isOn);
    public void ToggleImmortalMode(bool isOn) => Turn("Immortal", isOn);
    public void ToggleNoteIndex(bool isOn) => Turn("Note index", isOn);
    public void ToggleEndless(bool isOn) => Turn("Endless", isOn);
    /// <summary>
    /// The dictionary lookup throws if no slider was registered for the dial, so the panel's
    /// controls must exist before this is called.
    /// </summary>
    public void SliderDragSensitiveChanged(float value) => sliders[DragSensitive].Slider.Value = value;
    public void SliderBalanceSensitiveChanged(float value) => sliders[BalanceSensitive].Slider.Value = value;
    public void SliderBalanceForceChanged(float value) => sliders[BalanceForce].Slider.Value = value;

    /// <summary>
    /// An unknown name makes First throw, and so does the lookup for a switch without a toggle. If
    /// two switches shared a name, the upper one would be turned.
    /// </summary>
    void Turn(string name, bool isOn) => toggles[Switches.First(setting => setting.Name == name)].IsOn = isOn;

    /// <summary>
    /// Builds both directions from one field reference: for "Immortal", reading returns
    /// record.immortal and writing assigns to it. IsStored keeps its default of true, so the panel
    /// saves after each change.
    /// </summary>
    static Switch Stored(string name, RecordField<bool> field) =>
        new(name, record => field(record), (record, isOn) => field(record) = isOn);
}
