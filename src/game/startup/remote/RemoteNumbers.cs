using System.Globalization;
using System.Reflection;

namespace Tarvello.Game;

/// <summary>
/// Keeps out of what the remote document tunes the numbers that no tuning can use: NaN and the infinities, written as
/// such, as text, or as a number past what a float holds. Any of them spreads through every sum it enters, to the rivals'
/// places and the physics of a run, so its field reads as if the document had not named it.
/// </summary>
public static class RemoteNumbers
{
    // Deeper than any record of the document nests.
    const int DeepestRecord = 16;

    /// <summary>
    /// Gives each such field of a record read from the document, and of the records and lists of records that it holds, the
    /// value that a new record of its kind has, and names each in <paramref name="leftOut"/> by its path.
    /// </summary>
    public static void ResetUnusable(object record, string path, List<string> leftOut) =>
        ResetUnusable(record, path, leftOut, 0);

    static void ResetUnusable(object record, string path, List<string> leftOut, int depth)
    {
        if (depth > DeepestRecord)
            return;

        object? fresh = null;
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            string at = path == "" ? field.Name : $"{path}.{field.Name}";
            switch (field.GetValue(record))
            {
                case float number when !float.IsFinite(number):
                case double wide when !double.IsFinite(wide):
                    fresh ??= record.GetType().GetConstructor(Type.EmptyTypes)?.Invoke(null);
                    string written = Convert.ToString(field.GetValue(record), CultureInfo.InvariantCulture)!;
                    field.SetValue(record, fresh is null ? Activator.CreateInstance(field.FieldType) : field.GetValue(fresh));
                    leftOut.Add($"{at} ({written} is no number that the game can use)");
                    break;
                case IList list:
                    for (int i = 0; i < list.Count; i++)
                    {
                        if (list[i] is { } entry && IsRecord(entry))
                            ResetUnusable(entry, $"{at}[{i}]", leftOut, depth + 1);
                    }
                    break;
                case { } inner when IsRecord(inner):
                    ResetUnusable(inner, at, leftOut, depth + 1);
                    break;
            }
        }
    }

    static bool IsRecord(object value) => value is not (string or IEnumerable) && value.GetType().IsClass;
}
