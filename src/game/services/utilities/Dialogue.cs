/*
 * Shows one message at a time in a shared box, whose buttons are wired once in OnStart to whatever
 * callbacks the latest Show stored. A second Show before an answer therefore replaces the first
 * one's message and callbacks. The first instance to wake becomes Instance, and later ones destroy
 * their owners.
 */
namespace Corvanta.OxbelSDK.Core;

/// <summary>A message box with either Yes and No, or OK. Yes leaves it open for the caller to go on from.</summary>
public class Dialogue : Component
{
    public Text txtMsg = null!;
    public Button btnYes = null!;
    public Button btnNo = null!;
    public Button btnOK = null!;
    public SceneObject box = null!;
    public SceneObject? loadingObj;

    Action? OnYes;
    Action? OnNo;
    Action? OnOK;

    public static Dialogue? Instance { get; private set; }

    public virtual void Show(string msg, Action? onYes = null, Action? onNo = null, Action? onOK = null)
    {
        txtMsg.Value = msg;
        // Only onYes picks the layout: without it just OK is shown, and onNo has no visible
        // button.
        bool asks = onYes is not null;
        btnYes.Owner.SetActive(asks);
        btnNo.Owner.SetActive(asks);
        btnOK.Owner.SetActive(!asks);
        (OnYes, OnNo, OnOK) = (onYes, onNo, onOK);
        box.SetActive(true);
    }

    protected override void OnWake()
    {
        if (Instance.Exists())
            Owner.Destroy();
        else
            Instance = this;
    }

    protected override void OnStart()
    {
        loadingObj ??= Loading.Instance?.Owner;
        btnYes.Clicked += () => OnYes?.Invoke();
        btnNo.Clicked += () => CloseThen(OnNo);
        btnOK.Clicked += () => CloseThen(OnOK);
    }

    /// <summary>
    /// Hides the box before the answer runs, so a callback may call Show again without its new
    /// message being closed.
    /// </summary>
    void CloseThen(Action? answer)
    {
        loadingObj?.SetActive(false);
        box.SetActive(false);
        answer?.Invoke();
    }
}
