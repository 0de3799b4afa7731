/*
 * Keeps in static state the choices for obstacles, sliders, the ending and the first outfit.
 * ApplyRemoteConfig loads them from the document, and ApplyWithABTest then changes what the
 * player's tests name, so it has to run second; in the other order the document would undo the
 * variants and the fixed ending.
 */
namespace Tarvello.Game;

/// <summary>
/// The looks of obstacles, sliders and the ending, and a new player's outfit: remote values, then A/B variants.
/// </summary>
public static class ABNewGameController
{
    static string endingType = "";

    public static bool UseBucket { get; set; }
    public static string ObstacleBoxType { get; set; } = "";
    public static bool UseNewSlider { get; set; }
    public static bool UseNewEnd { get; set; }
    public static string DefaultCharacter { get; set; } = "";
    public static string DefaultHeels { get; set; } = "";
    public static string BucketColorString { get; set; } = "";
    public static Color BucketColor { get; set; }

    public static string EndingType
    {
        // An empty type, as before any config is applied, falls back to END2 or END1 by
        // GMTool.UseNewEnd.
        get => endingType != "" ? endingType : GMTool.UseNewEnd ? Constants.ObjectDefine.END2 : Constants.ObjectDefine.END1;
        set => endingType = value;
    }

    public static void ApplyRemoteConfig(NewGameConfig config)
    {
        UseBucket = config.useBucket;
        UseNewSlider = config.useNewSlider;
        DefaultCharacter = config.defaultCharacter;
        DefaultHeels = config.defaultHeels;
        UseNewEnd = config.useNewEnd;
        BucketColorString = config.bucketColor;
        ObstacleBoxType = config.obstacleBoxType;
        EndingType = config.endingType;
        SetBucketColor(BucketColorString);
    }

    public static void ApplyWithABTest()
    {
        if (IsIn(ABName.AB_NEW_BUCKET))
            ApplyBucketVariant(PayloadOf(ABName.AB_NEW_BUCKET));
        if (IsIn(ABName.AB_NEW_SLIDER))
            UseNewSlider = true;
        // Needs at least two comma-separated parts; with fewer, both earlier values stay, so the
        // outfit changes as a pair or not at all.
        if (IsIn(ABName.AB_DEFAULT_CHARACTER) && PayloadOf(ABName.AB_DEFAULT_CHARACTER) is [var character, var heels, ..])
            (DefaultCharacter, DefaultHeels) = (character, heels);
        if (IsIn(ABName.AB_GAMEPLAY_PLUS))
            UseNewEnd = true;

        // Every player gets the yacht, whatever the document and the tests say.
        EndingType = Constants.ObjectDefine.END3;
    }

    /// <summary>
    /// Split gives at least one part, so payload[0] exists. "#FF0000,box" sets the colour, turns
    /// the bucket off and makes the box type "box"; "#FF0000" alone turns the bucket on and keeps
    /// the box type.
    /// </summary>
    static void ApplyBucketVariant(string[] payload)
    {
        SetBucketColor(payload[0]);
        string boxType = payload.Length > 1 ? payload[1] : "";
        UseBucket = boxType != "box";
        if (boxType != "")
            ObstacleBoxType = boxType;
    }

    static void SetBucketColor(string text)
    {
        // Text that does not parse leaves the earlier colour in place.
        if (HtmlColor.TryParse(text, out var color))
            BucketColor = color;
    }

    static bool IsIn(string test) => ABTestManagerBase.GetABTestOption(test) != -1;

    static string[] PayloadOf(string test) => ABTestManagerBase.GetABTestData(test).Split(',');
}
