using System.Xml;

namespace Tessarine.Data;

/// <summary>How the game reads XML that comes from a file: no document type processing and nothing fetched from outside.</summary>
internal static class SafeXml
{
    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
    };

    /// <summary>A reader over <paramref name="text"/> that refuses document type declarations and external entities.</summary>
    public static XmlReader Reader(string text) => XmlReader.Create(new StringReader(text), Settings);
}
