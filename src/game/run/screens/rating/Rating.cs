/*
 * Takes a star rating and leads on to the store page or the feedback form. The saved statusRating
 * moves one step with each show, from none to done, and an answer takes it straight to done. Both
 * rating buttons go through Finish, which saves that and hides the popup before the next page or
 * form opens. Later, close and the back key only hide it, so the step counted by Show stands.
 */
namespace Tarvello.Game;

/// <summary>Asks for a rating, three times at most. A good one leads to the store page, any other to the feedback form.</summary>
public sealed class Rating : GUIBase
{
    public enum STATUS_RATING { none, step_1, step_2, done }

    public const string KEY_TATING_ACTIVE = "STATUSRATING";

    const int TopRating = 5;

    /// <summary>How many songs had been played at the last prompt of this session.</summary>
    public static int LastPlayedSongCount;

    static STATUS_RATING? status;

    public Button rateButton = null!;
    public List<StateSwitcher> stars = [];

    int currentStar;

    public static STATUS_RATING statusRating
    {
        // Read from the preferences once, then served from the static field; the setter keeps both
        // in step and saves at once.
        get => status ??= (STATUS_RATING)Preferences.GetInt(KEY_TATING_ACTIVE);
        set
        {
            status = value;
            Preferences.SetInt(KEY_TATING_ACTIVE, (int)value);
            Preferences.Save();
        }
    }

    public override bool Show(params object?[] parameter)
    {
        // The shows give step_1, step_2 and done in turn, so the third is stored as done even if
        // it goes unanswered. After that the value stays at done.
        statusRating = statusRating < STATUS_RATING.done ? statusRating + 1 : STATUS_RATING.done;
        // All five stars are preselected, which also makes the rate button usable without a tap.
        StarClicked(TopRating);
        return base.Show(parameter);
    }

    /// <summary>
    /// Changes the look only: 3 lights the stars at indexes 0 to 2, and 0 disables the rate button.
    /// StarClicked also records the choice.
    /// </summary>
    public void SetStar(int star)
    {
        rateButton.Interactable = star > 0;
        for (var i = 0; i < stars.Count; i++)
            stars[i].Set(i < star);
    }

    public void StarClicked(int star) => SetStar(currentStar = star);

    public void OnBtnRate()
    {
        Finish();
        var config = GlobalServices.Instance.FirebaseConfig;
        // If minStar were 4, ratings of 4 and 5 would open the store page and 3 the feedback form.
        if (currentStar < config.ratingConfig.minStar)
        {
            AskForFeedback();
            return;
        }

        AnalyticService.Instance.LogEvent(FireEventKey.popup_rating_5stars);
        AnalyticService.Instance.LogEvent(FireEventKey.popup_rating_ratenow, new() { ["star"] = currentStar });
        App.OpenUrl(config.urlAndroidApp);
    }

    public void On14StarsClick()
    {
        AnalyticService.Instance.LogEvent(FireEventKey.popup_rating_below5stars);
        // This button stands for a low rating without an exact count, so the form receives 1. It
        // must be set before AskForFeedback reads it.
        currentStar = 1;
        Finish();
        AskForFeedback();
    }

    public void OnLaterClick() => OnCloseBtnClick();

    public void OnCloseBtnClick() => GUIManager.instance.HideGUI(GUIName.GUI_RatingHandler);

    public override void OnBackKeyAndroid() => OnCloseBtnClick();

    void Finish()
    {
        statusRating = STATUS_RATING.done;
        OnCloseBtnClick();
    }

    void AskForFeedback() => GUIManager.instance.ShowGUI(GUIName.GUI_FeedbackHandler, new Feedback.Data { star = currentStar });
}
