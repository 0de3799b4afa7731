/*
 * Checks how configuration from outside reaches the game: the remote document, the song catalogue
 * it leads to and the A/B tests it carries. The served cases start a LoopbackServer, point a
 * Sandbox at it through Against and launch the game one or more times. What one launch stores in a
 * sandbox is there for the next, so the order of launches matters: a good document has to land
 * before a bad one can be shown not to displace it. The other cases need no server and take a
 * document from a file or hand values straight to the reading, version and draw code.
 */
using System.Text.Json.Nodes;
using static Tarvello.Rig.LoopbackServer;

namespace Tarvello.Game.Tests;

public class RemoteTests
{
    const string DocumentPath = "/document";
    const string CataloguePath = "/Config/songdata.txt";
    /// <summary>
    /// The rows stand in reverse order with blank lines among them, so finding first before second
    /// shows that songs are sorted rather than taken as they come, and that blank lines are passed
    /// over.
    /// </summary>
    const string Catalogue = "ID\tindex\tsongName\nsecond\t2\tTwo\n\nfirst\t1\tOne\n\n";
    const string OwnCataloguePath = "/Config/mine.txt";
    /// <summary>
    /// A hundred digits. This and Huge have to stay constants, because InlineData arguments below
    /// are joined from them.
    /// </summary>
    const string Digits = "1234567890123456789012345678901234567890123456789012345678901234567890123456789012345678901234567890";

    /// <summary>A whole number of 400 digits, longer than a reader of trees takes.</summary>
    const string Huge = Digits + Digits + Digits + Digits;

    /// <summary>
    /// Looked up at each use instead of held, so a check made inside a launch sees the catalogue in
    /// force at that moment.
    /// </summary>
    static SongDataCollection Songs => ConfigManager.Instance.Songs!;

    /// <summary>
    /// The server has to exist first, since its Url is read here. Document and content share that
    /// one host, so CataloguePath is fetched from its root unless the document names another
    /// address.
    /// </summary>
    static Sandbox Against(LoopbackServer server) => new()
    {
        Settings = { ["remoteConfigUrl"] = server.Url + DocumentPath, ["contentHost"] = server.Url, ["reachability"] = "online" },
    };

    /// <summary>
    /// Four launches share one sandbox. The first draws green, because the weights [0, 100] leave
    /// index 1 as the sole outcome. The next three must show the same bucket although the weights
    /// are reversed, the config is broken and the server answers 500.
    /// </summary>
    [Fact]
    public void A_served_document_tunes_the_game_buckets_the_player_for_good_and_its_catalogue_is_fetched_once()
    {
        using var server = new LoopbackServer();
        server.Serve(CataloguePath, Catalogue);
        server.Serve(DocumentPath, Document("[0, 100]"));
        using var box = Against(server);
        box.Launch(game =>
        {
            ExpectServedData(game);
            Assert.Single(game.SentEvents().Named("AB_NEW_BUCKET_green"));
        });

        // A new draw could now only give the other option.
        server.Serve(DocumentPath, Document("[100, 0]"));
        box.Launch(ExpectServedData);
        // Two launches asked for the document twice but for the catalogue once, so the second
        // worked from a kept copy. The count has to be taken here, before later launches add to
        // it.
        Assert.Equal((2, 1), (server.Hits(DocumentPath), server.Hits(CataloguePath)));

        // The document itself parses; the damage is in the string that its config member holds,
        // which is read as JSON in its turn.
        server.Serve(DocumentPath, """{ "config": "{ not json" }""");
        box.Launch(ExpectServedData);
        server.Serve(DocumentPath, _ => new Answer("", 500));
        box.Launch(ExpectServedData);

        static string Document(string weights) => $$"""
            {
              "config": { "dragSensitive": 2.5, "comboValues": null },
              "allABTests": [{ "abName": "AB_NEW_BUCKET", "state": "RUN", "percentUser": 100, "percentOpt": {{weights}},
                               "listOptName": ["red", "green"], "listOptData": ["#ff0000", "#00ff00,box"] }]
            }
            """;

        static void ExpectServedData(Driver game)
        {
            game.BootServices();
            Assert.Equal(2.5f, GMTool.DragSensitive);
            // The document gives null for this list, which leaves the default in place.
            Assert.Equal([1, 3, 5], GlobalServices.Instance.FirebaseConfig.comboValues);
            // The payload of option 1 is "#00ff00,box": the part before the comma becomes the
            // colour, the part after it the box type.
            Assert.Equal((new Color(0, 1, 0), "box"), (ABNewGameController.BucketColor, ABNewGameController.ObstacleBoxType));
            Assert.Equal(["first", "second"], Songs.LevelSongs.Select(song => song.ID));
            Assert.NotEmpty(GameItemDatabase.Instance.GetAllHeels());
        }
    }

