namespace Tarvello.Rig;

/// <summary>Changes the preferences as fast as it can, as a frame that goes round and round in them does.</summary>
public static class StoreChurn
{
    static readonly string[] Notes = [.. Enumerable.Range(0, 400).Select(number => $"note {number}")];

    public static void While(Func<bool> condition)
    {
        for (int i = 0; condition(); i++)
        {
            Preferences.SetString(Notes[i % Notes.Length], "");
            Preferences.Delete(Notes[(i + Notes.Length / 2) % Notes.Length]);
        }
    }
}
