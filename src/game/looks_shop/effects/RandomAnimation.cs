/*
 * Draws a state at random when enabled or asked, or steps through the list in order with PlayNext,
 * which keeps its own place in indexTest.
 */
namespace Tarvello.Game;

/// <summary>Plays one of a list of states, never at the place in the list that any figure drew last.</summary>
public sealed class RandomAnimation : Component
{
    static int lastIndex = -1;

    public Animator? targetAnimator;
    public List<string> animationNames = [];
    public bool randomOnEnable = true;
    public int indexTest;

    public string? CurrentAnimation { get; private set; }

    public string? DoRandom()
    {
        if (animationNames.Count == 0)
            return null;

        // All instances share lastIndex, whatever their lists. With three names and lastIndex 1
        // the draw is from 0 and 2; with one name and lastIndex 0 no candidate is left, so 0 plays
        // again.
        var candidates = Enumerable.Range(0, animationNames.Count).Where(index => index != lastIndex).ToList();
        lastIndex = candidates.Count == 0 ? 0 : Chance.Pick(candidates);
        CurrentAnimation = animationNames[lastIndex];
        targetAnimator?.Play(CurrentAnimation);
        return CurrentAnimation;
    }

    public void PlayNext()
    {
        if (animationNames.Count == 0)
            return;

        targetAnimator?.Play(animationNames[indexTest]);
        indexTest = (indexTest + 1) % animationNames.Count;
    }

    protected override void OnEnable()
    {
        if (randomOnEnable)
            DoRandom();
    }
}
