/*
 * Converts objects to XML and back through a byte stream, with each character of the text standing
 * for one byte, and runs both directions inside one guard that turns an exception into null.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Hollen.Utils;

/// <summary>Objects to ISO-8859-1 XML text and back. A failure is logged and gives null.</summary>
public static class XMLSerializer
{
    static readonly XmlReaderSettings NothingExternal = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    public static string? SerializeObject(object obj) => OrWarn(() =>
    {
        using var bytes = new MemoryStream();
        // The writer is disposed before the bytes are taken, since text still in its buffer would
        // be missing.
        using (var writer = XmlWriter.Create(bytes, new XmlWriterSettings { Encoding = Encoding.Latin1 }))
            new XmlSerializer(obj.GetType()).Serialize(writer, obj);
        return Encoding.Latin1.GetString(bytes.ToArray());
    });

    public static T? DeserializeObject<T>(string xml) where T : class => OrWarn(() =>
    {
        // Undoes the Latin-1 decoding: 'é' (U+00E9) becomes byte 0xE9 again, as the XML
        // declaration promises.
        using var reader = XmlReader.Create(new MemoryStream([.. xml.Select(character => (byte)character)]), NothingExternal);
        return new XmlSerializer(typeof(T)).Deserialize(reader) as T;
    });

    static T? OrWarn<T>(Func<T?> convert) where T : class
    {
        try
        {
            return convert();
        }
        catch (Exception failure)
        {
            // XmlSerializer wraps the real cause in a general exception, so the inner message is
            // logged too.
            Log.Warning($"[XMLSerializer] {failure.Message} {failure.InnerException?.Message}");
            return null;
        }
    }
}
