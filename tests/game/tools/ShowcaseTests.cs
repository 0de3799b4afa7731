/*
 * Plays the staged scenes from the tool menu and checks how their actors end up. Each scene is
 * played and stopped with its first cast, then again after one role is recast, and finally left
 * for a normal run. The resting states and places are recorded once, before the first play, and
 * both stops are measured against them.
 */
namespace Tarvello.Game.Tests;

public class ShowcaseTests
{
    static List<CinematicCharacter> Cast => Scenes.FindAll<CinematicCharacter>();

    /// <summary>
    /// Sorted, so the text does not depend on the order in which the actors are found.
    /// </summary>
    static string States => string.Join(' ', Cast.Select(actor => actor.animator.CurrentState).Order());

    [Theory]
    [InlineData("The kiss", "Rival", 14, "Angry Kiss Kiss", true)]
    [InlineData("The choice", "Right", 14, "Cry Dance_Disco Dance_Disco", false)]
    [InlineData("Dance-off", "Left", 14, "Dance_Disco Dance_Disco", false)]
    [InlineData("All aboard", "Heroine", 8, "Win Win", true)]
    public void A_scene_plays_stops_recasts_and_returns_to_a_working_game(
        string scene, string role, float seconds, string finale, bool sails) =>
        Sandbox.Run(game =>
        {
            game.Boot();
            game.UseTool(scene);
            game.Find<CinematicCharacter>();
            game.Step(2);
            string resting = States;
            var places = Cast.ConvertAll(actor => actor.Owner.Position);
            PlayAndStop();

            game.Press("Cast");
            // Every role has its own list, told apart by its owner's name, so the new character is
            // picked for this role alone.
            var list = Scenes.FindAll<CharacterList>().Find(candidate => candidate.Owner.Name == role)!;
            game.Press(list.content.Find("MC_F4")!.Get<Control>()!);
            game.Press("Apply");
            Assert.Equal(role, Assert.Single(Cast, actor => actor.Owner.Name == "MC_F4").Owner.Parent!.Name);
            PlayAndStop();

            game.Press("Exit");
            game.Find<GamePlayUI_2>();
            game.PlayTo(5);
            Assert.NotEqual(0, Player.Instance.TotalStands);

            void PlayAndStop()
            {
                game.Press("Play");
                game.Run(seconds);
                Assert.Equal(finale, States);
                // Compared both ways: where the scene does not sail, the cast must not all have
                // passed 50.
                Assert.Equal(sails, Cast.TrueForAll(actor => actor.Owner.Position.Z > 50));
                Assert.Equal(sails, EndingEventManager.FindSplash().Exists(spray => spray.IsEmitting));

                game.Tap(Display.Size / 2);
                game.Press("Stop");
                Assert.Equal(resting, States);
                // Sorted by X because recasting may change the order of the actors, while the
                // places must stay the same.
                Assert.Equal(
                    places.OrderBy(place => place.X), Cast.Select(actor => actor.Owner.Position).OrderBy(place => place.X));
            }
        });

    [Fact]
    public void A_scene_opened_from_the_main_menu_before_any_song_also_leads_back() => Sandbox.Run(game =>
    {
        game.SetRecord();
        game.BootToMainMenu();
        game.UseTool("Dance-off", "Exit");
        game.PlayTo(1);
    });
}
