/*
 * Plain holders for friends and received requests, filled and changed from outside.
 * FacebookManager matches a downloaded picture to its friend by Id, then sets ProfilePicture and
 * HasImage together.
 */
using Tessarine.Engine.UI;

namespace Tessarine.Social;

/// <summary>A friend who plays the game.</summary>
public sealed class PlayingFriendsData
{
    public PlayingFriendsData(string id, string name, string url)
    {
        Id = id;
        Name = name;
        URL = url;
    }

    /// <summary>
    /// Leaves URL empty, whereas the overload taking a url leaves ProfileRank at 0.
    /// </summary>
    public PlayingFriendsData(string id, string name, int profileRank)
    {
        Id = id;
        Name = name;
        ProfileRank = profileRank;
    }

    public string Id;
    public string Name;
    public string URL = string.Empty;
    public int ProfileRank;
    /// <summary>
    /// While false, the manager's picture pass queues this friend again, up to three attempts.
    /// </summary>
    public bool HasImage;
    public Sprite? ProfilePicture;
    /// <summary>
    /// Starts false, as does CanRequestCoins, until the manager compares the stored request's date
    /// with today.
    /// </summary>
    public bool CanSendCoins;
    public bool CanRequestCoins;
    public string UniqueId = string.Empty;
}

/// <summary>A friend who could be invited.</summary>
public sealed class InvitableFriendsData(string id, string name, bool isSilhouette, string url)
{
    public string Id = id;
    public string Name = name;
    public bool Is_Silhouette = isSilhouette;
    public string Url = url;
    public bool HasImage;
    public Sprite? ProfilePicture;
}

/// <summary>A request received from a friend.</summary>
public sealed record AppRequestsData(string request_id, string sender_uid, string data, string senderName, string requestType, string dataValue);
