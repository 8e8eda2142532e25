namespace Tessarine.Data;

/// <summary>A level category and the level the player reached in it.</summary>
public sealed class CategoryLevelData
{
    /// <summary>The record's file name without extension.</summary>
    public const string RecordName = "CategoryLevelData";

    public string UniqueId { get; set; } = string.Empty;

    public string FacebookId { get; set; } = string.Empty;

    public string CategoryId { get; set; } = string.Empty;

    public int levelNo { get; set; }

    /// <summary>Writes the record, enciphered, as "CategoryLevelData.xml" in the persistent data folder.</summary>
    /// <returns>Whether the file was written.</returns>
    public bool CategoryLevelDataClassToXml(XmlToClass xml, string persistentFolder, Platform.Logging.ILog log)
    {
        ArgumentNullException.ThrowIfNull(xml);
        ArgumentNullException.ThrowIfNull(log);
        log.Error("AWS ##### : CategoryLevelDataClassToXml Called ");
        return xml.ClassToXml(this, RecordName, persistentFolder);
    }
}
