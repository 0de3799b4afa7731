namespace Tarvello.Game;

/// <summary>A row of stars, lit from the left.</summary>
public sealed class StarUI : Component
{
    public const string Unlit = "0";
    public const string Lit = "1";

    /// <summary>The animation states of a star, on the progress bar and on the result screen.</summary>
    public const string ActiveState = "Star_Active", InactiveState = "Star_InActive";

    /// <summary>Each has the states <see cref="Unlit"/> and <see cref="Lit"/>.</summary>
    public List<StateSwitcher> stars = [];

    public void UpdateStar(int star)
    {
        for (var i = 0; i < stars.Count; i++)
            stars[i].Set(i < star ? Lit : Unlit);
    }
}
