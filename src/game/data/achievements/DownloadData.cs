namespace Tessarine.Data;

/// <summary>A downloadable level: its number, name, slot and whether it is on the device.</summary>
public sealed class DownloadData
{
    public int LevelNo { get; set; }

    public string LevelName { get; set; } = string.Empty;

    public int ZipName { get; set; }

    public bool IsLevelAvailable { get; set; }
}
