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
        foreach (var target in TargetsUpTo(int.MaxValue))
            target.SetActive(false);
        foreach (var target in TargetsUpTo(quality))
            target.SetActive(true);
    }

    /// <param name="tag">The tag of whatever entered the trigger.</param>
    public void StartRefeshTarget(string tag)
    {
        if (!isEnable || tag != "Player")
            return;
        var tutorialTier = CurrentTier == (int)ProfileRange.VeryHigh ? ProfileRange.Mid : ProfileRange.Low;
        StartRoutine(RevealOneByOne(UserDataService.Instance.IsFinishTutorial() ? CurrentTier : (int)tutorialTier));
    }

    public void ForceShowTargets()
    {
        foreach (var target in TargetsUpTo(CurrentTier))
        {
            if (!target.ActiveSelf)
                Show(target, true);
        }
    }

    public void SetEnable(bool value) => isEnable = value;

    protected override void OnEnable()
    {
        if (!GMTool.ReduceNPC)
            return;
        isEnable = true;
        if (activeOnEnable)
        {
            RefreshTargets(CurrentTier);
            return;
        }

        foreach (var target in TargetsUpTo(int.MaxValue))
            Show(target, false);
    }

    static void Show(SceneObject target, bool shown)
    {
        target.SetActive(shown);
        target.Get<Animator>()?.Enabled = shown;
    }

    IEnumerable<SceneObject> TargetsUpTo(int tier) =>
        qualityGroup.Where(group => (int)group.quality <= tier).SelectMany(group => group.targets)
            .Where(target => target.Exists());

    IEnumerator RevealOneByOne(int tier)
    {
        foreach (var target in TargetsUpTo(tier))
        {
            if (target.ActiveSelf)
                continue;
            Show(target, true);
            for (int i = 0; i < FramesBetweenTargets; i++)
                yield return null;
        }
    }
}
