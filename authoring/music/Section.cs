namespace Tarvello.Authoring;

enum Role { Intro, Verse, Lift, Chorus, Break, Finale, Outro }

readonly record struct Section(Role Role, int Bars)
{
    public static Section Intro(int bars) => new(Role.Intro, bars);

    public static Section Verse(int bars) => new(Role.Verse, bars);

    public static Section Lift(int bars) => new(Role.Lift, bars);

    public static Section Chorus(int bars) => new(Role.Chorus, bars);

    public static Section Break(int bars) => new(Role.Break, bars);

    /// <summary>The chorus, with everyone playing.</summary>
    public static Section Finale(int bars) => new(Role.Finale, bars);

    /// <summary>The chorus's last bars and a closing chord, heard while the runner crosses the finish.</summary>
    public static Section Outro(int bars) => new(Role.Outro, bars);
}

/// <summary>One bar of a song: its number from 0, and where in its section it stands.</summary>
readonly record struct Bar(int Number, Section Section, int Position, Role? Following)
{
    public const int Steps = 16;

    public Role Role => Section.Role;

    public int FirstStep => Number * Steps;

    public int BarsLeft => Section.Bars - Position - 1;

    public bool IsChorus => Role is Role.Chorus or Role.Finale or Role.Outro;

    public bool LeadsToChorus => Following is Role.Chorus or Role.Finale;
}
