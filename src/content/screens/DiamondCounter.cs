namespace Tarvello.Content;

public static class DiamondCounter
{
    /// <summary>The player's balance, in the top right corner of a screen. Its object is the pill.</summary>
    public static DiamondUI Build(SceneObject screen)
    {
        var amount = screen.Chip(Icons.Diamond);
        var pill = amount.Owner.Parent!.Named("Diamonds").At(Anchor.TopRight, -Kit.Margin, -Kit.Margin - 16);
        return pill.Add(new DiamondUI { diamondText = amount, icon = pill.Find("Icon")!.Get<Image>() });
    }
}
