namespace Tarvello.Game;

// Endless play: the next lap is laid when the player reaches the end of this one, and starts when she steps on it.
public sealed partial class ObjectGenerator
{
    const int SegmentsLaidAfterJoin = 2;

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
        float stack = Run.player.TotalStandsHeight;
        var lapEnd = closing.EndPosition;

        currentMapItemIndex = 1;
        BeginLapAt(lapEnd.WithY(levelBuilder.Height));

        // A lap that ends above its start has nothing to climb: its closing platform slopes down instead.
        float climb = MathF.Max(startPosition.Y - lapEnd.Y, 0);
        int wall = 0;
        for (int i = 0; i < num; i++)
        {
            if (CheckAndCreateMap(loop) is Ground first && i == 0)
            {
                wall = Maths.FloorToInt(climb / StandsHolder.STAND_HEIGHT);
                first.UpdateHeight(wall, true);
            }
        }

        if (stack > climb && closing.previous is { } step)
        {
            // The stands that the climb does not take are spent on a raised step, and the closing platform leads down from it.
            float top = lapEnd.Y + stack - climb;
            step.UpdateY(top);
            closing.UpdateY(top);
            (step as Ground)?.UpdateHeight(Math.Max(stands - wall, 0), false);
        }
        closing.UpdateEnd(startPosition - Vector3.Up * MathF.Min(stack, climb));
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
