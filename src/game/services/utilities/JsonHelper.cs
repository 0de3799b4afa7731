/*
 * Wraps the Json calls, carrying arrays inside an object's notes field, so that [1,2] is written
 * as {"notes":[1,2]} and read back from there.
 */
namespace Corvanta.OxbelSDK.Core;

public static class JsonHelper
{
    public static T[]? FromJsonToArray<T>(string json) => Json.Read<Wrapper<T>>(json)?.notes;

    public static T? FromJsonToObject<T>(string json) => Json.Read<T>(json);

    public static string ToJson<T>(T obj) where T : notnull => Json.Write(obj);

    public static string ToJson<T>(T[] array) => Json.Write(new Wrapper<T> { notes = array });

    public sealed class Wrapper<T>
    {
        public T[]? notes;
    }
}