    /// <summary>A document that names a catalogue of its own, which the game only finds through it.</summary>
    static string OwnDocument(LoopbackServer server, string members) => $$"""
        { "songDataUrl": { "configs": [{ "version": "1.0", "value": "{{server.Url + OwnCataloguePath}}" }] }, {{members}} }
        """;

    /// <summary>
    /// Each row gives the members to serve, the JSON expected to apply besides dragSensitive, and
    /// the path the log must name, or null for no complaint. A bad list element is dropped alone:
    /// [2, {}, 4] gives [2, 4] and names comboValues[1]. A whole number written as 20.0 reads as
    /// 20, while 1e39 is refused because a float ends near 3.4e38.
    /// </summary>
    [Theory]
    [InlineData(""" "config": { "dragSensitive": 2.5, "InterstitialInterval": "soon" } """, "", "config.InterstitialInterval")]
    [InlineData(""" "config": { "dragSensitive": 2.5, "enableEndless": "yes" } """, "", "config.enableEndless")]
    [InlineData(""" "config": { "dragSensitive": 2.5, "tutorialArrows": 10.5 } """, "", "config.tutorialArrows")]
    [InlineData(""" "config": { "dragSensitive": 2.5, "balanceConfig": [5] } """, "", "config.balanceConfig")]
    [InlineData(""" "config": { "dragSensitive": 2.5, "comboValues": [2, {}, 4] } """, """, "comboValues": [2, 4]""",
        "config.comboValues[1]")]
    [InlineData(""" "config": { "dragSensitive": 2.5 }, "allABTests": { "abName": "AB_NULL" } """, "", "allABTests")]
    [InlineData(""" "config": { "dragSensitive": 2.5, "InterstitialInterval": 20.0 } """, """, "InterstitialInterval": 20""",
        null)]
    [InlineData(""" "config": { "dragSensitive": 2.5, "InterstitialInterval": """ + Huge + " } ", "", "config.InterstitialInterval")]
    [InlineData(""" "config": "{ \"dragSensitive\": 2.5, \"tutorialArrows\": """ + Huge + """ }" """, "", "config.tutorialArrows")]
    [InlineData(""" "config": { "dragSensitive": 2.5, "newGameConfig": { "npcDistance": NaN } } """, """, "newGameConfig": {}""",
        "config.newGameConfig.npcDistance")]
    [InlineData(""" "config": { "dragSensitive": 2.5, "balanceConfig": { "balanceForce": "-Infinity" } } """,
        """, "balanceConfig": {}""", "config.balanceConfig.balanceForce")]
    [InlineData(""" "config": { "dragSensitive": 2.5, "battleRacingConfig": { "npcStartDistance": 1e39, "npcMaxDistance": 3 }}""",
        """, "battleRacingConfig": { "npcMaxDistance": 3 }""", "config.battleRacingConfig.npcStartDistance")]
    public void A_member_that_cannot_be_read_keeps_its_default_and_the_rest_of_the_document_applies(
        string members, string alsoTuned, string? named)
    {
        using var server = new LoopbackServer();
        server.Serve(OwnCataloguePath, Catalogue);
        server.Serve(DocumentPath, OwnDocument(server, members));
        using var box = Against(server);
        box.Launch(game =>
        {
            game.BootServices();
            // The catalogue's address stands in the same document as the bad member, so finding
            // these songs shows that the rest of it was still used.
            Assert.Equal(["first", "second"], Songs.LevelSongs.Select(song => song.ID));
            // The expectation is read from a clean document holding just the good members.
            // Comparing both as JSON text covers whatever is written out, so a stray change to
            // another member fails too. alsoTuned brings its own leading comma, which lets it be
            // empty.
            var expected = Json.Read<FirebaseConfig>($$"""{ "dragSensitive": 2.5 {{alsoTuned}} }""");
            Assert.Equal(Json.Write(expected), Json.Write(GlobalServices.Instance.FirebaseConfig));
            // A null name adds nothing to the text, so that row asks for the bare prefix to be
            // absent.
            Assert.Equal(named != null, game.HasLogged("ParseConfig: kept the default of " + named));
        });
    }

