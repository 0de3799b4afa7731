using System.Globalization;

namespace Tarvello.Engine.UI;

/// <summary>Takes typing from a click until Enter or a press elsewhere.</summary>
public sealed partial class TextField : Control
{
    string value = "";
    int caret;

    public event Action<string>? Changed;

    /// <summary>Editing is over, however it ended.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Editing was ended by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>The field that the keyboard writes to, if any.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Enter starts a new line.</summary>
    public bool IsMultiline { get; set; }

    public bool IsPassword { get; set; }

    /// <summary>Only digits, a point and a minus can be typed.</summary>
    public bool IsNumeric { get; set; }

    /// <summary>Typing and pasting stop at this many characters.</summary>
    public int MaxLength { get; set; } = 4000;

    public bool IsEditing => Focused == this;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => value;
        set => Replace(0, this.value.Length, value ?? "");
    }

    public void SetWithoutNotify(string? text)
    {
        value = text ?? "";
        caret = value.Length;
    }

    public void BeginEditing()
    {
        if (IsEditing)
            return;
        Focused?.EndEditing();
        Focused = this;
        caret = value.Length;
    }

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        Focused = null;
        EditEnded?.Invoke(value);
    }

    protected internal override void OnClick(Pointer pointer)
    {
        BeginEditing();
        caret = CaretNearest(pointer.Position);
    }

    protected override void OnUpdate()
    {
        if (IsEditing && Input.Typed.Length > 0)
            Type(Input.Typed);
        for (var i = 0; IsEditing && i < Input.Keys.Length; i++)
            Press(Input.Keys[i]);
    }

    protected override void OnDisable() => EndEditing();

    void Type(string typed)
    {
        var accepted = string.Concat(typed.ReplaceLineEndings(IsMultiline ? "\n" : " ").Where(Accepts));
        var room = Math.Clamp(MaxLength - value.Length, 0, accepted.Length);
        if (room > 0 && char.IsHighSurrogate(accepted[room - 1]))
            room--;
        Replace(caret, caret, accepted[..room]);
    }

    bool Accepts(char typed) => IsNumeric ? typed is (>= '0' and <= '9') or '.' or '-' : typed == '\n' || !char.IsControl(typed);

    void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace: Replace(Previous, caret, ""); break;
            case Key.Delete: Replace(caret, Next, ""); break;
            case Key.Paste: Type(World.Host.Clipboard); break;
            case Key.Left: caret = Previous; break;
            case Key.Right: caret = Next; break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = value.Length; break;
            case Key.Enter when IsMultiline: Type("\n"); break;
            case Key.Enter:
                EndEditing();
                Submitted?.Invoke(value);
                break;
        }
    }

    // The caret steps over whole characters as the player sees them, which may be several code units.
    int Previous => StringInfo.ParseCombiningCharacters(value).LastOrDefault(start => start < caret);
    int Next => caret + StringInfo.GetNextTextElementLength(value, caret);

    void Replace(int start, int end, string text)
    {
        var before = value;
        value = string.Concat(value.AsSpan(0, start), text, value.AsSpan(end));
        caret = start + text.Length;
        if (value != before)
            Changed?.Invoke(value);
    }
}
