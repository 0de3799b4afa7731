namespace Tarvello.Authoring;

/// <summary>Everything about one song: its music, its level, its cover and its row in a catalogue.</summary>
/// <param name="Tabs">The song-list tabs that show it, joined by commas.</param>
sealed record Song(string Title, string Artist, string Tabs, Func<(Artwork Art, int Ink)> Cover, Course Course, Score Score)
{
    public string Id => Title.ToLowerInvariant().Replace(' ', '_');
}
