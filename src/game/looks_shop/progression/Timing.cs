namespace Tarvello.Game;

/// <summary>The timing game: an arrow sweeps over a row of multipliers until a tap stops it.</summary>
public sealed class Timing : Component
{
    public sealed record TimingItemMultiplier(int multiplier, Text text);

    const float HighlightTime = 0.25f;
    const float HighlightScale = 1.2f;

    static readonly Color Highlight = new(0, 0, 1);

    public event Action<int>? OnItemChanged;

    public UiRect _arrowRectTransform = null!;
    public Animator _timingAnimator = null!;

    /// <summary>The arrow's x at the left edge of the first cell and at the right edge of the last.</summary>
    public float _startX, _endX;
    public List<TimingItemMultiplier> _timingItemMultipliers = [];

    int _curIndexItem;

    /// <summary>Reading gives the multiplier under the arrow; writing selects a cell by its index.</summary>
    public int curItem
    {
        get => _timingItemMultipliers[_curIndexItem].multiplier;
        set
        {
            var index = Math.Clamp(value, 0, _timingItemMultipliers.Count - 1);
            if (index == _curIndexItem)
                return;

            Restyle(_timingItemMultipliers[_curIndexItem].text, Color.White, 1);
            _curIndexItem = index;
            Restyle(_timingItemMultipliers[index].text, Highlight, HighlightScale);
            OnItemChanged?.Invoke(curItem);
            Haptics.LightImpact();
        }
    }

    public void Stop() => _timingAnimator.Speed = 0;

    protected override void OnEnable() => _timingAnimator.Speed = 1;

    // Late, so that the cell that counts is the one under the arrow as it is drawn.
    protected override void OnLateUpdate()
    {
        var itemSpace = (_endX - _startX) / _timingItemMultipliers.Count;
        curItem = Maths.FloorToInt((_arrowRectTransform.AnchoredPosition.X - _startX) / itemSpace);
    }

    static void Restyle(Text text, Color color, float scale)
    {
        text.Owner.KillTweens();
        text.Owner.ScaleTo(scale, HighlightTime);
        Tween.To(text.Color, color, HighlightTime, value => text.Color = value).On(text.Owner);
    }
}
