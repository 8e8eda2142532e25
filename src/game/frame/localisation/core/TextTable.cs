using System.Xml;
using System.Xml.Linq;
using Tessarine.Data;

namespace Tessarine.Frame.Localisation;

/// <summary>
/// One language's text table: every <c>string</c> element of an XML document, at any depth, keyed by its <c>name</c>
/// attribute, with its whole text content as written. The first entry of an id decides, and an empty entry counts as
/// missing without letting a later entry of the same id stand in.
/// </summary>
public sealed class TextTable
{
    /// <summary>The text a table writes for a text that must show as empty.</summary>
    public const string EmptyMarker = "@";

    /// <summary>The placeholder that callers fill with a value.</summary>
    public const string Placeholder = "###";

    private readonly Dictionary<string, string> byId = new(StringComparer.Ordinal);
    private readonly List<(string Id, string Text)> entries = [];

    private TextTable()
    {
    }

    /// <summary>The entries in document order, repeats included.</summary>
    public IReadOnlyList<(string Id, string Text)> Entries => entries;

    /// <summary>Reads a table from its XML text; throws <see cref="XmlException"/> when the text is not well-formed XML.</summary>
    public static TextTable Parse(string xml)
    {
        ArgumentNullException.ThrowIfNull(xml);
        XDocument document;
        using (var reader = SafeXml.Reader(xml))
        {
            document = XDocument.Load(reader, LoadOptions.PreserveWhitespace);
        }

        var table = new TextTable();
        foreach (var element in document.Descendants("string"))
        {
            var id = (string?)element.Attribute("name") ?? string.Empty;
            var text = element.Value;
            table.entries.Add((id, text));
            table.byId.TryAdd(id, text);
        }

        return table;
    }

    /// <summary>The text of an id; the empty text when the id is empty, absent or its first entry is empty.</summary>
    public string Get(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return string.Empty;
        }

        return byId.GetValueOrDefault(id, string.Empty);
    }

    /// <summary>The id of the first entry whose non-empty text equals <paramref name="text"/> ignoring case, or the empty text.</summary>
    public string FindId(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        var wanted = text.ToLowerInvariant();
        foreach (var (id, entry) in entries)
        {
            if (entry.Length > 0 && entry.ToLowerInvariant() == wanted)
            {
                return id;
            }
        }

        return string.Empty;
    }
}
