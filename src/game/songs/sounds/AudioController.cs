namespace Tarvello.Game;

/// <summary>The game's sound effects, one method each. They overlap on channel 0, and obey the sound switch.</summary>
public sealed class AudioController : Component
{
    const int Channel = 0;

    public static AudioController instance = null!;

    public List<AudioClip> soundsFx = [];

    /// <summary>Named "slide_1", "slide_2" and so on, in this order.</summary>
    public List<AudioClip> slideSoundFx = [];

    readonly Queue<int> slideSoundIndexList = [];
    SoundManagerBase? soundBase;
    bool inited;

    public void Init()
    {
        if (inited)
            return;

        soundBase = SoundManagerBase.Instance;
        foreach (var clip in soundsFx.Concat(slideSoundFx))
            soundBase.LoadSound(clip.Name, clip);
        inited = true;
    }

    /// <summary>Has every effect decoded before the run, so that none is decoded in the frame in which it is first heard.</summary>
    public void Preload()
    {
        foreach (var clip in soundsFx)
            clip.Preload();
        foreach (var clip in slideSoundFx)
            clip.Preload();
    }

    public void ButtonClick() => Play(SoundName.ButtonClick);

    public void ButtonClick_Play() => Play(SoundName.ButtonClick_Play);

    public void Dead() => Play(IsInTest("AB_SFX_DIE") ? SoundName.Death2 : SoundName.Death);

    public void Unlock() => Play(SoundName.Click_Unlock);

    public void AfterRandom() => Play(SoundName.After_Random);

    public void CollectHeels() => Play(SoundName.CollectHeels);

    public void Win() => Play(IsInTest("AB_ENDING_SFX") ? SoundName.SFXendgameYatch : SoundName.SFXendgame);

    public void DropHeels() => Play(SoundName.DropHeel);

    public void CollectDiamond() => Play(SoundName.CollectDiamond);

    public void Slide()
    {
        if (GameManager.enableSoundEffect && slideSoundFx.Count > 0)
            Play(slideSoundFx[NextSlideIndex()].Name);
    }

    public void StopWin()
    {
        if (GameManager.enableSoundEffect && soundBase?.IsPlaying(Channel) == true)
            soundBase.StopSound(Channel);
    }

    protected override void OnWake()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    static bool IsInTest(string name) => ABTestManagerBase.GetABTestOption(name) >= 0;

    void Play(string clipName)
    {
        if (GameManager.enableSoundEffect)
            soundBase?.PlaySound(clipName, Channel, isLoop: false, vol: 1, playOneShot: true, fadePitch: false);
    }

    /// <summary>Deals the slide clips in shuffled rounds, topping the queue up before it runs dry.</summary>
    int NextSlideIndex()
    {
        bool hadHead = slideSoundIndexList.TryDequeue(out int head);
        if (slideSoundIndexList.Count >= 2)
            return head;

        var round = Enumerable.Range(0, slideSoundFx.Count).ToList();
        if (slideSoundIndexList.Count == 1)
            round.Remove(head);
        round.Shuffle();
        round.ForEach(slideSoundIndexList.Enqueue);
        return hadHead ? head : slideSoundIndexList.Dequeue();
    }
}
