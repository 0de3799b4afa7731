/*
 * Moves the billboard settings between the settings object and the fields on screen. RefeshView
 * fills the fields, and one set of board fields serves whichever board type is chosen. Changing
 * the type therefore first writes the fields back to the old board through SaveCurrentBoard and
 * then loads the new one through ShowBoard. OnSaveClicked checks the general numbers, writes back
 * the board on screen, then stores the settings and closes. Numbers are written and read in the
 * invariant culture.
 */
using System.Globalization;

namespace Tarvello.Game;

/// <summary>The developer's screen for the billboards' settings. Only a save stores them and tells the running game.</summary>
public sealed partial class NativeAdsTool : Component
{
    public Toggle isEnable = null!;
    public Toggle enableStat = null!;
    public TextField totalAdsShow = null!;
    public TextField distanceAds = null!;
    public TextField firstAdsStartZ = null!;
    public Dropdown boardType = null!;
    public TextField boardChannelName = null!;
    public TextField boardSide = null!;
    public TextField boardWidth = null!;
    public TextField boardHeight = null!;
    public TextField boardScale = null!;
    public TextField boardRotateY = null!;
    public TextField boardPosX = null!;
    public TextField boardPosY = null!;
    public Toggle boardShrink2Fit = null!;
    public Toggle boardEnable = null!;

    /// <summary>
    /// The board whose values are in the fields. When the dropdown reports a change it has already
    /// moved on, so this is what still tells where the typed values belong.
    /// </summary>
    int boardTypeIndexSelected;

    /// <summary>
    /// The order is a contract: SaveCurrentBoard unpacks the numbers by position and ShowBoard
    /// writes them by position.
    /// </summary>
    TextField[] BoardNumbers => [boardWidth, boardHeight, boardScale, boardRotateY, boardPosX, boardPosY];

    public void RefeshView()
    {
        var settings = NativeAdsConfigTool;
        isEnable.SetWithoutNotify(settings.isEnable);
        enableStat.SetWithoutNotify(settings.isEnableStat);
        Write([totalAdsShow, distanceAds, firstAdsStartZ],
            [settings.totalAdsShow, settings.distanceAds, settings.firstAdsStartZ]);
        boardType.Options = [.. settings.boardTypeNames];
        // Goes back to the first type and overwrites whatever was typed in the board fields.
        ShowBoard(0);
    }

    /// <summary>Stays on the type shown while one of its numbers cannot be read, so that nothing typed is lost.</summary>
    public void OnBoardTypeValueChanged(int boardTypeIndex)
    {
        // The fields still belong to the old type, so they are saved under the old index. If that
        // fails, the dropdown is put back silently, which keeps this handler from running again.
        if (boardTypeIndex == boardTypeIndexSelected || SaveCurrentBoard(boardTypeIndexSelected))
            ShowBoard(boardTypeIndex);
        else
            boardType.SetWithoutNotify(boardTypeIndexSelected);
    }

    /// <returns>False, and nothing is changed, when a number cannot be read.</returns>
    public bool SaveCurrentBoard(int index)
    {
        // No board at this index means there is nothing to write, which counts as success so that
        // it does not block a save.
        if (NativeAdsConfigTool.boardTypeDic.ElementAtOrDefault(index) is not { } board)
            return true;
        // Read drops what does not parse or is not finite, so one bad field leaves five numbers,
        // the pattern of six fails, and the board is left before anything is assigned.
        if (Read(BoardNumbers) is not [var width, var height, var scale, var turn, var x, var y])
            return false;

        (board.width, board.height, board.scale, board.rotateY, board.posX, board.posY) = (width, height, scale, turn, x, y);
        (board.channelName, board.side) = (boardChannelName.Value.Trim(), boardSide.Value.Trim());
        (board.shrink2Fit, board.enable) = (boardShrink2Fit.IsOn, boardEnable.IsOn);
        return true;
    }

    public void OnSaveClicked()
    {
        // SaveCurrentBoard comes last because it changes the board: a bad number among the first
        // three ends the check before that. The total must be whole, so 3.5 is refused.
        if (!int.TryParse(totalAdsShow.Value, CultureInfo.InvariantCulture, out int total)
            || Read([distanceAds, firstAdsStartZ]) is not [var spacing, var firstZ]
            || !SaveCurrentBoard(boardTypeIndexSelected))
        {
            Log.Warning("[NativeAdsTool] Not saved: a number cannot be read.");
            // The screen stays open with the typed text in place, so the number can be corrected.
            return;
        }

        var settings = NativeAdsConfigTool;
        (settings.isEnable, settings.isEnableStat) = (isEnable.IsOn, enableStat.IsOn);
        (settings.totalAdsShow, settings.distanceAds, settings.firstAdsStartZ) = (total, spacing, firstZ);
        Store();
        GMTool.HideNativeAdsTool();
    }

    public void OnResetDefaultClicked()
    {
        // Replaced in memory only; OnSaveClicked is still needed to store it. The fields are then
        // filled again, since they show the replaced settings.
        nativeAdsConfig = NativeAdsConfigTool.Defaults();
        RefeshView();
    }

    public void OnBackClicked() => GMTool.HideNativeAdsTool();

    protected override void OnStart()
    {
        boardType.Changed += OnBoardTypeValueChanged;
        RefeshView();
    }

    static void Write(TextField[] fields, float[] values)
    {
        // Pairs by position and stops at the shorter array, so both arrays need the same length
        // and order.
        foreach (var (field, value) in fields.Zip(values))
            field.Value = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The numbers that can be read, so fewer than the fields when one cannot.</summary>
    static List<float> Read(TextField[] fields) =>
    [
        .. fields
            .Select(field => float.TryParse(field.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out float n)
                ? n
                : float.NaN)
            .Where(float.IsFinite),
    ];

    void ShowBoard(int index)
    {
        // Set before the lookup, so that the index follows the dropdown even when there is no
        // board to show.
        boardTypeIndexSelected = index;
        boardType.SetWithoutNotify(index);
        if (NativeAdsConfigTool.boardTypeDic.ElementAtOrDefault(index) is not { } board)
            return;

        (boardChannelName.Value, boardSide.Value) = (board.channelName, board.side);
        Write(BoardNumbers, [board.width, board.height, board.scale, board.rotateY, board.posX, board.posY]);
        boardShrink2Fit.SetWithoutNotify(board.shrink2Fit);
        boardEnable.SetWithoutNotify(board.enable);
    }
}