    [Fact]
    public void A_document_that_cannot_be_read_at_all_is_not_kept_and_the_last_good_one_stays_in_force()
    {
        using var server = new LoopbackServer();
        server.Serve(OwnCataloguePath, Catalogue);
        server.Serve(DocumentPath, OwnDocument(server, """ "config": { "dragSensitive": 2.5 } """));
        using var box = Against(server);
        box.Launch(ExpectOwnData);

        // Its member reads on its own, but inside the document it lies one level deeper than a reader goes.
        string deep = new string('[', 64) + new string(']', 64);
        // The brackets travel inside a string, so the outer text parses. The 64 arrays and the
        // root object around them make 65 levels.
        server.Serve(DocumentPath, $$"""{ "config": "{{deep}}" }""");
        box.Launch(ExpectOwnData);
        // With the server failing, the game has nothing but what it kept, so this launch would
        // show whether the unreadable document had been stored over the good one.
        server.Serve(DocumentPath, _ => new Answer("", 500));
        box.Launch(ExpectOwnData);

        static void ExpectOwnData(Driver game)
        {
            game.BootServices();
            Assert.Equal(["first", "second"], Songs.LevelSongs.Select(song => song.ID));
            Assert.Equal(2.5f, GMTool.DragSensitive);
        }
    }

    /// <summary>
    /// A document ends at its root's closing brace. What stands after it, but white space, damages the document, which would
    /// otherwise lose all that follows without a word: the log says where, and the last good one stays in force.
    /// </summary>
    [Theory]
    [InlineData("}", false)]
    [InlineData("\n}\n", false)]
    [InlineData("second document", false)]
    [InlineData("]", false)]
    [InlineData(", \"config\": {}", false)]
    [InlineData("tune", false)]
    [InlineData("\r\n\t \n", true)]
    public void Text_after_the_document_s_end_damages_it_and_the_last_good_one_stays(string after, bool isRead)
    {
        using var server = new LoopbackServer();
        server.Serve(OwnCataloguePath, Catalogue);
        server.Serve(DocumentPath, OwnDocument(server, """ "config": { "dragSensitive": 2.5 } """));
        using var box = Against(server);
        box.Launch(game => game.BootServices());

        string document = OwnDocument(server, """ "config": { "dragSensitive": 4 } """);
        // "second document" is a marker, not text to send: a complete document contains the
        // server's address, which is known at run time and cannot stand in an attribute.
        server.Serve(DocumentPath, document + (after == "second document" ? document : after));
        box.Launch(game =>
        {
            game.BootServices();
            // The stored document says 2.5 and the new one 4, so the value tells which of them is
            // in force.
            Assert.Equal(isRead ? 4 : 2.5f, GMTool.DragSensitive);
            Assert.Equal(["first", "second"], Songs.LevelSongs.Select(song => song.ID));
            Assert.Equal(!isRead, game.Logged.Exists(entry =>
                entry.Message.StartsWith("[RemoteConfigClient] no document: ", StringComparison.Ordinal)
                && entry.Message.Contains(", line ", StringComparison.Ordinal)));
        });
    }

