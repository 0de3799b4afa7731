/*
 * Draws one slot as a look plus either a number or a sprite; Init resets all of it, so HighLight
 * has to be called after Init to take effect.
 */
namespace Tarvello.Game;

/// <summary>One slot of the stage bar: the level's number, or the icon of its reward.</summary>
public sealed class StageLevelUI : Component
{
    public const string Done = "0";
    public const string Ahead = "1";
    public const string Current = "2";

    public Image icon = null!;
    public Text levelText = null!;
    public StateSwitcher visualState = null!;
    public bool hasIcon;

    public void Init(int i, bool isFilled, Sprite? newIcon)
    {
        visualState.Set(Done);
        levelText.Value = $"{i}";
        SetIcon(newIcon);
        if (isFilled)
            Fill();
    }

    public void SetIcon(Sprite? newIcon)
    {
        // A null sprite hides the image but does not bring the number back, which is why Init
        // writes the number before calling this.
        icon.Enabled = hasIcon = newIcon is not null;
        icon.Sprite = newIcon;
        if (hasIcon)
            levelText.Value = "";
    }

    public void Fill() => visualState.Set(Ahead);

    public void HighLight() => visualState.Set(Current);
}
