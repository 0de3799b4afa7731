/*
 * Turns a level's bytes or text into LevelData: the byte overload decodes and trims, then hands
 * over to the text overload, which logs and parses it.
 */
using System.Text;

namespace PembaEditor;

/// <summary>Reads ".pq" levels. One that cannot be read is logged and gives null.</summary>
public static class PembaContentReader
{
    const char ByteOrderMark = '\uFEFF';

    public static LevelData? Load(byte[] data)
    {
        // GetString keeps a leading byte order mark and Trim does not count it as white space, so
        // it is taken off first.
        string json = Encoding.UTF8.GetString(data).TrimStart(ByteOrderMark).Trim();
        if (json.Length > 0)
            return Load(json);

        Log.Info("[PembaContentReader] data is EMPTY!");
        return null;
    }

    public static LevelData? Load(string json)
    {
        Log.Info(json);
        try
        {
            return Json.Read<LevelData>(json);
        }
        catch (Exception failure)
        {
            Log.Info("[PembaContentReader] Load Content ERROR: " + failure);
            return null;
        }
    }
}
