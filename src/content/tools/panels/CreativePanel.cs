/*
 * Builds the creative tool: a menu page and two further pages, one for a crowd run and one for a
 * green screen. All three are groups on one screen, and CreativeTool keeps references to them so
 * that it can switch between them. Crowd and GreenScreen each put their own component on the page
 * they are given, fill it with controls and return the page.
 */
namespace Tarvello.Content;

static class CreativePanel
{
    const float FullWidth = 920;

    public static CreativeTool Build(SceneObject tool)
    {
        var panel = tool.ToolScreen("Creative").Add<CreativeTool>();
        panel.button = panel.Owner.Group("Menu").Fill();
        var menu = panel.button.ToolSheet("Creative", panel.OnClose, 540);
        // The label is kept because the button's text is rewritten later; PlainButton sets it as a
        // plain value for that purpose.
        panel.endingBoyText = menu.PlainButton("Camera move", panel.ToggleCreativeCamera, Tone.Sky, FullWidth).Label!;
        // The switch writes to a static property, so the choice belongs to no single panel and
        // lasts beyond this one.
        menu.ToolRow("Plain follow camera").Switch(64).Named("Plain camera").Changed +=
            isOn => CreativeTool.UsePlainCamera = isOn;
        menu.Actions(Tone.Violet, ("Crowd run", panel.OnOpenNPCRun), ("Green screen", panel.OnOpenGreenScreen));

        panel.npcRunTool = Crowd(panel.Owner.Group("Crowd").Fill().Hidden());
        // This page closes through the creative panel's own OnClose, whereas the crowd page has a
        // close method of its own.
        panel.greenScreenTool = GreenScreen(panel.Owner.Group("Keying").Fill().Hidden(), panel.OnClose);
        return panel;
    }

    static SceneObject Crowd(SceneObject page)
    {
        var crowd = page.Add(new CreativeNPCRunTool { crowdPrefab = CrowdRun.Template, cinematicAsset = ShowcaseCast.Asset });
        var column = page.ToolSheet("Crowd run", crowd.OnCloseBtnClick, 1140);
        (crowd.numberSlider, crowd.sliderNumberText) = column.SliderRow("Amount", 1, 100);
        (crowd.speedSlider, crowd.sliderSpeedText) = column.SliderRow("Speed", 20, 150);
        crowd.distanceInputField = column.FieldRow("Start distance");
        crowd.durationInputField = column.FieldRow("Duration");
        crowd.npcList = column.IconList("Runners (none chosen: everyone)", isToggle: true);
        column.Actions(Tone.Pink, ("Start", crowd.OnActiveBtnClick));

        // Handlers are attached last, when the sliders, their labels and the inputs have all been
        // assigned, so a handler never meets a control that is still missing.
        crowd.numberSlider.Changed += crowd.OnSliderNumberChanged;
        crowd.speedSlider.Changed += crowd.OnSliderSpeedChanged;
        crowd.distanceInputField.EditEnded += crowd.OnDistanceChanged;
        crowd.durationInputField.EditEnded += crowd.OnDurationChanged;
        return page;
    }

    static SceneObject GreenScreen(SceneObject page, Action onClose)
    {
        var keying = page.Add<GreenScreenTool>();
        var column = page.ToolSheet("Green screen", onClose, 560);
        keying.greenScreenText = column.PlainButton("Green screen switch", keying.ToggleGreenScreen, Tone.Sky, FullWidth).Label!;
        keying.colorInput = column.FieldRow("Colour", isNumeric: false);
        keying.colorInput.Changed += keying.OnInputColorChanged;
        keying.colorImage = column.Box(Color.White).Sized(FullWidth, 120);
        return page;
    }
}
