using Tessarine.Engine.UI;

namespace Tessarine.Ads;

/// <summary>One promoted video of the store edition: the game, its store id, and the names of its video and icon files.</summary>
public sealed class VideoDetailsForWSA
{
    /// <summary>An empty record.</summary>
    public VideoDetailsForWSA()
    {
    }

    /// <summary>A record of the list file's row.</summary>
    public VideoDetailsForWSA(int id, string gameName, string windowStoreId, string gameVideoName, string gameImageName)
    {
        this.id = id;
        this.gameName = gameName;
        this.windowStoreId = windowStoreId;
        this.gameVideoName = gameVideoName;
        this.gameImageName = gameImageName;
    }

    /// <summary>The row's id.</summary>
    public int id { get; set; }

    /// <summary>The game's name, shown under the video.</summary>
    public string gameName { get; set; } = string.Empty;

    /// <summary>The game's product id in the Windows store.</summary>
    public string windowStoreId { get; set; } = string.Empty;

    /// <summary>The video file's name without ".mp4".</summary>
    public string gameVideoName { get; set; } = string.Empty;

    /// <summary>Whether the video file and the icon file were found.</summary>
    public bool isVideoDownloaded { get; set; }

    /// <summary>Whether the fetch chain has passed this entry.</summary>
    public bool isVideoDownloadedFailed { get; set; }

    /// <summary>The icon file's name without ".png".</summary>
    public string gameImageName { get; set; } = string.Empty;

    /// <summary>The loaded icon.</summary>
    public Sprite? gameIconImage { get; set; }
}
