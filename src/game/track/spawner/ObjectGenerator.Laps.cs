namespace Tarvello.Game;

// Endless play: the next lap is laid when the player reaches the end of this one, and starts when she steps on it.
public sealed partial class ObjectGenerator
{
    const int SegmentsLaidAfterJoin = 2;

    // Any steeper, and the deck behind the runner would come between her and the camera.
    const float SteepestDescent = 0.28f;

    public int loopCount;
    bool hasStarted, isTriggerEndless;
    int spawnNextLoopMapCount;

    public void OnEndlessFinishTrigger()
    {
        if (isTriggerEndless)
            return;
        hasStarted = false;
        isTriggerEndless = true;

        // The song may have ended before the lap's closing pieces came due, and its clock says nothing about the next lap.
        while (currentMapItemIndex < levelBuilder.MapCount)
            CheckAndCreateMap(Run.Loop);
        shouldSpawnItem = shouldSpawnMap = false;

        CreateNextLoop(1, Run.Loop + 1);
        spawnNextLoopMapCount = SegmentsLaidAfterJoin;
    }

    /// <summary>
    /// Lays the start of the next lap, and reshapes the end of this one so that the whole stack is spent on the way.
    /// </summary>
    public void CreateNextLoop(int num, int loop)
    {
        if (lastMapItem is not { } closing)
            return;
        int stands = Run.player.standsHolder.GetChildCount(true);
        float stand = StandsHolder.STAND_HEIGHT;
        float level = levelBuilder.Height;
        float floor = DescendOverFinishLine(closing, closing.EndPosition.Y - level);
        float climb = MathF.Max(level - floor, 0);
        int wall = Maths.FloorToInt(climb / stand);

        // The stands that the climb does not take are spent on a raised step, and the closing platform leads down from it.
        // That way down must be gentle: the step may be lower than the stands that it takes, and after a lap that ends high
        // the platform is made longer.
        int spare = Run.player.TotalStandsHeight > climb ? Math.Max(stands - wall, 0) : 0;
        float room = SteepestDescent * closing.length - MathF.Max(floor - level, 0);
        int rise = Math.Min(spare, Math.Max(Maths.FloorToInt(room / stand), 1));
        float top = floor + rise * stand;
        float foot = MathF.Min(floor, level);
        float run = MathF.Max(closing.length, (top - foot) / SteepestDescent);

        currentMapItemIndex = 1;
        BeginLapAt(closing.StartPosition.WithY(level) + Vector3.Forward * run);
        for (int i = 0; i < num; i++)
        {
            if (CheckAndCreateMap(loop) is Ground first && i == 0)
                first.UpdateHeight(wall, dropAll: true);
        }

        if (closing.previous is { } step)
        {
            step.UpdateY(top);

            // With no climb to follow it takes whatever she brings: an item on the line can still change her stack.
            (step as Ground)?.UpdateHeight(spare, dropAll: wall == 0);
        }

        closing.UpdateY(top);
        closing.UpdateEnd(startPosition - Vector3.Up * MathF.Min(Run.player.TotalStandsHeight, climb));
        CreateFirstItems(loop);
    }

    public void StartNewLoop()
    {
        Log.Info("StartNewLoop: " + hasStarted);
        if (hasStarted)
            return;
        hasStarted = shouldSpawnItem = shouldSpawnMap = true;
        spawnNextLoopMapCount = 0;
        Run.NextLoop();
        Run.OnStartAudio();
    }

    /// <summary>Tilts the first finish piece of a lap that ends high, and returns the height at which it now ends.</summary>
    static float DescendOverFinishLine(MapItemBase closing, float excess)
    {
        if (excess <= 0 || closing.previous?.previous is not { } line)
            return closing.EndPosition.Y;

        line.UpdateEnd(line.EndPosition + Vector3.Down * MathF.Min(excess, SteepestDescent * line.length));
        return line.EndPosition.Y;
    }

    void OnStartTrigger(MapItemBase segment, string tag)
    {
        if (isEndless && segment.levelNote is { index: 0 } && tag == RunnerTags.Player)
            StartNewLoop();
    }

    void OnLoopChanged()
    {
        isTriggerEndless = false;
        loopCount++;
    }
}
