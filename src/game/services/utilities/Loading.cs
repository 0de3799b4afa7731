namespace Corvanta.OxbelSDK.Core;

/// <summary>The services' loading overlay; hidden until someone switches it on.</summary>
public sealed class Loading : Component
{
    public static Loading? Instance { get; private set; }

    protected override void OnWake()
    {
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }
        Instance = this;
        Owner.SetActive(false);
    }
}
