using System.Globalization;
using System.Reflection;

namespace Tarvello.Game;

/// <summary>Gives a field another column name besides its own.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class TinyName(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Reads a table without quoting into records, matching its header row to their public fields.</summary>
public static class TinyReader
{
    /// <summary>One record for every line after the header, blank ones too. A cell that does not convert is skipped.</summary>
    /// <param name="unread">
    /// Told of each cell that was skipped so, once its line has been read: the record, the field's name and the cell.
    /// </param>
    public static List<T>? Load<T>(string? content, char separateChar, Action<T, string, string>? unread = null)
        where T : class, new()
    {
        if (string.IsNullOrEmpty(content))
            return null;

        var fields = FieldsByHeader(typeof(T));
        string[] lines = Lines(content.EndsWith(separateChar) ? content[..^1] + '\n' : content);
        var columns = lines[0]
            .Split(separateChar, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(fields.GetValueOrDefault)
            .ToList();

        return [.. lines.Skip(1)
            .Select(line => ReadRecord(line.Split(separateChar, StringSplitOptions.TrimEntries), columns, unread))];
    }

    /// <summary>One text as a value of a type. An empty text gives false, whatever the type; a bad number gives 0.</summary>
    public static object? GetValue(Type t, string? value)
    {
        if (string.IsNullOrEmpty(value))
            return false;
        if (Convert(t, value) is { } converted)
            return converted;

        if (t == typeof(float))
            Log.Warning("Parse float fail: val " + value);
        return t.IsValueType && !t.IsEnum ? Activator.CreateInstance(t) : null;
    }

    public static Vector3 GetVector3(string val) => ToVector(val) ?? Vector3.Zero;

    /// <summary>Reads a table that has a key and its value on each line.</summary>
    public static IEnumerable<KeyValuePair<string, string>> GetHorizontalData(string csv, char Delimiter) =>
        from line in csv == "" ? [] : Lines(csv)
        let cells = line.Split(Delimiter)
        select KeyValuePair.Create(cells[0].Trim(), string.Concat(cells[1..]).Trim());

    static string[] Lines(string text) => (text.EndsWith('\n') ? text[..^1] : text).Split('\n');

    static Dictionary<string, FieldInfo> FieldsByHeader(Type type)
    {
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        var byHeader = new Dictionary<string, FieldInfo>();
        foreach (var field in fields)
        {
            foreach (var alias in field.GetCustomAttributes<TinyName>())
                byHeader[alias.Name.Trim()] = field;
        }

        // A field's own name wins over another's alias.
        foreach (var field in fields)
            byHeader[field.Name] = field;
        return byHeader;
    }

    static T ReadRecord<T>(string[] cells, List<FieldInfo?> columns, Action<T, string, string>? unread)
        where T : class, new()
    {
        var record = new T();
        List<(string Field, string Cell)>? skipped = null;
        for (int i = 0; i < cells.Length; i++)
        {
            if (i >= columns.Count)
                Log.Warning("Songthing wrong, value out of attribute range");
            else if (columns[i] is not { } field)
                continue;
            else if (Convert(field.FieldType, cells[i]) is { } value)
                field.SetValue(record, value);
            else if (cells[i] != "")
                (skipped ??= []).Add((field.Name, cells[i]));
        }

        foreach (var (field, cell) in skipped ?? [])
            unread?.Invoke(record, field, cell);
        return record;
    }

    static object? Convert(Type type, string cell)
    {
        if (type == typeof(string))
            return cell;
        if (cell == "")
            return null;

        if (type == typeof(int))
        {
            int? number = ToInt(cell);
            if (number == null)
                Log.Warning("Parse int fail: val " + cell);
            return number;
        }
        // Whatever reads as a float, NaN and the infinities too: the record's own checks know what it can use.
        if (type == typeof(float))
            return ToAnyFloat(cell);
        if (type == typeof(bool))
            return cell.Length == 1 ? cell == "1" : null;
        if (type == typeof(Vector3))
            return ToVector(cell);
        if (type == typeof(List<int>))
            return cell.Split(',').Select(ToInt).OfType<int>().ToList();
        if (type == typeof(List<string>))
            return cell.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        return type.IsEnum && Enum.TryParse(type, cell, out object? member) ? member : null;
    }

    static int? ToInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>NaN and the infinities included.</summary>
    static float? ToAnyFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : null;

    static float? ToFiniteFloat(string text) => ToAnyFloat(text) is { } number && float.IsFinite(number) ? number : null;

    static Vector3? ToVector(string text) => text.Split(',') is [var x, var y, var z]
        ? new Vector3(ToFiniteFloat(x) ?? 0, ToFiniteFloat(y) ?? 0, ToFiniteFloat(z) ?? 0)
        : null;
}
