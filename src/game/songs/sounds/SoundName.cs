/*
 * Holds clip names as constants, which must match the names used for loading letter for letter,
 * because the clip lookup is case-sensitive.
 */
namespace Tarvello.Game;

/// <summary>The names of the effect clips.</summary>
public static class SoundName
{
    public const string ButtonClick = "ButtonSound";
    public const string CollectHeels = "collectheels";
    public const string CollectDiamond = "collectdiamond";
    /// <summary>
    /// Only the beginning of a name: the rest has to be appended before a lookup.
    /// </summary>
    public const string SlidingPrefix = "slide_";
    public const string DropHeel = "hitobstacle";
    public const string SFXendgame = "SFXendgame";
    public const string SFXendgameYatch = "SFXendgameYatch";
    public const string ButtonClick_Play = "click_play";
    public const string Death = "death";
    public const string Death2 = "death2";
    public const string Click_Unlock = "click_unlock";
    public const string After_Random = "after_random";
}
