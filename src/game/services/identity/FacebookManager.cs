namespace Tarvello.Game;

/// <summary>Starts the social service and records the app start with it.</summary>
public static class FacebookManager
{
    public static void Init()
    {
        if (SocialClient.IsInitialized)
            SocialClient.ActivateApp();
        else
            SocialClient.Initialize(InitCallback);
    }

    static void InitCallback()
    {
        if (SocialClient.IsInitialized)
            SocialClient.ActivateApp();
        else
            Log.Info("The social service failed to initialise");
    }
}
