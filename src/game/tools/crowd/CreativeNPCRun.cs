/*
 * Sends groups of runners onto the track for a limited time. Init stops an earlier crowd's
 * routine, switches off the game's own NPCs and starts SendWaves, which removes the old runners,
 * bakes the navigation surface and then spawns one runner after another. Spawn places a runner
 * relative to the player and adds it to activeNPC, and OnReachedDestination takes it out again.
 */
namespace Tarvello.Game;

/// <summary>Fills a run with waves of extra runners, in looks other than the player's.</summary>
public sealed class CreativeNPCRun : Component
{
    public sealed record CreativeNPCRunConfig
    {
        /// <summary>Runners a wave.</summary>
        public int number = 5;

        /// <summary>The start line's distance from the player; negative is behind her.</summary>
        public float startDistance = -10;

        public float speed = 50;

        /// <summary>Real seconds during which new waves start.</summary>
        public float duration = 30;

        /// <summary>Empty for every character but the player's.</summary>
        public List<string> npcIds = [];
    }

    const float WaveSeconds = 10;
    const float StartDelay = 3;
    const float DefaultStepsPerBeat = 2;

    public Template? npcPrefab;
    public NavSurface navMeshSurface = null!;
    public readonly List<NPCAgent> activeNPC = [];

    Routine? currentCoroutine;

    public CreativeNPCRunConfig Config { get; private set; } = new();

    public void Init(CreativeNPCRunConfig config)
    {
        // Two routines at once would both fill activeNPC, so the old one ends first, even when
        // there is no prefab for a new one.
        StopRoutine(currentCoroutine);
        if (npcPrefab == null)
            return;

        Config = config;
        GameManager.Instance.npcController.Owner.SetActive(false);
        currentCoroutine = StartRoutine(SendWaves(npcPrefab));
    }

    public void OnReachedDestination(NPCAgent npc)
    {
        // Taken off the list before it is destroyed, so that StartRun does not call a runner that
        // is gone.
        activeNPC.Remove(npc);
        npc.Owner.Destroy();
    }

    public void StartRun() => activeNPC.ForEach(npc => npc.StartRun());

    public IEnumerator DelayStartRun()
    {
        yield return Wait.Seconds(StartDelay);
        StartRun();
    }

    static List<string> AllBut(ItemType type, string? id) =>
        GameItemDatabase.Instance.GetItemsWithType(type, [id ?? ""]).ConvertAll(item => item.data.id);

    IEnumerator SendWaves(Template runner)
    {
        var worn = Player.Instance.playerCharacter.CharacterRenderer;
        // Copied because the shuffle below works in place and would otherwise reorder the caller's
        // list.
        List<string> characters = Config.npcIds.Count > 0 ? [.. Config.npcIds] : AllBut(ItemType.Characters, worn.Id);
        var shoes = AllBut(ItemType.Heels, worn.ShoeId);
        // An empty list would make the remainders below divide by zero. Leaving here also keeps
        // the earlier runners.
        if (characters.Count == 0 || shoes.Count == 0)
            yield break;

        characters.Shuffle();
        shoes.Shuffle();
        activeNPC.ForEach(npc => npc.Owner.Destroy());
        activeNPC.Clear();
        yield return Wait.EndOfFrame;

        // The surface is ready before the first spawn, because Spawn hands it to the runner's
        // agent.
        navMeshSurface.Clear();
        navMeshSurface.Bake();
        yield return Wait.EndOfFrame;

        int counter = 0;
        // Time is checked between waves only, so a wave that has begun goes out complete. The test
        // for a positive number matters: with 0 the inner loop would never yield, and this one
        // would spin without letting a frame pass.
        for (float end = Clock.RealTime + Config.duration; Config.number > 0 && Clock.RealTime < end;)
        {
            for (int i = 0; i < Config.number; i++)
            {
                counter++;
                // The counter runs on across waves and wraps around both lists. With 3 characters
                // and 4 pairs of shoes, a pairing comes back after 12 runners.
                var npc = Spawn(runner, $"npc_{counter}", characters[counter % characters.Count], shoes[counter % shoes.Count]);
                // Ten is shared out over the wave: 5 runners get 2 each and 25 get 0.4, so larger
                // waves are denser, not longer.
                yield return npc.DelayRun(WaveSeconds / Config.number);
            }
            Log.Info($"activeNPC: {activeNPC.Count}");
        }
    }

    NPCAgent Spawn(Template runner, string name, string characterId, string shoeId)
    {
        var npc = runner.Spawn(Owner).Get<NPCAgent>()!;
        npc.Owner.Name = name;
        npc.navMeshAgent.Surface = navMeshSurface;

        var player = Player.Instance.Owner.Position;
        // Read anew for each runner, so the start line moves with the player: at Z 100 with a
        // distance of -50, a runner starts at 50.
        var start = new Vector3(
            Chance.Range(Constants.Configs.MIN_X, Constants.Configs.MAX_X), player.Y, player.Z + Config.startDistance);
        // A missing song and a step speed of 0 both fall back to 2.
        float steps = GlobalServices.Instance.CurrentSong is { stepSpeed: not 0 } song ? song.stepSpeed : DefaultStepsPerBeat;
        npc.Init(characterId, shoeId, Config.speed, GameManager.Instance.LevelNote.bpm, steps, start);
        npc.OnReachedDestination += OnReachedDestination;
        activeNPC.Add(npc);
        return npc;
    }
}
