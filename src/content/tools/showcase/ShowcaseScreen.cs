namespace Tarvello.Content;

/// <summary>The controls that all showcase scenes share.</summary>
static class ShowcaseScreen
{
    /// <summary>Lays the screen out, and gives the column for the scene's own lists.</summary>
    public static SceneObject Build(CinematicUIBase screen, CinematicManagerBase manager, float listsHeight = 1840)
    {
        var root = new SceneObject("Showcase screen").Screen(ScreenOrder.Hud);
        root.Add(screen);
        (screen.cinematicManagerBase, screen.cinematicAsset) = (manager, manager.cinematicAsset);

        // The buttons go away for the recording; a tap anywhere brings them back.
        var stage = root.Group("Stage").Fill();
        stage.Add<Button>().Clicked += screen.TogglePlayButtons;
        stage.Add(new BackKeyPanel { onBackKey = screen.OnExit });
        var buttons = screen.playButtonGroup = stage.Group("Buttons").Fill();
        buttons.IconButton(Icons.Back, screen.OnExit).At(Anchor.TopLeft, Kit.Margin, -Kit.Margin).Named("Exit");
        var row = buttons.Row().Across(Anchor.Bottom, 140, 80);
        row.Button("Stop", screen.Stop, width: 280);
        row.Button("Play", screen.Play, Tone.Pink, Icons.Play, 340);
        row.Button("Cast", screen.SelectCharacterClicked, width: 280);

        var casting = root.Group("Casting").Fill();
        var column = casting.ToolSheet("Cast", screen.CancelChange, listsHeight);
        column.Actions(Tone.Pink, ("Apply", screen.ApplyChange));
        screen.screenVS = root.Add<StateSwitcher>()
            .Define(CinematicUIBase.LoadingLook, static () => { })
            .ShowOnlyIn(stage, CinematicUIBase.PlayLook)
            .ShowOnlyIn(casting, CinematicUIBase.SelectLook);
        return column;
    }

    /// <summary>Adds a role that is cast from a pair of lists of its own.</summary>
    public static void AddRole(
        this CinematicManagerBase manager, SceneObject lists, SceneObject place, string character, string shoes) =>
        manager.characterList.Add(new()
        {
            targetParent = place,
            streamName = place.Name,
            characterList = lists.IconList(place.Name),
            shoeList = lists.IconList($"{place.Name}: shoes"),
            defaultCharId = character,
            defaultShoeId = shoes,
        });
}
