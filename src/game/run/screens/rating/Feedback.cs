namespace Tarvello.Game;

/// <summary>The form behind a low rating. It is posted in the background, and the reply is not read.</summary>
public sealed class Feedback : GUIBase
{
    public sealed class Data
    {
        public int star;
    }

    public TextField feedbackField = null!, emailField = null!;

    Data? popupData;

    public override bool Show(params object?[] parameter)
    {
        if (parameter is [Data rating, ..])
            popupData = rating;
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

    public void OnBtnSubmitClicked()
    {
        if (!CheckValidate())
            return;

        string address = GlobalServices.Instance.FirebaseConfig.serverUrl;
        var origin = GlobalServices.Instance.RemoteOrigin;
        if (origin.Refusal(address) is { } refusal)
            Log.Warning("[Feedback] The form is not sent: " + refusal);
        else
            Send(address, origin);
        OnCloseBtnClicked();
    }

    void Send(string address, Origin origin) =>
        DownloadFileUtil.Instance.PostUrl(address, origin, new()
        {
            ["appBundleID"] = App.Identifier,
            ["platform"] = "android",
            ["email"] = emailField.Value.Trim(),
            ["content"] = feedbackField.Value.Trim(),
            ["star"] = $"{popupData?.star ?? 0}",
        }, null);

    public void OnCloseBtnClicked() => GUIManager.instance.HideGUI(GUIName.GUI_FeedbackHandler);

    public override void OnBackKeyAndroid() => OnCloseBtnClicked();
}
