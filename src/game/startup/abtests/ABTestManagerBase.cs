using Tarvello.Game;

namespace Hollen.ABTest;

/// <summary>Draws a new player into at most one running test, keeps that choice, and answers which option a test gives.</summary>
public class ABTestManagerBase : Component
{
    public const string CHECK_NEW_USER_FOR_AB_TEST = "CHECK_NEW_USER_FOR_AB_TEST";
    public const string ABTEST_CURRENT = "ABTEST_CURRENT";

    public bool showDebugLog;
    public bool isEnabled = true;

    /// <summary>The test that this player was drawn into.</summary>
    public ABTestModel? curABTestModel;

    List<ABTestModel> lAllABTest = [];
    Origin listOrigin = Origin.BuiltIn;

    /// <summary>Raised once per installation, with the drawn test, or with null when the player falls into none.</summary>
    public static event Action<ABTestModel?>? OnABTestChosen;

    public static ABTestManagerBase? instance { get; private set; }

    public static bool IsNewUser => Preferences.GetInt(CHECK_NEW_USER_FOR_AB_TEST, -1) == -1;

    /// <summary>The player's option in a test; -1 outside it, and before the boot has assigned the variants.</summary>
    public static int GetABTestOption(string name) =>
        instance is { isEnabled: true } ? instance.InForce(name)?.focusOpIdx ?? -1 : -1;

    /// <summary>The payload of the player's option in a test; empty when there is none.</summary>
    public static string GetABTestData(string name) =>
        instance?.InForce(name) is { } test ? test.listOptData.ElementAtOrDefault(test.focusOpIdx) ?? "" : "";

    /// <summary>
    /// Where the payload of the player's option in a test came from: the list of tests, or, for a choice kept from an earlier
    /// start, a document that may have come from anywhere.
    /// </summary>
    public static Origin DataOrigin(string name) =>
        instance?.InForce(name) is { } test && instance.lAllABTest.Contains(test)
            ? instance.listOrigin
            : Origin.Kept("the chosen test " + name);

    /// <summary>
    /// A test's payload as a JSON record; null when it is empty, or unreadable, which is logged. A number of no use keeps
    /// its field's default, as in the remote document.
    /// </summary>
    public static T? ReadPayload<T>(string name, string errorPrefix) where T : class
    {
        string payload = GetABTestData(name);
        try
        {
            if (payload == "" || Json.Read<T>(payload) is not { } record)
                return null;
            List<string> leftOut = [];
            RemoteNumbers.ResetUnusable(record, "", leftOut);
            foreach (string member in leftOut)
                Log.Warning($"[ABTest] {name}: kept the default of {member}");
            return record;
        }
        catch (Exception failure)
        {
            Log.Error(errorPrefix + failure.Message);
            return null;
        }
    }

    /// <summary>
    /// A weighted draw. An index of weight 0 never wins, unless all are 0: then the last does. A total past
    /// <see cref="int.MaxValue"/> is cut there, so the weights beyond it never win.
    /// </summary>
    public static int GetIndexRandom(IReadOnlyList<int> weights)
    {
        long total = weights.Sum(weight => (long)weight);
        int draw = total > 0 ? Chance.Range(0, (int)Math.Min(total, int.MaxValue)) : 0;
        int winner = 0;
        long below = 0;
        for (int index = 0; index < weights.Count; below += weights[index++])
        {
            if (below <= draw)
                winner = index;
        }
        return winner;
    }

    /// <param name="firebaseOk">The remote fetch completed. A first start without it leaves the player undrawn for good.</param>
    /// <param name="origin">Where the list came from; the built-in copy when not given.</param>
    public void Initialize(List<ABTestModel>? allABTests, bool firebaseOk, Origin? origin = null)
    {
        lAllABTest = [.. allABTests?.OfType<ABTestModel>() ?? []];
        listOrigin = origin ?? Origin.BuiltIn;
        foreach (var test in lAllABTest)
            Trace($"{test.abName}: {test.state}, opt: {test.focusOpIdx}");

        bool isNewUser = IsNewUser;
        if (isNewUser)
        {
            Trace("new user");
            Preferences.SetInt(CHECK_NEW_USER_FOR_AB_TEST, 1);
            Preferences.Save();
        }

        if (isNewUser && firebaseOk)
            DrawTest();
        else
            RestoreTest();
    }

