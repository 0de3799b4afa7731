/*
 * Follows the rating prompt to its two ends, the store page and the feedback form, and then the
 * form to a loopback server. OpenPrompt boots to the main menu and opens the prompt; from there
 * the tests press and type as a player would. Servers are made before the sandbox and outlive the
 * game, so that the requests they received can be counted after it has closed. Most of the care
 * goes into the form's post: what it contains, that it goes out once, and what a failed or late
 * reply does to the screen.
 */
using System.Text.Json.Nodes;
using Hollen.GUI;

namespace Tarvello.Game.Tests;

public class RatingTests
{
    /// <summary>
    /// The threshold itself counts as enough: with a minimum of 5, "Star 5" goes to the store and
    /// "Star 4" to the form. "Not really" goes to the form even when the minimum is 1.
    /// </summary>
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
            // A star only marks the choice and needs "Rate" to confirm it; "Not really" acts at
            // once.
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

        // Each round shows the main menu afresh and puts the prompt off with "Later", so the
        // fourth showing is the first that must not ask.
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

    [Fact]
    public void What_is_typed_and_pasted_is_posted_once()
    {
        using var server = new LoopbackServer();
        using var box = new Sandbox { Settings = { ["feedbackUrl"] = server.Serve("/feedbacks", "") } };
        box.Launch(game =>
        {
            OpenPrompt(game);
            foreach (var control in (string[])["Star 3", "Rate", "Your message"])
                game.Press(control);
            // Blanks alone are no message: the form stays open and its field turns red.
            game.Type("  ");
            game.Press("Send");
            Assert.Equal(new Color(1, 0, 0), game.Find<Feedback>().feedbackField.Owner.Get<Image>()!.Color);

            game.Press("Your message");
            // The emoji takes two UTF-16 units, and one Backspace has to remove both. Otherwise
            // half a character would be left in the posted text.
            game.Type("Больше песен👠");
            game.Hit(Key.Backspace);
            // The "&" and "=" would split the form's body if they were not escaped, and the outer
            // blanks have to be trimmed.
            App.Clipboard = " & more=fun ";
            game.Hit(Key.Paste);
            game.Press("Your email");
            game.Type(" me@example.invalid ");

            // The place is looked up once, so that the second tap lands there whatever the first
            // has done to the button.
            var send = game.FindControl("Send")!.Owner.Rect.ScreenArea.Center;
            game.Tap(send);
            game.Tap(send);
            game.Until(() => game.HasLogged("PostUrl Response success"));
            game.Run(1);
            Assert.False(game.Shows<Feedback>() || game.Shows<MessagePopup>());
        });

        var post = Assert.Single(server.Requests);
        Assert.Equal(("POST", "application/x-www-form-urlencoded"), (post.Method, post.Headers["Content-Type"].Split(';')[0]));
        // The body is split before it is decoded, so an unescaped "&" in the message would show up
        // as a sixth field.
        Assert.Equal(
            ["appBundleID=" + App.Identifier, "platform=android", "email=me@example.invalid", "content=Больше песен & more=fun",
                "star=3"],
            post.Body.Split('&').Select(System.Net.WebUtility.UrlDecode));
    }

