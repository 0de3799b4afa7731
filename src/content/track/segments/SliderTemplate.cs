namespace Tarvello.Content;

/// <summary>The slider in both its looks: a pair of golden rails, and a water slide.</summary>
static class SliderTemplate
{
    public static Template Slider { get; } = new(ObjectCode.Slider, root =>
    {
        var slider = root.Segment(new DoubleSlider(), Constants.Tags.DOUBLE_SLIDER);
        slider.slider1MeshRenderer = (slider.slider1 = root.AddChild("Left rail")).Show(CrossingArt.Rail, Finishes.Metal);
        slider.slider2MeshRenderer = (slider.slider2 = root.AddChild("Right rail")).Show(CrossingArt.Rail, Finishes.Metal);

        // Runners find their height on it, but it holds nothing up: whoever loses here drops between the rails.
        slider.slideZone = root.AddChild("Slide zone");
        slider.slideZone.Layer = Layers.Index(Constants.LayerMasks.GROUND);
        slider.slideZone.Trigger(Constants.Tags.LAND, new(0, -0.5f, 0.5f), new(6, 1, 1));

        root.Gate("Entry", 1, slider.OnColliderEnter).Get<ColliderEventTrigger>()!.onExit = slider.OnColliderExit;
        slider.CheckRequire = root.Line("Check point", slider.OnPositionEnterCheckRequireStand);
        slider.endPosition.Line("End line", slider.OnEnd).LocalPosition = Vector3.Back;

        slider.newSlider = root.AddChild("Water slide");
        var water = slider.newSlider.AddChild("Water").Show(CrossingArt.SlideWater, CrossingArt.Stream);
        water.Owner.Add(new ScrollingTexture { ScrollX = 0, ScrollY = 0.9f });
        slider.materialOffsetChanger = root.Add(new MaterialOffsetChanger
        {
            sourceMaterial = CrossingArt.Stream, target = water, ratio = 1.5f,
        });
        root.Add(new SliderFittings(slider, water.Owner));
    });
}
