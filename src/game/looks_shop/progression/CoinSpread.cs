namespace Tarvello.Game;

/// <summary>Flies coins from a button to the balance.</summary>
public sealed class CoinSpread : Component
{
    public Template coinTemplate = null!;
    public float _spreadRadius = 1;
    public float _duration = 1;
    public SceneObject _destination = null!;
    public AudioSource _audioSource = null!;
    public AudioClip _SFXCollectDiamond = null!;

    int _coinSpread;
    int _coinSpreadCollected;
    long lastChimeFrame = -1;

    // Coins of an earlier spread that are still flying land uncounted.
    int spreadNumber;

    /// <summary>The coins of the latest spread have all landed.</summary>
    public bool isCollectCompleted => _coinSpread == _coinSpreadCollected;

    public void Spread(SceneObject startTransform, int amount)
    {
        StartCounting();
        for (var i = 0; i < amount; i++)
            Send(startTransform);
    }

    /// <summary>Like <see cref="Spread"/>, but one coin a frame.</summary>
    public IEnumerator SpreadInTurn(SceneObject startTransform, int amount)
    {
        StartCounting();
        for (var i = 0; i < amount; i++)
        {
            Send(startTransform);
            yield return null;
        }
    }

    void StartCounting()
    {
        spreadNumber++;
        _coinSpread = _coinSpreadCollected = 0;
    }

    void Send(SceneObject from)
    {
        _coinSpread++;
        var scatter = new Vector3(Chance.Range(-_spreadRadius, _spreadRadius), Chance.Range(-_spreadRadius, _spreadRadius), 0);
        StartRoutine(Fly(coinTemplate.Spawn(Owner), from.Position + scatter, spreadNumber));
    }

    IEnumerator Fly(SceneObject coin, Vector3 start, int spread)
    {
        for (var t = 0f; t < 1; t += Clock.DeltaTime / _duration)
        {
            coin.Position = Vector3.Lerp(start, _destination.Position, t);
            yield return Wait.EndOfFrame;
        }

        coin.SetActive(false);
        coin.Destroy();
        if (spread == spreadNumber)
            _coinSpreadCollected++;
        Chime();
    }

    // Coins sent together land together, and dozens of the same clip at once are one deafening blast.
    void Chime()
    {
        if (!GameManager.enableSoundEffect || lastChimeFrame == Clock.Frame)
            return;

        lastChimeFrame = Clock.Frame;
        _audioSource.PlayOneShot(_SFXCollectDiamond);
    }
}