    /// <summary>
    /// The limit is in game time. For the slow server it comes to 26.5: 10 for the document, three
    /// waits of 5 for the files, and 1.5 on top.
    /// </summary>
    [Theory]
    [InlineData("down", 10)]
    [InlineData("500", 10)]
    [InlineData("page", 10)]
    [InlineData("slow", 10 + 3 * 5 + 1.5f)]
    public void A_bad_server_leaves_a_working_game_on_the_built_in_data(string trouble, float limit)
    {
        // Nothing is served by path, so each request gets this answer. In the "page" case an error
        // page arrives with status 200, which must not pass for data.
        using var server =
            new LoopbackServer { Otherwise = new(ErrorPage, trouble == "500" ? 500 : 200, trouble == "slow" ? 120 : 0) };
        using var box = Against(server);
        // The sandbox already holds the address, so its requests now meet a closed server. The
        // using statement disposes it again at the end, so Dispose has to bear a second call.
        if (trouble == "down")
            server.Dispose();

        box.Launch(game =>
        {
            game.BootServices();

            // A refusal ends the wait for the document early; silence costs that wait and one for each file.
            Assert.InRange(Clock.RealTime, 0, limit);
            // 600 comes from the built-in document. The record's own default is 15, as the record
            // by record test below shows, so this tells the two sources apart.
            Assert.Equal(600, GlobalServices.Instance.FirebaseConfig.InterstitialInterval);
            Assert.Equal("Settings", Localization.Get("SETTINGS"));
            // No error page may have been stored as a configuration file. A null result counts as
            // no files.
            Assert.Empty(FileUtilities.GetFiles(ConfigManager.EMBED_PATH_CONFIG) ?? []);
            Assert.NotNull(Songs.GetSongDataByID(GlobalServices.Instance.CurrentSong!.ID));
            Assert.Empty(game.SentEvents().FailedSteps());
            Assert.Single(game.SentEvents().Named("fetch_firebase_not_ok"));
        });
    }

    /// <summary>
    /// Two weights of int.MaxValue add up to 4294967294, which wraps to -2 in an int. There are two
    /// such tests so that the sum of their percentUser leaves the range as well.
    /// </summary>
    [Fact]
    public void Tests_that_claim_more_players_than_a_draw_can_count_leave_a_new_player_the_built_in_items()
    {
        using var plain = new Sandbox();
        var expected = FirstStart(plain);
        // Without this, two empty lists would compare equal below and prove nothing.
        Assert.NotEmpty(expected.OnOffer);

        using var oversized = new Sandbox();
        var document = JsonNode.Parse(RemoteDocument.BuiltIn)!;
        foreach (string test in new[] { "AB_WIDE", "AB_WIDER" })
        {
            document["allABTests"]!.AsArray().Add(JsonNode.Parse($$"""
                { "abName": "{{test}}", "state": "RUN", "percentUser": {{int.MaxValue}},
                  "percentOpt": [{{int.MaxValue}}, {{int.MaxValue}}], "listOptName": ["a", "b"], "listOptData": ["", ""] }
                """));
        }
        // WriteFile returns the address of the file, which serves as the document's address
        // without a server.
        oversized.Settings["remoteConfigUrl"] = oversized.WriteFile("remote.json", document.ToJsonString());
        var found = FirstStart(oversized);
        Assert.Equal(expected.Owned, found.Owned);
        Assert.Equal(expected.OnOffer, found.OnOffer);

        static (string[] Owned, string[] OnOffer) FirstStart(Sandbox box)
        {
            string[] owned = [], onOffer = [];
            box.Launch(game =>
            {
                game.BootServices();
                Assert.Empty(game.SentEvents().FailedSteps());
                owned = [.. UserDataService.Instance.UserData.inventory.items.Select(item => item.itemId)];
                onOffer = [.. GameItemDatabase.Instance.GetAllItem().items.Select(item => item.data.id)];
            });
            return (owned, onOffer);
        }
    }

