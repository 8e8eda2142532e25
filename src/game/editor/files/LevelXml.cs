using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Tessarine.Editor;

/// <summary>How the editor reads and writes its XML: no document types, no entities, nothing fetched, and a size limit.</summary>
public static class LevelXml
{
    /// <summary>The largest level file the editor reads; a 30 x 30 grid takes about a third of it.</summary>
    public const long MaxBytes = 1024 * 1024;

    private static readonly XmlReaderSettings ReadSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        MaxCharactersInDocument = MaxBytes,
        MaxCharactersFromEntities = 0,
    };

    private static readonly XmlWriterSettings WriteSettings = new()
    {
        Indent = true,
        Encoding = new UTF8Encoding(false),
    };

    /// <summary>Reads the document at <paramref name="path"/>; a file that is too large or not XML throws with the editor's message.</summary>
    public static XDocument Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var name = Path.GetFileName(path);
        try
        {
            if (new FileInfo(path).Length > MaxBytes)
            {
                throw new LevelFileException($"{name} is larger than {MaxBytes / 1024 / 1024} MB and was not read");
            }

            using var stream = File.OpenRead(path);
            using var reader = XmlReader.Create(stream, ReadSettings);
            return XDocument.Load(reader);
        }
        catch (XmlException e)
        {
            throw new LevelFileException($"{name} is not a readable XML level file ({e.Message})", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LevelFileException($"{name} could not be read ({e.Message})", e);
        }
    }

    /// <summary>Reads a document from text under the same rules.</summary>
    public static XDocument Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        using var reader = XmlReader.Create(new StringReader(text), ReadSettings);
        return XDocument.Load(reader);
    }

    /// <summary>The document as indented UTF-8 bytes.</summary>
    public static byte[] Bytes(XDocument document)
    {
        ArgumentNullException.ThrowIfNull(document);
        using var buffer = new MemoryStream();
        using (var writer = XmlWriter.Create(buffer, WriteSettings))
        {
            document.Save(writer);
        }

        return buffer.ToArray();
    }
}