    /// <summary>
    /// Only a 2xx answer within the time-out closes the form as sent. Any other end keeps it open with what was typed and a
    /// line that says so, ready to be sent again. The log holds no field's value.
    /// </summary>
    [Theory]
    [InlineData("200", true)]
    [InlineData("204", true)]
    [InlineData("404", false)]
    [InlineData("500", false)]
    [InlineData("silent", false)]
    [InlineData("endless", false)]
    [InlineData("huge headers", false)]
    [InlineData("no server", false)]
    [InlineData(".invalid", false)]
    [InlineData("a file, named over the network", false)]
    public void The_form_closes_as_sent_only_when_the_server_took_it(string reply, bool isTaken)
    {
        const string Message = "The rails are too fast", Email = "runner@example.com";
        using var server = new LoopbackServer();
        // Closed before use, so that its address leads to a port where nothing listens.
        var gone = new LoopbackServer();
        gone.Dispose();

        using var box = new Sandbox();
        // A numeric row is the status of a short answer. The named rows fail in other ways: no
        // answer in time, a body without end, oversized headers, no listener, a host that does not
        // resolve, or an address that is a local file.
        string address = reply switch
        {
            "no server" => gone.Url + "/feedbacks",
            ".invalid" => "http://feedback.invalid/feedbacks",
            "a file, named over the network" => box.WriteFile("feedbacks", ""),
            _ => server.Serve("/feedbacks", _ => reply switch
            {
                "silent" => new("", 200, Delay: 600),
                "endless" => new(new byte[64 << 10], Endless: true),
                "huge headers" => new([], HeaderBytes: 200 << 10),
                _ => new("thanks", int.Parse(reply)),
            }),
        };
        // This address has to arrive in a document served over the network, because its origin is
        // what is tested. Put in the settings, as for the other rows, it would carry the origin of
        // the settings instead.
        if (reply.StartsWith("a file", StringComparison.Ordinal))
        {
            // The main menu's document, as the boot below has it, but from the network.
            var document = JsonNode.Parse(RemoteDocument.BuiltIn)!;
            document["config"]!["serverUrl"] = address;
            document["allABTests"] = new JsonArray(new JsonObject
            {
                ["abName"] = ABName.AB_REMAKE, ["focusOpIdx"] = 3, ["listOptName"] = new JsonArray("a", "b", "c", "d"),
                ["listOptData"] = new JsonArray("", "", "", ""), ["percentOpt"] = new JsonArray(1, 1, 1, 1),
            });
            box.Settings["remoteConfigUrl"] = server.Serve("/document", document.ToJsonString());
            box.Settings["reachability"] = "online";
        }
        else
        {
            box.Settings["feedbackUrl"] = address;
        }

        box.Launch(game =>
        {
            OpenPrompt(game);
            game.Press("Not really");
            game.Press("Your message");
            game.Type(Message);
            game.Press("Your email");
            game.Type(Email);
            game.Press("Send");
            // An attempt can end in either line, so waiting for the reply alone would miss a form
            // that was not sent.
            game.Until(() => game.HasLogged("PostUrl Response") || game.HasLogged("The form is not sent"), 60);
            game.Run(1);

            var form = Scenes.Find<Feedback>();
            Assert.Equal((!isTaken, !isTaken), (form is not null, form?.notSent.ActiveInHierarchy ?? false));
            // A form that failed must be usable again: both texts kept, the button enabled, and
            // the back key still able to close it.
            if (form is not null)
            {
                Assert.Equal((Message, Email, true), (form.feedbackField.Value, form.emailField.Value, form.sendButton.Interactable));
                game.Hit(Key.Back);
                game.Run(1);
                Assert.False(game.Shows<Feedback>());
            }

            Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(Message) || entry.Message.Contains(Email));
        });
    }

    /// <summary>
    /// A form on its way is posted once, however often SEND is pressed, and never holds the player: the close button and
    /// the back key close it at once. Its reply, taken or not, comes too late for the form shown again since, and leaves it
    /// open, as it was shown.
    /// </summary>
    [Theory]
    [InlineData("Close", 200)]
    [InlineData("Back", 500)]
    public void A_form_on_its_way_is_posted_once_and_can_be_closed_and_its_late_reply_leaves_the_next_alone(
        string how, int reply)
    {
        using var server = new LoopbackServer();
        using var box = new Sandbox
        {
            Settings = { ["feedbackUrl"] = server.Serve("/feedbacks", _ => new("", reply, Delay: 4)) },
        };
        box.Launch(game =>
        {
            OpenPrompt(game);
            game.Press("Not really");
            game.Press("Your message");
            game.Type("More songs");
            var send = game.FindControl("Send")!.Owner.Rect.ScreenArea.Center;
            // Three taps, each followed by half a second, all fall within the reply's delay of 4.
            // With the second that follows the closing, about 2.5 have passed when the form is
            // opened again, so the first reply is still to come.
            foreach (var _ in Enumerable.Range(0, 3))
            {
                game.Tap(send);
                game.Run(0.5f);
            }

            Assert.True(game.Shows<Feedback>());
            if (how == "Close")
                game.Press("Close");
            else
                game.Hit(Key.Back);
            game.Run(1);
            Assert.False(game.Shows<Feedback>());

            var again = game.Open<Feedback>(GUIName.GUI_FeedbackHandler, new Feedback.Data { star = 2 });
            game.Until(() => game.HasLogged("PostUrl Response"), 20);
            // Leaves the late reply time to disturb the new form before that form is checked.
            game.Run(1);
            Assert.Equal(
                (true, false, true), (game.Shows<Feedback>(), again.notSent.ActiveInHierarchy, again.sendButton.Interactable));
        });
        Assert.Equal(1, server.Hits("/feedbacks"));
    }

    /// <summary>
    /// Opens the prompt directly instead of waiting for the menu to ask. The edit changes the
    /// remote document that the boot uses.
    /// </summary>
    static void OpenPrompt(Driver game, Action<RemoteConfig>? edit = null)
    {
        game.SetRecord();
        game.BootToMainMenu(edit);
        game.Open<Rating>(GUIName.GUI_RatingHandler);
    }
}