    [Fact]
    public void A_document_is_laid_over_the_defaults_record_by_record() => Sandbox.Run(_ =>
    {
        // "Config" matches config despite its capital, the unknown "x" is ignored, and a null
        // tabConfig keeps its default record with two tabs.
        var config = Json.Read<RemoteConfig>("""
            { "Config": { "newGameConfig": { "enableNPC": true }, "balanceConfig": {},
                          "comboValues": [2], "tabConfig": null, "x": 1 } }
            """)!.config;

        Assert.Equal(
            (true, 0, ""), (config.newGameConfig.enableNPC, config.newGameConfig.npcDistance, config.newGameConfig.endingType));
        Assert.Equal(
            (5, 15, 2), (config.balanceConfig.balanceSensitive, config.InterstitialInterval, config.tabConfig.tabs.Count));
        // A list is replaced as a whole, not merged: the default 1, 3, 5 leaves no trace.
        Assert.Equal([2], config.comboValues);
    });

    /// <summary>
    /// Version parts compare as numbers, so 1.10 is above 1.9. 1.2.0 counts as above 1.2, which
    /// leaves 1.1 for that app. When all listed versions are above the app there is still an
    /// answer, 1.5 out of 2.0 and 1.5; an empty list gives null.
    /// </summary>
    [Theory]
    [InlineData("2.0 1.0 1.5", "1.4", "1.0")]
    [InlineData("2.0 1.0 1.5", "1.5", "1.5")]
    [InlineData("1.9 1.10", "3.1", "1.10")]
    [InlineData("2.0 1.5", "1.0", "1.5")]
    [InlineData("9.0", "1.0", "9.0")]
    [InlineData("1.2.0 1.1", "1.2", "1.1")]
    [InlineData("", "1.0", null)]
    public void A_value_by_version_is_that_of_the_highest_version_not_above_the_app(string listed, string app, string? picked)
    {
        var setting = new StringConfigByVersion();
        // Each entry's value repeats its version, so the result names the entry that was picked.
        foreach (string version in listed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            setting.configs.Add(new() { version = version, value = version });
        Assert.Equal(picked, setting.GetValueGreaterEqualTo(app));
    }

    /// <summary>
    /// RUN keeps the stored draw and its stored payload, even though the later test lists "changed"
    /// at index 0. FOCUS overrides it with focusOpIdx. Any other state drops it, and the match is
    /// case-sensitive, so "run" counts as not running.
    /// </summary>
    [Theory]
    [InlineData("RUN", 0)]
    [InlineData("FOCUS", 1)]
    [InlineData("STOP", -1)]
    [InlineData("run", -1)]
    public void A_drawn_option_holds_only_while_its_test_runs(string laterState, int option) => Sandbox.Run(_ =>
    {
        // The earlier draw is faked through preferences, which have to be written before
        // Initialize reads them.
        var drawn = new ABTestModel { abName = "T", focusOpIdx = 0, listOptData = ["drawn"] };
        Preferences.SetInt(ABTestManagerBase.CHECK_NEW_USER_FOR_AB_TEST, 1);
        Preferences.SetString(ABTestManagerBase.ABTEST_CURRENT, Json.Write(drawn));

        var later = new ABTestModel { abName = "T", state = laterState, focusOpIdx = 1, listOptData = ["changed", "imposed"] };
        new SceneObject("tests").Add<ABTestManagerBase>().Initialize([later], firebaseOk: true);
        Assert.Equal(option, ABTestManagerBase.GetABTestOption("T"));
        // Shifted by one so that -1, no option, finds the empty string at index 0.
        Assert.Equal(new[] { "", "drawn", "imposed" }[option + 1], ABTestManagerBase.GetABTestData("T"));
    });

    [Theory]
    [InlineData("""{ "npcMaxDistance": 3, "npcStartDistance": NaN }""", """{ "npcMaxDistance": 3 }""", "npcStartDistance")]
    [InlineData("""{ "npcMaxDistance": 3, "npcStartDistance": "-Infinity" }""", """{ "npcMaxDistance": 3 }""",
        "npcStartDistance")]
    [InlineData("""{ "npcMaxDistance": 3, "npcStartDistance": 1e39 }""", """{ "npcMaxDistance": 3 }""", "npcStartDistance")]
    [InlineData("""{ "npcMaxDistance": 3, "additionalNPCs": [{ "npcMinDistance": NaN, "npcMaxDistance": 4 }] }""",
        """{ "npcMaxDistance": 3, "additionalNPCs": [{ "npcMaxDistance": 4 }] }""", "additionalNPCs[0].npcMinDistance")]
    public void A_number_of_no_use_in_an_option_payload_keeps_its_default_and_the_rest_applies(
        string payload, string applied, string named) => Sandbox.Run(game =>
    {
        // FOCUS with index 0 imposes the option, so no random draw stands between the payload and
        // the check.
        var test = new ABTestModel { abName = "T", state = "FOCUS", focusOpIdx = 0, listOptData = [payload] };
        new SceneObject("tests").Add<ABTestManagerBase>().Initialize([test], firebaseOk: true);

        var read = ABTestManagerBase.ReadPayload<BattleRacingConfig>("T", "[T] unread: ");
        Assert.Equal(Json.Write(Json.Read<BattleRacingConfig>(applied)), Json.Write(read));
        Assert.True(game.HasLogged("[ABTest] T: kept the default of " + named));
    });

    /// <summary>
    /// Refused are totals beyond int.MaxValue, such as 1073741824 twice, negative weights even
    /// where the total is positive (50 - 30 + 50 = 70), a total of zero, and a count of weights
    /// that differs from the options. 2147483646 and 1 just fit; option 1 then has one chance in
    /// 2147483647, so 0 is as good as certain.
    /// </summary>
    [Theory]
    [InlineData("2147483647 1", "a b", -1)]
    [InlineData("1 2147483647", "a b", -1)]
    [InlineData("1073741824 1073741824", "a b", -1)]
    [InlineData("2147483646 1", "a b", 0)]
    [InlineData("10 -10 0", "a b c", -1)]
    [InlineData("50 -30 50", "a b c", -1)]
    [InlineData("25 25 25 25", "a", -1)]
    [InlineData("100", "a b", -1)]
    [InlineData("0 0", "a b", -1)]
    [InlineData("", "", -1)]
    [InlineData("0 100 0", "a b c", 1)]
    public void Option_weights_that_cannot_be_drawn_as_written_refuse_their_test(string weights, string options, int drawn) =>
        Sandbox.Run(game =>
        {
            List<string> names = [.. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
            var test = new ABTestModel
            {
                abName = "T", state = "RUN", percentUser = 100, listOptName = names, listOptData = [.. names],
                percentOpt = [.. weights.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)],
            };
            new SceneObject("tests").Add<ABTestManagerBase>().Initialize([test], firebaseOk: true);
            Assert.Equal(drawn, ABTestManagerBase.GetABTestOption("T"));
            Assert.Equal(drawn < 0, game.HasLogged("[ABTest] T: ") && game.HasLogged(", so the test is refused"));
        });

    [Fact]
    public void The_draw_follows_the_weights() => Sandbox.Run(_ =>
    {
        int[] wins = new int[4];
        for (int i = 0; i < 10_000; i++)
            wins[ABTestManagerBase.GetIndexRandom([50, 0, 30, 20])]++;

        // Checked exactly, because the rounding below would hide several hundred wrong wins.
        Assert.Equal(0, wins[1]);
        // In 10,000 draws a weight of 50 strays from 5000 by about 50 as a rule, far less than the
        // 500 that would round to another thousand.
        Assert.Equal([5, 0, 3, 2], wins.Select(count => Maths.RoundToInt(count / 1000f)));
        // With nothing to weigh, the draw still returns an index, here the last. Initialize
        // refuses such a test beforehand.
        Assert.Equal(1, ABTestManagerBase.GetIndexRandom([0, 0]));
    });
}
