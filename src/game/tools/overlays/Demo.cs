using System.Text;
using NoteEditor.DTO;

namespace Tarvello.Game;

/// <summary>Writes a level file of the note editor to the log, as the game has understood it.</summary>
public sealed class Demo : Component
{
    public string txt = "";

    protected override void OnStart() =>
        Log.Info(new GameContentLevelNote(Encoding.UTF8.GetBytes(txt), isEncrypt: false).ToString());
}
