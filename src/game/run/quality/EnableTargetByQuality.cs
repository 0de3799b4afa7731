/*
 * Shows groups of objects whose tier is not above the current one. When GMTool.ReduceNPC is set,
 * OnEnable either shows the permitted groups at once or hides everything. Hidden objects can then
 * come back through StartRefeshTarget, which reveals them over several frames in a routine, or
 * through ForceShowTargets, which does it in one call.
 */
namespace Tarvello.Game;

/// <param name="quality">The lowest tier that shows the group.</param>
public sealed record QualityGroup(ProfileRange quality, List<SceneObject> targets);

/// <summary>Thins out a crowd on weaker devices, and can bring it on one figure at a time as the player comes near.</summary>
public sealed class EnableTargetByQuality : Component
{
    const int FramesBetweenTargets = 3;

    public List<QualityGroup> qualityGroup = [];
    public bool activeOnEnable = true;
    public bool isEnable = true;

    static int CurrentTier => UserDataService.Instance.CurrentQualityClamp;

    public void RefreshTargets(int quality)
    {
        // int.MaxValue lets every group through, so all go off before the permitted ones come on.
        // With `quality` 3, Low and Mid groups end up shown and High ones hidden.
        SetAll(int.MaxValue, shown: false, withAnimators: false);
        SetAll(quality, shown: true, withAnimators: false);
    }

    /// <param name="tag">The tag of whatever entered the trigger.</param>
    public void StartRefeshTarget(string tag)
    {
        if (!isEnable || tag != "Player")
            return;
        // Until the tutorial is finished the tier does not follow the device directly: 5 becomes
        // Mid (3), and anything else becomes Low (2).
        var tutorialTier = CurrentTier == (int)ProfileRange.VeryHigh ? ProfileRange.Mid : ProfileRange.Low;
        StartRoutine(RevealOneByOne(UserDataService.Instance.IsFinishTutorial() ? CurrentTier : (int)tutorialTier));
    }

    public void ForceShowTargets()
    {
        int tier = CurrentTier;
        foreach (var group in qualityGroup)
        {
            if ((int)group.quality > tier)
                continue;
            foreach (var target in group.targets)
            {
                // Objects already active are left alone, so their Animator keeps whatever state it
                // has.
                if (target.Exists() && !target.ActiveSelf)
                    Show(target, true);
            }
        }
    }

    public void SetEnable(bool value) => isEnable = value;

    protected override void OnEnable()
    {
        if (!GMTool.ReduceNPC)
            return;
        // Each enabling undoes an earlier SetEnable(false), so the trigger works again.
        isEnable = true;
        if (activeOnEnable)
            RefreshTargets(CurrentTier);
        else
            SetAll(int.MaxValue, shown: false, withAnimators: true);
    }

    static void Show(SceneObject target, bool shown)
    {
        target.SetActive(shown);
        // The Animator is optional; an object without one is only switched.
        target.Get<Animator>()?.Enabled = shown;
    }

    // Loops rather than queries: a crowd is switched in play, when the frame must make no garbage.
    void SetAll(int tier, bool shown, bool withAnimators)
    {
        foreach (var group in qualityGroup)
        {
            if ((int)group.quality > tier)
                continue;
            foreach (var target in group.targets)
            {
                if (!target.Exists())
                    continue;
                if (withAnimators)
                    Show(target, shown);
                else
                    target.SetActive(shown);
            }
        }
    }

    IEnumerator RevealOneByOne(int tier)
    {
        foreach (var group in qualityGroup)
        {
            if ((int)group.quality > tier)
                continue;
            foreach (var target in group.targets)
            {
                // Checked when its turn comes, because an object may be destroyed or shown while
                // the routine waits. Skipped objects cost no frames.
                if (!target.Exists() || target.ActiveSelf)
                    continue;
                Show(target, true);
                // Spreads the cost of activation: four hidden objects take twelve frames in all.
                for (int i = 0; i < FramesBetweenTargets; i++)
                    yield return null;
            }
        }
    }
}
