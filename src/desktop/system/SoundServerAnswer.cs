namespace Tarvello.Desktop;

/// <summary>
/// What a sound server said when it was asked. Two answers are the same only from the same run of the same server, with
/// the same default sink: SDL's sound, started under one answer, has nothing new to find while the server gives it again.
/// </summary>
/// <param name="Server">The number that a server draws afresh each time it starts.</param>
readonly record struct SoundServerAnswer(SoundServerAnswer.Kind Says, string? DefaultSink = null, uint Server = 0)
{
    public enum Kind { NoServer, Silent, NoSink, HasSink }

    /// <summary>With no server, SDL looks for another kind of device; a server with no sink would end the process.</summary>
    public bool AllowsStart => Says is Kind.NoServer or Kind.HasSink;

    /// <summary>What is wrong when SDL's sound may not be started.</summary>
    public string Why => Says switch
    {
        Kind.Silent => "the sound server does not answer",
        Kind.NoSink => "the sound server has no sound device",
        _ => "",
    };
}
