namespace Corvanta.OxbelSDK;

/// <summary>The device's secure keychain. This platform has none, so nothing is kept.</summary>
public static class KeyChain
{
    public static string GetKeyChain(string key)
    {
        WarnUnsupported();
        return "";
    }

    public static void SetKeyChain(string key, string value) => WarnUnsupported();

    public static void DeleteKeyChain(string key) => WarnUnsupported();

    static void WarnUnsupported() => Log.Warning("[Keychain] Not support platform");
}
