namespace Tarvello.Game;

/// <summary>
/// The remote document. Field names are its JSON keys; a key that is absent or null keeps the value given here.
/// </summary>
public class RemoteConfig
{
    public FirebaseConfig config = new();
    public List<ABTestModel> allABTests = [];
    public ShopData? shopData;
    public StringConfigByVersion songDataUrl = FromContentHost("Config/songdata.txt");
    public StringConfigByVersion battleRacingUrl = FromContentHost("Config/songdata_battleracing.txt");
    public BoolConfigByVersion iOSReview = new() { configs = [new() { version = "1.0" }] };

    public static string ContentUrl(string path) => $"{App.Settings.ContentHost.TrimEnd('/')}/{path}";

    static StringConfigByVersion FromContentHost(string path) =>
        new() { configs = [new() { version = "1.0", value = ContentUrl(path) }] };
}
