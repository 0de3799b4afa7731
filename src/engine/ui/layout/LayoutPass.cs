namespace Tarvello.Engine.UI;

static class LayoutPass
{
    /// <summary>
    /// Sizes flow down the tree, so that texts wrap at their final width; positions and fitted sizes flow back up.
    /// </summary>
    public static void Run(UiRect rect)
    {
        var owner = rect.Owner;
        var layout = owner.Get<Layout>() is { Enabled: true } enabled ? enabled : null;

        rect.Place();
        layout?.SizeChildren();
        owner.Get<Text>()?.FitRectangle();
        for (var i = 0; i < owner.Children.Count; i++)
            if (owner.Children[i] is { ActiveSelf: true } child && child.Get<UiRect>() is { } childRect)
                Run(childRect);
        layout?.PlaceChildren();
    }
}
