/*
 * Listens to the score keeper and turns its events into a score text and a particle burst. A score
 * change picks the burst from the player's present stand total, while a bonus stair change picks
 * it from the stair count. Both go through GetEffectByStands and ShowEffect, which let one burst
 * run at a time. Init must run first, as it subscribes and loads the thresholds.
 */
namespace Tarvello.Game;

/// <summary>The score in digit sprites, and a burst that grows with the stack.</summary>
public sealed class ComboEffect : Component
{
    const int NoEffect = -1;
    const float PopSeconds = 0.2f;

    // The digit is the one before the last character.
    const string DigitSprite = "<sprite=0>";

    /// <summary>One for each combo level.</summary>
    public List<ParticleEmitter> effects = [];

    public Text scoreText = null!;

    /// <summary>The stack sizes at which the levels begin.</summary>
    public List<int> comboValues = [];

    Routine? effectRoutine;
    Tween? scoreTween;

    public void Init()
    {
        var keeper = ScoreController.Instance;
        // Removing the handler before adding it keeps a repeated Init from handling each event
        // twice.
        keeper.OnScoreChanged -= OnScoreChanged;
        keeper.OnScoreChanged += OnScoreChanged;
        keeper.OnBonusStairChanged -= ShowLevelFor;
        keeper.OnBonusStairChanged += ShowLevelFor;
        comboValues = GlobalServices.Instance.FirebaseConfig.comboValues;
        ShowScore("<sprite=0>");
    }

    public int GetEffectByStands(int num)
    {
        if (num <= 0 || comboValues.Count == 0 || effects.Count == 0)
            return NoEffect;
        // With thresholds 5, 10 and 20, a stack of 25 takes the last effect, 12 walks down to
        // level 1, and 3 falls through to NoEffect.
        if (num > comboValues[^1])
            return effects.Count - 1;

        int level = comboValues.Count - 1;
        while (level > NoEffect && comboValues[level] > num)
            level--;
        return level;
    }

    public void ShowEffect(int index)
    {
        // NoEffect leaves here too, before the loop below, so a small stack doesn't cut off a
        // burst that is still playing.
        if (index < 0 || index >= effects.Count)
            return;
        foreach (var effect in effects)
        {
            effect.Stop();
            effect.Owner.SetActive(false);
        }
        StopRoutine(effectRoutine);
        effectRoutine = StartRoutine(PlayAtEndOfFrame(effects[index]));
    }

    static IEnumerator PlayAtEndOfFrame(ParticleEmitter effect)
    {
        yield return Wait.EndOfFrame;
        effect.Owner.SetActive(true);
        effect.Play();
    }

    // Written straight into the one string that the text needs: the score changes at every pickup.
    static string DigitSprites(int score) => score <= 0 ? "" : string.Create(
        DigitSprite.Length * CountDigits(score), score, static (text, score) =>
        {
            // Fills the sprites from the right: 407 writes 7, then 0, then 4, each over the
            // character before the closing bracket.
            for (int end = text.Length; score > 0; score /= 10, end -= DigitSprite.Length)
            {
                DigitSprite.CopyTo(text[(end - DigitSprite.Length)..]);
                text[end - 2] = (char)('0' + score % 10);
            }
        });

    static int CountDigits(int number)
    {
        int digits = 1;
        while ((number /= 10) > 0)
            digits++;
        return digits;
    }

    void ShowLevelFor(int stands) => ShowEffect(GetEffectByStands(stands));

    void ShowScore(string text)
    {
        scoreText.Value = text;
        scoreText.Owner.SetActive(true);
    }

    void OnScoreChanged(int score)
    {
        ShowLevelFor(Player.Instance.TotalStands);
        ShowScore(DigitSprites(score));
        scoreTween?.Kill();
        scoreText.Owner.LocalScale = Vector3.Zero;
        scoreText.Color = scoreText.Color.WithAlpha(1);
        (scoreTween ??= scoreText.Owner.ScaleTo(1, PopSeconds).Eased(Ease.OutBack)).Replay();
    }
}
