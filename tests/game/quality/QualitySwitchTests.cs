/*
 * Checks the switches that show or hide scenery by graphic level, by stored quality tier or by
 * distance to the runner. The switches work in the frame loop, so a test changes a setting or a
 * position, steps the game and then reads ActiveSelf. The crowd is the exception: it has to be
 * started by a call, and can be forced to show at once.
 */
namespace Tarvello.Game.Tests;

public class QualitySwitchTests
{
    static UserSettingsData Stored => UserDataService.Instance.UserData.SettingsData;

    [Fact]
    public void Water_mirrors_and_extra_scenery_shows_above_the_low_level() => Sandbox.Run(game =>
    {
        game.Boot();
        var sea = Scenes.Find<ActiveReflection>()!.materialInstance.target;
        var extras = Scenes.Find<ActiveByQuality>()!.targets;

        // This order crosses the low level in both directions, so effects must go off and come
        // back.
        foreach (var level in new[] { GraphicSlide.STATE.high, GraphicSlide.STATE.low, GraphicSlide.STATE.medium })
        {
            GameManager.GraphicSetting = level;
            game.Step();
            bool isAboveLow = level != GraphicSlide.STATE.low;
            Assert.Equal(isAboveLow, Atmosphere.MirrorHeight is not null);
            Assert.Equal(isAboveLow, sea.Material.Reflectivity > 0);
            Assert.All(extras, extra => Assert.Equal(isAboveLow, extra.ActiveSelf));
        }

        // The level is still medium here, so the missing mirror comes from the theme and not from
        // the setting.
        game.Load(new TestTrack(seconds: 3) { Theme = "THEME_04" });
        Assert.Null(Atmosphere.MirrorHeight);
        var target = new SceneObject("Target");
        // A switch set to low hides its target on medium: a higher level does not count as a
        // match.
        new SceneObject("Switch").Add(new ActiveByQuality { quality = GraphicSlide.STATE.low, targets = [target] });
        game.Step();
        Assert.False(target.ActiveSelf);
    });

    /// <summary>
    /// Until the tutorial is finished the tier is halved and rounded down: 4 gives 2 figures and 7
    /// gives 3.
    /// </summary>
    [Theory]
    [InlineData(4, true, 4)]
    [InlineData(4, false, 2)]
    [InlineData(7, false, 3)]
    public void A_crowd_comes_on_one_by_one_up_to_the_tier(int tier, bool finishedTutorial, int shown) => Sandbox.Run(game =>
    {
        game.SetRecord(edit: record => record.isFinishTutorial = finishedTutorial);
        game.BootServices();
        game.Step();
        Stored.GraphicLowLevel = tier;
        var figures = Enumerable.Range(0, 5).Select(_ => new SceneObject("Figure")).ToList();
        var crowd = new SceneObject("Crowd").Add(new EnableTargetByQuality
        {
            activeOnEnable = false,
            qualityGroup = [.. figures.Select((figure, i) => new QualityGroup(ProfileRange.VeryLow + i, [figure]))],
        });
        int Shown() => figures.Count(figure => figure.ActiveSelf);

        // A start under this name does nothing for the crowd; only the one below sets it going.
        crowd.StartRefeshTarget("NPC");
        Assert.Equal(0, Shown());
        crowd.StartRefeshTarget("Player");
        game.Step(2);
        Assert.Equal(1, Shown());
        game.Step(20);
        Assert.Equal(shown, Shown());

        // Forcing skips both the wait and the halving: tier 7 now shows all 5 figures, without a
        // frame in between.
        crowd.ForceShowTargets();
        Assert.Equal(Math.Min(tier, 5), Shown());
    });

    [Fact]
    public void An_object_shows_within_its_distance_and_is_left_alone_once_passed() => Sandbox.Run(game =>
    {
        var runner = new SceneObject("Runner");
        runner.Add<ActiveByDistanceTarget>();
        var shown = new SceneObject("Shown");
        // The switch is given no runner; it has to find the one marked with
        // ActiveByDistanceTarget.
        new SceneObject("Switch") { Position = new(0, 0, 200) }.Add(new ActiveByDistance { targetObject = shown });

        (float, float, bool)[] moves = [(99.5f, 1.1f, false), (100, 0.2f, false), (101, 1.1f, true), (900, 1.1f, true)];
        // The wait runs before the move, so the runner has a single step at her new place when the
        // result is read. At 99.5 she is 100.5 away and nothing shows; at 101 it is 99 and the
        // object appears. At 900 she is 700 past it, and it stays.
        foreach (var (z, wait, isShown) in moves)
        {
            game.Run(wait);
            runner.Position = new(0, 0, z);
            game.Step();
            Assert.Equal(isShown, shown.ActiveSelf);
        }
    });
}
