namespace Tarvello.Content;

/// <summary>The way in: makes the game's scenes and resources known, and opens the first scene.</summary>
public static class GameContent
{
    /// <summary>Call it once the world has been started; the game boots over the frames that follow.</summary>
    public static void Start()
    {
        Scenes.Register(BootScene.Name, BootScene.Build);
        Scenes.Register(GlobalServices.GameplayScene, GameplayScene.Build);
        Scenes.Register("Cinematic", KissScene.Build);
        Scenes.Register("Cinematic1", ChoiceScene.Build);
        Scenes.Register("Cinematic2", DanceOffScene.Build);
        Scenes.Register("Cinematic3", YachtScene.Build);
        Scenes.Load(BootScene.Name);
    }
}
