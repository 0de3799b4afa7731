namespace Tarvello.Game;

/// <summary>Replaced models and parts vanish at once, but are destroyed only when nothing can still be using them.</summary>
static class Retirement
{
    public static void Retire(SceneObject replaced, float realSeconds)
    {
        if (!replaced.Exists())
            return;

        replaced.SetActive(false);
        Tween.After(realSeconds, () => replaced.Destroy(), unscaled: true);
    }

    /// <summary>Retires all of them and empties the list.</summary>
    public static void Retire(List<SceneObject> replaced, float realSeconds)
    {
        foreach (var each in replaced)
            Retire(each, realSeconds);
        replaced.Clear();
    }
}
