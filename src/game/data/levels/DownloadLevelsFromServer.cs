using Tessarine.Engine;
using Tessarine.Frame;

namespace Tessarine.Data;

/// <summary>Where levels would be downloaded from: a server address and a folder on it. Nothing reads them.</summary>
public sealed class DownloadLevelsFromServer : Component
{
    private sealed class Slot
    {
        public DownloadLevelsFromServer? Instance;
    }

    /// <summary>The level server's address.</summary>
    public string remoteLocation = string.Empty;

    /// <summary>The folder on the level server.</summary>
    public string folderName = string.Empty;

    /// <summary>The first one made in the running game.</summary>
    public static DownloadLevelsFromServer? instance => WorldLocal<Slot>.Current.Instance.OrNone();

    protected override void Awake()
    {
        var slot = WorldLocal<Slot>.Current;
        if (slot.Instance.Alive() && !ReferenceEquals(slot.Instance, this))
        {
            GameObject.Destroy(GameObject);
            return;
        }

        slot.Instance = this;
    }
}
