/*
 * Checks small helpers: cutting texts, turning records into JSON and dictionaries, scanning for
 * services, shared folder paths, fitting pictures and a dialogue box. The tests stand apart and
 * share no state; those that need services, a scene or a data folder run in a sandbox.
 */
using Corvanta.OxbelSDK.Core;
using Utils = Corvanta.OxbelSDK.Core.Utils;

namespace Tarvello.Game.Tests;

public class UtilityTests
{
    /// <summary>
    /// The limit includes the dots: 20 characters pass unchanged, and 21 become 17 and three dots.
    /// </summary>
    [Theory]
    [InlineData("exactly twenty chars", "exactly twenty chars")]
    [InlineData("twenty-one characters", "twenty-one charac...")]
    public void Long_texts_are_cut_to_twenty_characters(string text, string shown) =>
        Assert.Equal(shown, Utils.TrimLongText(text));

    [Fact]
    public void Records_pass_through_arrays_and_dictionaries()
    {
        // The array is wrapped in an object under "notes", and FromJsonToArray reads that same
        // shape back.
        string json = JsonHelper.ToJson<Rewards>([new Rewards { rewardType = "Skin", amount = 2 }]);
        Assert.Equal("""{"notes":[{"rewardType":"Skin","amount":2}]}""", json);

        var fields = JsonHelper.FromJsonToArray<Rewards>(json)![0].AsDictionary();
        // A key that the record lacks must be passed over when the dictionary is turned back.
        fields["unknown"] = 1;
        Assert.Equivalent(new Rewards { rewardType = "Skin", amount = 2 }, fields.ToObject<Rewards>());
    }

    [Fact]
    public void A_scan_finds_exactly_the_services_that_the_container_creates_from() => Sandbox.Run(game =>
    {
        game.StartServices();
        var missing = Utils.FindTypesWithAttribute<InjectServiceAttribute>(typeof(Bootstrap).Assembly.GetName().Name)
            .Where(type => Bootstrap.Instance!.GetRequiredService(type) is null);
        // The three services for other platforms are found by the scan but never created. The
        // strict comparison allows no further one to be missing.
        Assert.Equivalent(
            new[] { "AppsflyerIosService", "AppsflyerMacService", "AppsflyerWindowsService" }, missing.Select(t => t.Name), true);
    });

    [Fact]
    public void The_shared_folder_cannot_leave_the_data_folder() => Sandbox.Run(_ =>
    {
        Assert.StartsWith(App.DataFolder, Utils.GetSharedFolderPath(VyxConfig.APP_GROUP_ID));
        // A parent, a path through a parent, an absolute path and an empty name are each refused.
        Assert.All(["..", "../up", "/etc", ""], name => Assert.Throws<ArgumentException>(() => Utils.GetSharedFolderPath(name)));
    });

    [Fact]
    public void A_picture_is_fitted_to_its_parent_also_when_turned() => Sandbox.Run(_ =>
    {
        var picture = new SceneObject("frame").Sized(400, 100).Icon(new(new Texture(20, 10)));
        // A picture of 20 by 10 fits a frame of 400 by 100 at ten times its size, limited by the
        // height. Taking a quarter off 200 by 100 leaves 150 by 75.
        Assert.Equal(new(150, 75), Utils.ResizeRawImgToParent(picture, 0.25f));
        picture.Owner.LocalEulerAngles = new(0, 0, -90);
        // Turned by a right angle, its width of 20 lies along the height of 100, so the scale
        // drops to 5.
        Assert.Equal(new(100, 50), Utils.ResizeRawImgToParent(picture));
    });

    [Fact]
    public void A_dialogue_stays_open_on_yes_and_closes_on_any_other_answer() => Sandbox.Run(game =>
    {
        var screen = new SceneObject("screen").Screen(0);
        var box = screen.Column();
        var dialogue = screen.Add(new Dialogue
        {
            box = box, txtMsg = box.Label(), btnYes = box.Button("Yes", null),
            btnNo = box.Button("No", null), btnOK = box.Button("OK", null),
        });
        string answers = "";

        dialogue.Show("Sure?", onYes: () => answers += "yes ");
        game.Press("Yes");
        // Without an onOK handler the OK button is not offered. The box is still open here, since
        // No can be pressed next.
        Assert.Null(game.FindControl("OK"));
        game.Press("No");
        // No closes the box although no handler was given for it.
        Assert.False(box.ActiveSelf);

        dialogue.Show("Done", onOK: () => answers += "ok");
        game.Press("OK");
        Assert.Equal(("yes ok", false), (answers, box.ActiveSelf));
    });
}
