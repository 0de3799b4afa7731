namespace Tarvello.Game;

/// <summary>Copies another label's text into its own whenever it is switched on.</summary>
public sealed class FollowText : Component
{
    public Text? textFl;

    protected override void OnEnable()
    {
        if (textFl.Exists())
            Owner.Get<Text>()?.Value = textFl.Value;
    }
}
