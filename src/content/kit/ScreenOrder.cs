using static Hollen.GUI.GUIManager.GUILayer;

namespace Tarvello.Content;

/// <summary>
/// The screens' sorting orders. Screens on the same order would all take the back key, so any two that can be up together differ.
/// The gaps are for the open menus of their drop-downs.
/// </summary>
public static class ScreenOrder
{
    public const int Hud = DEFAULT;
    public const int Home = DEFAULT + 2;
    public const int Result = DEFAULT + 4;

    public const int SecondChance = POPUP;
    public const int Battle = POPUP + 2;
    public const int SongList = POPUP + 4;
    public const int Shop = POPUP + 6;
    public const int Reward = POPUP + 8;
    public const int Unlock = POPUP + 10;
    public const int Rating = POPUP + 12;
    public const int Feedback = POPUP + 14;
    public const int Daily = POPUP + 16;
    public const int Settings = POPUP + 18;
    public const int Password = POPUP + 20;
    public const int LevelJump = POPUP + 22;
    public const int Tools = POPUP + 24;

    public const int SongLoading = LOADING - 4;
    public const int Loading = LOADING;

    // Above the boot screen, whose back key asks whether to quit.
    public const int Message = LOADING + 2;
    public const int Logs = LOADING + 4;
    public const int AdLoading = LOADING + 6;
}
