using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Serialization;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Data;

/// <summary>
/// A whole record written to and read from an enciphered XML file named after it. The record is serialised and enciphered in
/// memory and written once, atomically, so the file on disk is always a complete enciphered record.
/// </summary>
public sealed class XmlToClass(DataEncryptor encryptor, AtomicFile writer, ILog log)
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Encoding = Utf8,
        Indent = true,
        IndentChars = "  ",
        NewLineChars = "\n",
        NewLineHandling = NewLineHandling.Replace,
    };

    /// <summary>The record file of <paramref name="fileName"/> (without extension) in <paramref name="folderPath"/>.</summary>
    public static string RecordPath(string fileName, string folderPath) => Path.Combine(folderPath, fileName + ".xml");

    /// <summary>The plain XML text of a record, as the XML serialiser of its run-time type writes it, with a UTF-8 declaration.</summary>
    public static string Serialise(object record)
    {
        ArgumentNullException.ThrowIfNull(record);
        using var buffer = new MemoryStream();
        using (var xml = XmlWriter.Create(buffer, WriterSettings))
        {
            new XmlSerializer(record.GetType()).Serialize(xml, record);
        }

        return Utf8.GetString(buffer.ToArray());
    }

    /// <summary>Writes a record, enciphered, to its record file.</summary>
    /// <returns>Whether the file now holds the record; a failed write is logged and leaves the old file.</returns>
    public bool ClassToXml(object record, string fileName, string folderPath) =>
        writer.WriteAllText(RecordPath(fileName, folderPath), encryptor.Encrypt(Serialise(record)));

    /// <summary>
    /// Reads a record from its record file. An empty file, or one that deciphers to nothing, gives null and is left as it is.
    /// A record found stored plain is enciphered in place once it has been read; an enciphered file is never rewritten.
    /// </summary>
    /// <exception cref="FileNotFoundException">There is no record file; test for it first.</exception>
    /// <exception cref="InvalidDataException">The file does not decipher, or is not the XML of a <typeparamref name="T"/>.</exception>
    public T? xmlToClass<T>(string fileName, string folderPath)
        where T : class
    {
        var path = RecordPath(fileName, folderPath);
        var text = File.ReadAllText(path, Encoding.UTF8);
        if (string.IsNullOrWhiteSpace(text))
        {
            return null;
        }

        var isPlain = text.TrimStart()[0] == '<';
        string xml;
        try
        {
            xml = isPlain ? text : encryptor.Decrypt(text);
        }
        catch (CryptographicException e)
        {
            throw new InvalidDataException($"{path} does not decipher: {e.Message}", e);
        }

        if (xml.Length == 0)
        {
            return null;
        }

        var record = Deserialise<T>(xml, path);
        if (isPlain && writer.WriteAllText(path, encryptor.Encrypt(text)))
        {
            log.Info($"{path} was stored plain and is now enciphered.");
        }

        return record;
    }

    /// <summary>The record of type <typeparamref name="T"/> that the XML serialiser reads from <paramref name="text"/>.</summary>
    /// <exception cref="InvalidDataException">The text is not the XML of a <typeparamref name="T"/>.</exception>
    public T? stringToClass<T>(string text)
        where T : class => Deserialise<T>(text, "the text");

    private static T? Deserialise<T>(string xml, string source)
        where T : class
    {
        try
        {
            using var reader = SafeXml.Reader(xml);
            return new XmlSerializer(typeof(T)).Deserialize(reader) as T;
        }
        catch (InvalidOperationException e)
        {
            var reason = e.InnerException?.Message ?? e.Message;
            throw new InvalidDataException($"{source} does not hold a {typeof(T).Name} record: {reason}", e);
        }
        catch (XmlException e)
        {
            throw new InvalidDataException($"{source} does not hold a {typeof(T).Name} record: {e.Message}", e);
        }
    }
}
