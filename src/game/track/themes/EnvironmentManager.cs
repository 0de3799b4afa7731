using Environment = Tarvello.Game.Scenery.Environment;

namespace Tarvello.Game;

/// <summary>Keeps a ring of scenery chunks around a target, by moving the one that fell behind to the front.</summary>
public sealed class EnvironmentManager : Component
{
    /// <summary>The theme that this scenery belongs to.</summary>
    public string Id = "";

    public List<Environment> environments = [];
    public Vector3 startPosition;

    /// <summary>Made for the theme outside this object, and destroyed with it.</summary>
    public readonly List<SceneObject> decorationObjects = [];

    SceneObject target = null!;
    GameManager? run;

    public void Init(SceneObject followed)
    {
        target = followed;
        run?.OnGameStateChanged -= OnGameStateChanged;
        run = GameManager.Instance;
        run?.OnGameStateChanged += OnGameStateChanged;
        DoInit();
    }

    public void DoInit()
    {
        for (int index = 0; index < environments.Count; index++)
        {
            var chunk = environments[index];
            chunk.OnRecycle -= OnRecycle;
            chunk.OnRecycle += OnRecycle;
            chunk.Init(startPosition.WithZ(chunk.size * index), target);
        }
    }

    public void DoDestroy()
    {
        foreach (var decoration in decorationObjects)
            decoration.DestroyNow();
        decorationObjects.Clear();
        run?.OnGameStateChanged -= OnGameStateChanged;
    }

    public void OnRecycle(Environment chunk, int direction)
    {
        var position = chunk.Owner.Position;
        float first = position.Z, last = position.Z;
        foreach (var other in environments)
        {
            first = MathF.Min(first, other.Owner.Position.Z);
            last = MathF.Max(last, other.Owner.Position.Z);
        }
        chunk.Init(position.WithZ(direction > 0 ? last + chunk.size : first - chunk.size), target);
    }

    void OnGameStateChanged(GameState state)
    {
        if (state == GameState.RESET)
            DoInit();
    }
}
