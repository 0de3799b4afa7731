namespace Tarvello.Content.Cast;

/// <summary>The runners' controller: it joins the walk at the point where the song's beat would have her be.</summary>
static class RunnerMoves
{
    public static AnimationController Controller { get; } = OnTheBeat();

    static AnimationController OnTheBeat()
    {
        var controller = Moves.NewController();
        controller.Find(PlayerAnimation.WALK)!.EntryTime = animator =>
            SongTime * animator.GetFloat("speedMove") / Moves.StrideSeconds % 1;
        return controller;
    }

    static float SongTime => GameManager.Instance.Exists() ? MathF.Max(GameManager.Instance.PlayTime, 0) : 0;
}