    public ABTestModel? GetModelAB(string name)
    {
        // No closure: switches ask this in every frame of a run.
        foreach (var test in lAllABTest)
        {
            if (test.abName == name)
                return test;
        }
        return null;
    }

    public void ChooseABTestOption(ABTestModel model)
    {
        model.focusOpIdx = GetIndexRandom(model.percentOpt);
        if (model.focusOpIdx < model.listOptName.Count)
            OnABTestChosen?.Invoke(model);
        else
            Log.Error("[ABTest] EventName error");
        Store(model);
    }

    protected override void OnWake()
    {
        if (instance.Exists())
        {
            Log.Error("[ABTest] Must have only 1 instance!");
            return;
        }
        instance = this;
        Owner.KeepAcrossScenes();
    }

    ABTestModel? InForce(string name)
    {
        if (GetModelAB(name) is not { } remote)
            return null;
        if (curABTestModel?.abName == name)
            return curABTestModel;
        return remote.GetState() == ABTestState.FOCUS ? remote : null;
    }

    void DrawTest()
    {
        var running = CountableRunningTests();
        if (running.Count == 0)
            return;

        var shares = running.ConvertAll(test => test.percentUser);
        int bucket = GetIndexRandom([Math.Max(0, 100 - shares.Sum()), .. shares]);
        if (bucket == 0)
        {
            OnABTestChosen?.Invoke(null);
            return;
        }
        curABTestModel = running[bucket - 1];
        ChooseABTestOption(curABTestModel);
    }

    /// <summary>
    /// The running tests, less those whose share is below 0 or would take the shares past what a draw can count, and those
    /// whose option weights cannot be drawn as they stand: either is a slip in the document, and refusing that test keeps
    /// the draw among the others exact.
    /// </summary>
    List<ABTestModel> CountableRunningTests()
    {
        var running = new List<ABTestModel>();
        long claimed = 0;
        foreach (var test in lAllABTest)
        {
            if (test.GetState() != ABTestState.RUN)
                continue;
            if (test.percentUser < 0 || claimed + test.percentUser > int.MaxValue)
            {
                Log.Error($"[ABTest] {test.abName}: a share of {test.percentUser} cannot be drawn, so the test is refused");
                continue;
            }
            if (WeightsFault(test) is { } fault)
            {
                Log.Error($"[ABTest] {test.abName}: {fault}, so the test is refused");
                continue;
            }
            claimed += test.percentUser;
            running.Add(test);
        }
        return running;
    }

    /// <summary>
    /// What keeps a test's option weights from being drawn as written, or null. A draw gives an index of the weights, so
    /// each option needs one; a weight below 0 takes from the option beside it, weights that add up to 0 give the last
    /// option whatever it weighs, and a total past <see cref="int.MaxValue"/> leaves the options beyond it out.
    /// </summary>
    static string? WeightsFault(ABTestModel test)
    {
        var weights = test.percentOpt;
        if (weights.Count != test.listOptName.Count)
            return $"{weights.Count} option weights for {test.listOptName.Count} options cannot be drawn";

        long total = 0;
        foreach (int weight in weights)
        {
            if (weight < 0)
                return $"an option weight of {weight} cannot be drawn";
            total += weight;
        }

        return total switch
        {
            0 => "option weights that add up to 0 cannot be drawn",
            > int.MaxValue => $"option weights of {total} cannot all be drawn",
            _ => null,
        };
    }

    void RestoreTest()
    {
        if (ReadStored() is not { } stored)
            return;

        foreach (var test in lAllABTest.Where(test => test.abName == stored.abName))
        {
            if (test.GetState() == ABTestState.RUN)
            {
                curABTestModel = stored;
            }
            else if (test.GetState() == ABTestState.FOCUS)
            {
                curABTestModel = test;
                Store(test);
            }
        }
    }

    static ABTestModel? ReadStored()
    {
        string text = Preferences.GetString(ABTEST_CURRENT);
        try
        {
            return text == "" ? null : Json.Read<ABTestModel>(text);
        }
        catch (Exception)
        {
            Log.Error("[ABTest] parse Json ABTEST_CURRENT error");
            return null;
        }
    }

    static void Store(ABTestModel model)
    {
        Preferences.SetString(ABTEST_CURRENT, Json.Write(model));
        Preferences.Save();
    }

    void Trace(string message)
    {
        if (showDebugLog)
            Log.Info("[ABTest] " + message);
    }
}
