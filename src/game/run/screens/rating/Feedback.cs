namespace Tarvello.Game;

/// <summary>
/// The form behind a low rating. It closes as sent only when the server has taken it; otherwise it stays open with what was
/// typed, and says that it was not sent. The close button and the back key close it at any moment.
/// </summary>
public sealed class Feedback : GUIBase
{
    public sealed class Data
    {
        public int star;
    }

    public TextField feedbackField = null!, emailField = null!;
    public Button sendButton = null!;

    /// <summary>
    /// The line that says that the form could not be sent. It stays until the form is shown again, so that SEND keeps its
    /// place while the form is sent once more.
    /// </summary>
    public SceneObject notSent = null!;

    Data? popupData;

    /// <summary>Counts the shows, so that a reply to a form sent before a close leaves the next showing alone.</summary>
    int showing;

    bool isSending;

    public override bool Show(params object?[] parameter)
    {
        if (parameter is [Data rating, ..])
            popupData = rating;
        showing++;
        notSent.SetActive(false);
        return base.Show(parameter);
    }

    /// <summary>Marks the field red when it holds nothing.</summary>
    public bool CheckValidate()
    {
        if (!string.IsNullOrWhiteSpace(feedbackField.Value))
            return true;
        feedbackField.Owner.Get<Image>()?.Color = new Color(1, 0, 0);
        return false;
    }

    /// <summary>Does nothing while a form is on its way, so that it is posted once.</summary>
    public void OnBtnSubmitClicked()
    {
        if (isSending || !CheckValidate())
            return;

        string address = GlobalServices.Instance.FirebaseConfig.serverUrl;
        var origin = GlobalServices.Instance.RemoteOrigin;
        if (origin.Refusal(address) is { } refusal)
        {
            Log.Warning("[Feedback] The form is not sent: " + refusal);
            notSent.SetActive(true);
        }
        else
        {
            Send(address, origin);
        }
    }

    void Send(string address, Origin origin)
    {
        int sentIn = showing;
        (isSending, sendButton.Interactable) = (true, false);
        DownloadFileUtil.Instance.PostUrl(address, origin, new()
        {
            ["appBundleID"] = App.Identifier,
            ["platform"] = "android",
            ["email"] = emailField.Value.Trim(),
            ["content"] = feedbackField.Value.Trim(),
            ["star"] = $"{popupData?.star ?? 0}",
        }, (isTaken, _) =>
        {
            (isSending, sendButton.Interactable) = (false, true);
            if (sentIn != showing || !Owner.ActiveInHierarchy)
                return;
            if (isTaken)
                OnCloseBtnClicked();
            else
                notSent.SetActive(true);
        });
    }

    public void OnCloseBtnClicked() => GUIManager.instance.HideGUI(GUIName.GUI_FeedbackHandler);

    public override void OnBackKeyAndroid() => OnCloseBtnClicked();
}
