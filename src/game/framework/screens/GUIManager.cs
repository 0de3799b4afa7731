namespace Hollen.GUI;

public sealed partial class GUIManager : GUIManagerBase
{
    /// <summary>Sorting orders of the screens' canvases.</summary>
    public static class GUILayer
    {
        public const int DEFAULT = 0;
        public const int POPUP = 10;
        public const int LOADING = 100;
    }

    /// <summary>Null only where there is no boot scene.</summary>
    public static new GUIManager instance => (GUIManager)GUIManagerBase.instance!;

    public override void CloseAll() => Close(static handler => !handler.alwaysShow);

    protected override void OnStart() => App.TargetFrameRate = 60;
}
