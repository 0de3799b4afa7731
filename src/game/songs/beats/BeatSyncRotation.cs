namespace Tarvello.Game;

/// <summary>Swings upright beams to a new lean on every beat; every other one leans the opposite way.</summary>
public sealed class BeatSyncRotation : BeatSyncer
{
    /// <summary>Degrees by which the lean moves round the vertical from one beat to the next.</summary>
    public float lowRange = 90, hiRange = 180;

    /// <summary>A beam leans <see cref="width"/> to the side for this much height.</summary>
    public float height = 10;

    public float width = 5;
    public float duration = 0.75f;
    public List<SceneObject> targets = [];

    readonly List<Swing> swings = [];
    Vector3 current = Vector3.Right;

    public override void OnBeat()
    {
        base.OnBeat();
        current = RandomTurn(current);
        for (int i = 0; i < targets.Count; i++)
        {
            if (i == swings.Count)
                swings.Add(new Swing(targets[i], duration));
            swings[i].To(Lean(i % 2 == 0 ? current : -current).EulerAngles);
        }
    }

    /// <summary>Snaps every beam to one random lean.</summary>
    public void RandomRotation2()
    {
        var lean = Lean(RandomTurn(Vector3.Right));
        foreach (var target in targets)
            target.Rotation = lean;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        current = Vector3.Right;
        foreach (var target in targets)
        {
            target.KillTweens();
            target.EulerAngles = new Vector3(-90, 0, 0);
        }
    }

    Vector3 RandomTurn(Vector3 side) => Quaternion.AngleAxis(Chance.Range(lowRange, hiRange), Vector3.Up) * side;

    Quaternion Lean(Vector3 side) => Quaternion.LookRotation(Vector3.Up * height + side * width);

    /// <summary>One beam's turn to its lean, which every beat replays toward a new one.</summary>
    sealed class Swing
    {
        readonly Tween tween;
        Vector3 from, to;

        public Swing(SceneObject beam, float seconds) => tween = new Tween(
            seconds, t => beam.EulerAngles = from + Maths.DeltaAngles(from, to) * t, () => from = beam.EulerAngles).On(beam);

        public void To(Vector3 angles)
        {
            to = angles;
            tween.Replay();
        }
    }
}
