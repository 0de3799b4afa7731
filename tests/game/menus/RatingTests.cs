using Hollen.GUI;

namespace Tarvello.Game.Tests;

public class RatingTests
{
    [Theory]
    [InlineData(5, "Star 5", true)]
    [InlineData(5, "Star 4", false)]
    [InlineData(1, "Star 2", true)]
    [InlineData(1, "Not really", false)]
    public void A_rating_leads_to_the_store_page_or_to_the_feedback_form(int minStar, string choice, bool toStore) =>
        Sandbox.Run(game =>
        {
            OpenPrompt(game, document => document.config.ratingConfig.minStar = minStar);
            game.Press(choice);
            if (choice.StartsWith("Star"))
                game.Press("Rate");
            game.Run(0.5f);

            Assert.Equal(toStore ? [new Uri(App.Settings.StoreUrl)] : [], game.Host.OpenedPages);
            Assert.Equal((!toStore, false, Rating.STATUS_RATING.done),
                (game.Shows<Feedback>(), game.Shows<Rating>(), Rating.statusRating));
        });

    [Fact]
    public void The_menu_asks_three_times_at_most() => Sandbox.Run(game =>
    {
        game.SetRecord(edit: record =>
            record.playedSongs = [.. "abcdefg".Select(id => new SongInfoData { id = $"{id}", stars = 3 })]);
        game.BootToMainMenu(document => document.config.ratingConfig.enableAndroid = true);
        GameManager.IsPlayedASong = true;

        foreach (var asks in (bool[])[true, true, true, false])
        {
            GUIManager.instance.CloseAll();
            game.Open<MainMenu>(GUIName.GUI_MainMenuHandler, GUIName.GUI_GamePlayUIHandler);
            Assert.Equal(asks, game.Shows<Rating>());
            if (asks)
                game.Press("Later");
            game.Run(0.3f);
        }
    });

    [Theory]
    [InlineData(200, "PostUrl Response success")]
    [InlineData(500, "PostUrl Response error")]
    public void What_is_typed_and_pasted_is_posted_once_and_a_failure_is_only_logged(int status, string logged)
    {
        using var server = new LoopbackServer();
        using var box = new Sandbox { Settings = { ["feedbackUrl"] = server.Serve("/feedbacks", _ => new("", status)) } };
        box.Launch(game =>
        {
            OpenPrompt(game);
            foreach (var control in (string[])["Star 3", "Rate", "Your message"])
                game.Press(control);
            game.Type("  ");
            game.Press("Send");
            Assert.Equal(new Color(1, 0, 0), game.Find<Feedback>().feedbackField.Owner.Get<Image>()!.Color);

            game.Press("Your message");
            game.Type("Больше песен👠");
            game.Hit(Key.Backspace);
            App.Clipboard = " & more=fun ";
            game.Hit(Key.Paste);
            game.Press("Your email");
            game.Type(" me@example.invalid ");

            var send = game.FindControl("Send")!.Owner.Rect.ScreenArea.Center;
            game.Tap(send);
            game.Tap(send);
            game.Until(() => game.HasLogged(logged));
            game.Run(1);
            Assert.False(game.Shows<Feedback>() || game.Shows<MessagePopup>());
        });

        var post = Assert.Single(server.Requests);
        Assert.Equal(("POST", "application/x-www-form-urlencoded"), (post.Method, post.Headers["Content-Type"].Split(';')[0]));
        Assert.Equal(
            ["appBundleID=" + App.Identifier, "platform=android", "email=me@example.invalid", "content=Больше песен & more=fun",
                "star=3"],
            post.Body.Split('&').Select(System.Net.WebUtility.UrlDecode));
    }

    static void OpenPrompt(Driver game, Action<RemoteConfig>? edit = null)
    {
        game.SetRecord();
        game.BootToMainMenu(edit);
        game.Open<Rating>(GUIName.GUI_RatingHandler);
    }
}
