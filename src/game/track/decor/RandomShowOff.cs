/*
 * Counts a random wait of at most two seconds down by frame time, then flips one flag for all the
 * children together and draws the next wait.
 */
namespace Tarvello.Game;

/// <summary>Blinks its children at random intervals.</summary>
public sealed class RandomShowOff : Component
{
    const float LongestWait = 2;

    public bool onShow = true;

    float WaitTime;

    protected override void OnEnable() => WaitTime = Chance.Range(0f, LongestWait);

    protected override void OnUpdate()
    {
        WaitTime -= Clock.DeltaTime;
        if (WaitTime > 0)
            return;
        WaitTime = Chance.Range(0f, LongestWait);
        // Flipped before use: when onShow starts as true, the first blink hides the children.
        onShow = !onShow;
        foreach (var child in Owner.Children)
            child.SetActive(onShow);
    }
}
