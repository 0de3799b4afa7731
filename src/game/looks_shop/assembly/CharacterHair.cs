namespace Tarvello.Game;

/// <summary>Keeps hair still for a moment after it appears, while the model is being put in its place.</summary>
public sealed class CharacterHair : Component
{
    const float SettleSeconds = 0.5f;

    public List<SwingingBones>? dynamicBones;
    public SkinnedRenderer? skinnedMeshRenderer;

    Routine? delayCoroutine;

    public void ActiveDynamicBones(bool active)
    {
        foreach (var bones in dynamicBones ?? [])
        {
            if (bones.Exists())
                bones.Enabled = active;
        }
    }

    protected override void OnEnable()
    {
        StopRoutine(delayCoroutine);
        delayCoroutine = StartRoutine(Settle());
    }

    IEnumerator Settle()
    {
        ActiveDynamicBones(false);
        yield return Wait.Seconds(SettleSeconds);
        ActiveDynamicBones(true);
    }
}
