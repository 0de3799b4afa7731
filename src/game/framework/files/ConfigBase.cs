namespace Tarvello.Game;

/// <summary>What a downloaded configuration file is read into.</summary>
public abstract class ConfigBase
{
    public virtual void LoadDataFromText(string text)
    {
    }
}
