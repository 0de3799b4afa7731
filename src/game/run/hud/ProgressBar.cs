/*
 * Fills a bar from the score controller's progress events and lights the stars along it. Init
 * comes first: it places and resets the marks, empties the bar and subscribes both handlers, after
 * which the events drive everything. Index i means the same star in `stars` and `starAnimators`,
 * so the two lists must run in step.
 */
namespace Tarvello.Game;

/// <summary>How much of the song has been run, with a mark where each star is earned.</summary>
public sealed class ProgressBar : Component
{
    const string IsActive = "isActive";

    public UiRect content = null!;
    public Image? fillImage;
    public List<StateSwitcher> stars = [];
    public List<Animator> starAnimators = [];

    public void Init()
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Set(StarUI.Unlit);
            var mark = stars[i].Owner.Rect;
            // Only X moves: a content width of 400 and a segment of 0.5 put the mark at 200.
            mark.AnchoredPosition = mark.AnchoredPosition.WithX(content.Width * Constants.Configs.STAR_SEGMENTS[i]);
            starAnimators[i].Play(StarUI.InactiveState);
            starAnimators[i].SetBool(IsActive, false);
        }
        OnProgressChanged(0);

        var keeper = ScoreController.Instance;
        // Removing before adding keeps a repeated Init from handling each event twice.
        keeper.OnStarChanged -= OnStarChanged;
        keeper.OnStarChanged += OnStarChanged;
        keeper.OnProgressChanged -= OnProgressChanged;
        keeper.OnProgressChanged += OnProgressChanged;
    }

    public void OnProgressChanged(float progress) => fillImage?.FillAmount = progress;

    public void OnStarChanged(int star)
    {
        // A count beyond the list is dropped whole, so no star lights.
        if (star > stars.Count)
            return;

        for (var i = 0; i < star; i++)
        {
            stars[i].Set(StarUI.Lit);
            var animator = starAnimators[i];
            // The flag is still false only on the first lighting, so later events do not replay
            // the animation.
            if (!animator.GetBool(IsActive) && animator.Owner.ActiveInHierarchy)
                animator.Play(StarUI.ActiveState);
            animator.SetBool(IsActive, true);
        }
    }
}
