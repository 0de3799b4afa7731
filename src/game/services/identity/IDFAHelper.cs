/*
 * Answers the tracking-permission calls without ever prompting. The two properties are true even
 * before Init, while Init fills in the public fields. The request and completion methods do
 * nothing, so callers can keep their usual sequence of calls.
 */
namespace Tarvello.Game;

/// <summary>The advertising-tracking permission. This platform never asks for it, so it counts as asked and granted.</summary>
public static class IDFAHelper
{
    public static readonly Version TARGET_IOS_VERSION = new(14, 0);

    public static bool requestPermissionComplete;
    public static bool hasRequested;
    public static bool allowedIDFAPermission = true;
    public static Version? currentVersion;
    public static bool enableIDFA = true;

    public static bool HasRequested => true;
    public static bool AllowedIDFAPermission => true;

    public static void Init(bool enableIDFA)
    {
        Log.Info("[IDFA] Init!");
        allowedIDFAPermission = hasRequested = requestPermissionComplete = true;
        // The class name is needed because the parameter hides the field of the same name.
        IDFAHelper.enableIDFA = enableIDFA;
        currentVersion = new Version(1, 0);
    }

    public static void CheckAndRequestIDFA() { }

    public static void ResquestIDFAPermission() { }

    public static void OnAuthorizationComplete(int status) { }
}
