namespace Tarvello.Game.Tests;

static class ServicesAlone
{
    /// <summary>Starts the services without the rest of the game, and lets them settle.</summary>
    public static void StartServices(this Driver game)
    {
        new SceneObject(nameof(DoOnMainThread)).Add<DoOnMainThread>();
        ServiceObjects.Build();
        game.Step(6);
    }
}
