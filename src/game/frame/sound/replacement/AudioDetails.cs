using System.Xml;
using System.Xml.Linq;
using Tessarine.Data;

namespace Tessarine.Frame.Sound;

/// <summary>
/// The description file of the sound-replacement tool: under a root of any name, one <c>audio</c> element per replaced clip, with
/// the clip's name in <c>tag</c> and the base name of its WAV file in <c>audioToReplace</c>.
/// </summary>
public static class AudioDetails
{
    /// <summary>The description's file name, in the tool's folder and at the server's base link.</summary>
    public const string FileName = "AudioDetails.xml";

    /// <summary>Parses the description's text; null when it is not well-formed XML.</summary>
    public static XDocument? Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        try
        {
            using var reader = SafeXml.Reader(text);
            return XDocument.Load(reader);
        }
        catch (XmlException)
        {
            return null;
        }
    }

    /// <summary>Every <c>audio</c> element right under the root that has both attributes, as (tag, file base name), in document order.</summary>
    public static IEnumerable<(string Tag, string File)> Entries(XDocument document)
    {
        ArgumentNullException.ThrowIfNull(document);
        if (document.Root is null)
        {
            yield break;
        }

        foreach (var audio in document.Root.Elements("audio"))
        {
            var tag = audio.Attribute("tag")?.Value;
            var file = audio.Attribute("audioToReplace")?.Value;
            if (tag is not null && file is not null)
            {
                yield return (tag, file);
            }
        }
    }

    /// <summary>Whether the document holds any <c>audio</c> element under its root.</summary>
    public static bool HasAudio(XDocument document) => document.Root?.Elements("audio").Any() == true;
}
