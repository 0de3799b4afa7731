namespace Tarvello.Game;

/// <summary>Whatever draws the picture that a surface mirrors, for as long as it is enabled.</summary>
public abstract class BaseReflection : Component;

/// <summary>Makes a surface mirror the scene at every graphic level but the lowest.</summary>
public sealed class ActiveReflection : Component
{
    public BaseReflection target = null!;
    public MaterialInstance materialInstance = null!;
    public Material? normalMaterial, reflectionMaterial;

    public void RefreshMaterial()
    {
        bool reflects = GameManager.EnableReflectionEffect;
        if ((reflects ? reflectionMaterial : normalMaterial) is { } source)
            materialInstance.sourceMaterial = source;
        target.Enabled = reflects;
        materialInstance.Refresh();
    }

    public void OnGraphicSettingChanged(GraphicSlide.STATE setting)
    {
        RefreshMaterial();
        if (target.Enabled && Owner.ActiveInHierarchy)
            StartRoutine(RestartReflection());
    }

    protected override void OnEnable() => RefreshMaterial();

    protected override void OnStart() => GameManager.OnGraphicSettingChanged += OnGraphicSettingChanged;

    protected override void OnDestroy() => GameManager.OnGraphicSettingChanged -= OnGraphicSettingChanged;

    IEnumerator RestartReflection()
    {
        target.Enabled = false;
        yield return Wait.EndOfFrame;
        target.Enabled = GameManager.EnableReflectionEffect;
    }
}
