/*
 * Edits a list of A/B tests in place. Init takes over the list, sorts it and fills the dropdowns,
 * and OnAbChange makes one test the current model and shows its values. The state dropdown, the
 * option buttons and the rows then write straight into that model, so leaving with the back button
 * does not undo anything in memory. OnApply_Click writes the whole list to the preferences, sets
 * the flag that makes the next start use it, and quits.
 */
using System.Globalization;

namespace Tarvello.Game;

/// <summary>Edits the running app's own list of A/B tests. Nothing is drawn anew: the edits apply at the next start.</summary>
public sealed partial class GM_ABTest : Component
{
    /// <summary>
    /// The order is the dropdown's order, and OnStateChange turns a position back into a name with
    /// it: 0 is FOCUS, 1 STOP, 2 RUN.
    /// </summary>
    static readonly string[] Ab_State = [nameof(ABTestState.FOCUS), nameof(ABTestState.STOP), nameof(ABTestState.RUN)];

    public Dropdown abName = null!;
    public Dropdown state = null!;
    public Text txtPercentUser = null!;

    /// <summary>The first stands for no focused option, the others for the options in order.</summary>
    public List<Button> btnOps = [];

    /// <summary>
    /// A fixed set of rows that the three lists of a test take turns using.
    /// </summary>
    public List<GM_InputData> fields = [];
    public Color focusOn;
    public Color focusOff;

    List<ABTestModel> allABTests = [];

    // Until a test is chosen, edits go to a record that belongs to no list.
    ABTestModel model = new();

    public List<ABTestModel> GetData() => allABTests;

    public void Init(List<ABTestModel> data)
    {
        // The caller's list itself is kept, not a copy, so the removal and the sorting below
        // change it for the caller too.
        allABTests = data;
        // Has to come before the sorting, which reads abName of both tests it compares.
        allABTests.RemoveAll(test => test is null);
        // Has to come before the names are listed, because a dropdown position is used as an index
        // into this list. The invariant culture gives the same order whatever the device's
        // language.
        allABTests.Sort((a, b) => string.Compare(a.abName, b.abName, StringComparison.InvariantCulture));
        Trace($"allABTests: {allABTests.Count}");

        state.Options = [.. Ab_State];
        abName.Options = allABTests.ConvertAll(test => test.abName);
        // Set silently and followed by a direct call, so the first test is shown once, whether or
        // not OnWake has attached the handler yet.
        abName.SetWithoutNotify(0);
        OnAbChange(0);
    }

    public void OnAbChange(int index)
    {
        // An index outside the list, as with an empty one, keeps the model that was there, so the
        // screen still has something to show and edit.
        model = allABTests.ElementAtOrDefault(index) ?? model;
        RefreshOpsBtn();
        OnListData_Click();
        txtPercentUser.Value = $"{model.percentUser}%";

        // A state that the list does not offer counts as stopped.
        int position = Array.IndexOf(Ab_State, Ab_State.Contains(model.state) ? model.state : nameof(ABTestState.STOP));
        // Only the dropdown falls back to STOP. The unknown state stays in the model, and is
        // written out again on apply, until another one is picked.
        state.SetWithoutNotify(position);
        Trace($"index: {position}  {model.state}  {model.abName}");
    }

    public void OnStateChange(int index)
    {
        model.state = Ab_State[index];
        Trace($"{model.abName}: {model.state}");
    }

    /// <summary>
    /// Takes the option's index, with -1 for no focus, and not the button's position, which is one
    /// higher.
    /// </summary>
    public void OnBtnFocusOp_Click(int op)
    {
        Trace($"Before: {model.focusOpIdx}");
        model.focusOpIdx = op;
        Trace($"After: {model.focusOpIdx}");
        RefreshOpsBtn();
    }

    public void OnListData_Click() => ShowRows(model.listOptData);

    public void OnListEvent_Click() => ShowRows(model.listOptName);

    public void OnListPercent_Click() => ShowRows(model.percentOpt);

    public void OnBackBtnClick() => GMTool.HideABTest();

    protected override void OnWake()
    {
        abName.Changed += OnAbChange;
        state.Changed += OnStateChange;
        foreach (var (position, button) in btnOps.Index())
        {
            button.Owner.GetInChildren<Text>()?.Value = (position - 1).ToString(CultureInfo.InvariantCulture);
            // The loop variable is new in each round, so each button keeps its own position: the
            // first passes -1, the second 0.
            button.Clicked += () => OnBtnFocusOp_Click(position - 1);
        }
    }

    static void Trace(string message) => Log.Info("[GM_ABTest] " + message);

    void RefreshOpsBtn()
    {
        Trace($"chosenOpt: {model.focusOpIdx}");
        foreach (var (position, button) in btnOps.Index())
        {
            // With three options, positions 0 to 3 are shown: the one for no focus and three more.
            // Without options even the first is hidden.
            button.Owner.SetActive(model.percentOpt.Count > 0 && position <= model.percentOpt.Count);
            // A focusOpIdx of -1 lights position 0, and 2 lights position 3.
            button.Owner.GetInChildren<Image>()?.Color = position == model.focusOpIdx + 1 ? focusOn : focusOff;
        }
    }

    /// <summary>
    /// Shows any of the lists through one set of rows; rows past the end of the list are switched
    /// off.
    /// </summary>
    void ShowRows<T>(List<T> entries) where T : IParsable<T>
    {
        foreach (var (position, row) in fields.Index())
        {
            row.Owner.SetActive(position < entries.Count);
            if (position >= entries.Count)
                continue;

            // The callback captures this list and position, so a row writes to the list it was
            // filled from. Init replaces the earlier callback, which ends the link to the list
            // shown before.
            row.Init(FormattableString.Invariant($"{entries[position]}"), text =>
            {
                // Text that does not parse leaves the last good value in the list, so a half-typed
                // number does no harm. Writing and reading both use the invariant culture, so 0.5
                // means the same on every device.
                if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
                    entries[position] = value;
            });
        }
    }
}
