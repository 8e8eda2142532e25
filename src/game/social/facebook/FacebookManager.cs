using System.Xml.Linq;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Resources;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Social;

/// <summary>
/// The bridge to a social network: the player's and the friends' profiles and pictures, the coins friends send or ask for
/// once a day, and the local store of the requests made, <c>FacebookData.xml</c>. No social network is linked to this game,
/// so the player is never signed in, the friend lists stay empty and no event is raised; the store, the once-a-day test and
/// the picture downloads work for whoever fills the lists.
/// </summary>
public sealed class FacebookManager : Component
{
    public const string FbData_XML_Name = "FacebookData.xml";
    public const string TemplateResource = "DataFiles/FacebookData";
    public const string PreferenceKey = "FacebookData";
    public const string RecordName = "FBReqData";

    private static Slot S => WorldLocal<Slot>.Current;

    public string meId = "1";
    public string defaultId = "1";
    public string previousFacebookId = "1";
    public string meName = string.Empty;
    public Sprite? mePhoto;

    /// <summary>The social network's picture host; none fetches nothing.</summary>
    public string graphHost = string.Empty;

    public List<PlayingFriendsData> lstPlayingFriendsData = [];
    public List<InvitableFriendsData> lstInvitableFriendsData = [];
    public List<AppRequestsData> lstAppRequestsData = [];
    public List<ImageUrlDownload> lstPlayingFriendsImage = [];
    public List<ImageUrlDownload> lstInvitableFriendsImage = [];
    public Dictionary<string, string> permissionList = [];
    public Action<bool, IReadOnlyList<string>>? appRequestsCallback;
    public bool isUserFriendsPermission;
    public bool isUserChanged;
    public bool isAppRequesCalled;
    public XDocument? xdoc_fbData;

    private readonly Dictionary<string, int> pictureAttempts = new(StringComparer.Ordinal);
    private Routine? picturePass;
    private XMLParser? parser;

    /// <summary>Whether the friends' picture pass is running.</summary>
    public bool IsFetchingPictures => picturePass is not null;

    /// <summary>The first manager made.</summary>
    public static FacebookManager? Instance => S.Instance.OrNone();

    /// <summary>Raised with whether the player signed in.</summary>
    public static event Action<bool>? OnLoginResponse
    {
        add => S.Login += value;
        remove => S.Login -= value;
    }

    /// <summary>Raised with the friend id whose picture arrived.</summary>
    public static event Action<string>? OnImageDownloadCompleted
    {
        add => S.Image += value;
        remove => S.Image -= value;
    }

    /// <summary>Raised with the friends who play.</summary>
    public static event Action<List<PlayingFriendsData>>? OnFriendsDataFetched
    {
        add => S.Friends += value;
        remove => S.Friends -= value;
    }

    /// <summary>Raised with the requests received.</summary>
    public static event Action<List<AppRequestsData>>? OnApprequestListReceived
    {
        add => S.Requests += value;
        remove => S.Requests -= value;
    }

    private DataContext Data => DataContext.Of(World);

    private XMLParser Parser => parser ??= new XMLParser(Data.PersistentFolder, Resources.Library.Root, Data.Cipher, Data.Writer, Data.Log);

    // The empty store, for when the built-in template cannot be read.
    private static XDocument EmptyStore() => new(new XElement("FacebookData"));

    /// <summary>Loads the store, copying the template to the file first when there is none.</summary>
    public void Parse_DataFiles()
    {
        if (!Parser.FileExists(FbData_XML_Name, XMLParser.FileLocation.PersistantResource))
        {
            Parser.SaveXML(Template(), FbData_XML_Name, false);
        }

        xdoc_fbData = Parser.ParseXML(FbData_XML_Name, XMLParser.FileLocation.PersistantResource, false) ?? Template();
    }

    /// <summary>Loads the store's copy kept in the preferences, starting it from the template when it is empty.</summary>
    public void ConnectfacebookdataXml()
    {
        var prefs = GameServices.Current.Preferences;
        var text = prefs.GetString(PreferenceKey, string.Empty);
        if (text.Length > 0)
        {
            try
            {
                xdoc_fbData = XDocument.Parse(text);
                return;
            }
            catch (System.Xml.XmlException e)
            {
                Data.Log.Warn("Social requests: the kept copy is not XML and starts again: " + e.Message);
            }
        }

        xdoc_fbData = Template();
        prefs.SetString(PreferenceKey, xdoc_fbData.ToString(SaveOptions.DisableFormatting));
    }

    /// <summary>Records a request and saves the store.</summary>
    public void Insert_FBAppRequestNode(string meId, string fbId, string data, string timeStamp)
    {
        Store().Root!.Add(new XElement(RecordName,
            new XAttribute("MeId", meId), new XAttribute("FbId", fbId), new XAttribute("Data", data), new XAttribute("TimeStamp", timeStamp)));
        CommitFacebookDataXML();
    }

    /// <summary>Saves the store to its file.</summary>
    public void CommitFacebookDataXML() => Parser.SaveXML(Store(), FbData_XML_Name, false);

    /// <summary>Wipes every record.</summary>
    public void DeleteAppRequestData()
    {
        xdoc_fbData = Template();
        CommitFacebookDataXML();
    }

    /// <summary>
    /// When the request was made; a request never made, or one whose time does not read, counts as made long ago, so the
    /// friend is available.
    /// </summary>
    public DateTime Get_RequestTimeStamp(string meId, string fbId, string data) =>
        Find(meId, fbId, data) is { } record ? FacebookRules.ReadStamp(record.Attribute("TimeStamp")?.Value) : DateTime.MinValue;

    /// <summary>Removes the first matching record and saves the store; without one nothing is saved.</summary>
    public void Remove_FBAppRequestNode(string meId, string fbId, string data)
    {
        if (Find(meId, fbId, data) is { } record)
        {
            record.Remove();
            CommitFacebookDataXML();
        }
    }

    /// <summary>The local time now.</summary>
    public DateTime CurrentTimeStep() => GameServices.Current.Clock.Now;

    /// <summary>Marks whether the player may send coins to, and ask coins of, <paramref name="friend"/> today.</summary>
    public void CheckForAppRequestData(PlayingFriendsData friend)
    {
        ArgumentNullException.ThrowIfNull(friend);
        if (meId.Length == 0 || meId == defaultId)
        {
            return;
        }

        var now = CurrentTimeStep();
        friend.CanSendCoins = FacebookRules.IsDayChanged(now, Get_RequestTimeStamp(meId, friend.Id, FacebookRules.SendCoins));
        friend.CanRequestCoins = FacebookRules.IsDayChanged(now, Get_RequestTimeStamp(meId, friend.Id, FacebookRules.AskCoins));
    }

    /// <summary>Makes each friend available again whose request is from an earlier day, removing that request.</summary>
    public void UpdateRequest()
    {
        var now = CurrentTimeStep();
        foreach (var friend in lstPlayingFriendsData.Where(f => f.Id != meId))
        {
            friend.CanSendCoins = Renew(now, friend.Id, FacebookRules.SendCoins);
            friend.CanRequestCoins = Renew(now, friend.Id, FacebookRules.AskCoins);
        }
    }

    /// <summary>Fetches the player's picture; it becomes the display picture while that is the default one.</summary>
    public void GetMyPhoto() => GetFacebookImageFromIdHelper(meId, sprite =>
    {
        mePhoto = sprite;
        if (UserProfile.Instance is { } profile && (profile.playerDisplayImage is null || ReferenceEquals(profile.playerDisplayImage, profile.defaultPhoto)))
        {
            profile.playerDisplayImage = sprite;
        }
    });

    /// <summary>Fetches the picture of <paramref name="id"/>, and drops it.</summary>
    public void GetFacebookImageFromId(string id) => GetFacebookImageFromIdHelper(id, static _ => { });

    /// <summary>Starts the friends' picture pass when pictures are queued.</summary>
    public void FetchImageFromUserId()
    {
        if (lstPlayingFriendsImage.Count > 0 && picturePass is null)
        {
            picturePass = StartRoutine(FetchServerImageAtUrl());
        }
    }

    /// <summary>
    /// The friends' picture pass: each queued picture in turn; then the friends still without one are queued again and the
    /// pass repeats after a pause. A friend whose picture fails <see cref="FacebookRules.MaxPictureAttempts"/> times is given up.
    /// </summary>
    public IEnumerator<Wait> FetchServerImageAtUrl()
    {
        while (lstPlayingFriendsImage.Count > 0)
        {
            foreach (var entry in lstPlayingFriendsImage.ToList())
            {
                pictureAttempts[entry.Uid] = pictureAttempts.GetValueOrDefault(entry.Uid) + 1;
                byte[]? bytes = null;
                var done = false;
                if (FacebookRules.WebAddress(entry.Url) is { } uri)
                {
                    Promotion.PictureRequest.Get(World, uri, MaxPictureBytes, (b, error) =>
                    {
                        bytes = b;
                        done = true;
                        if (error is not null)
                        {
                            Data.Log.Info("Social pictures: " + entry.Uid + ": " + error);
                        }
                    });
                    yield return Wait.Until(() => done);
                }

                if (bytes is not null && lstPlayingFriendsImage.Contains(entry)
                    && lstPlayingFriendsData.FirstOrDefault(f => f.Id == entry.Uid) is { } friend && Decode(bytes, entry.Uid) is { } sprite)
                {
                    friend.ProfilePicture = sprite;
                    friend.HasImage = true;
                    S.Image?.Invoke(entry.Uid);
                }
            }

            lstPlayingFriendsImage.Clear();
            foreach (var friend in lstPlayingFriendsData.Where(f => !f.HasImage && pictureAttempts.GetValueOrDefault(f.Id) < FacebookRules.MaxPictureAttempts))
            {
                if (FacebookRules.PictureAddress(graphHost, friend.Id) is { } again)
                {
                    lstPlayingFriendsImage.Add(new ImageUrlDownload(friend.Id, again.AbsoluteUri));
                }
            }

            if (lstPlayingFriendsImage.Count > 0)
            {
                yield return Wait.ForSeconds(RetryPause);
            }
        }

        picturePass = null;
    }

    /// <summary>The invitable friends' picture pass: each queued picture once.</summary>
    public IEnumerator<Wait> FetchInviteImageAtUrl()
    {
        foreach (var entry in lstInvitableFriendsImage.ToList())
        {
            if (FacebookRules.WebAddress(entry.Url) is not { } uri)
            {
                continue;
            }

            byte[]? bytes = null;
            var done = false;
            Promotion.PictureRequest.Get(World, uri, MaxPictureBytes, (b, _) => (bytes, done) = (b, true));
            yield return Wait.Until(() => done);
            if (bytes is not null && lstInvitableFriendsImage.Contains(entry)
                && lstInvitableFriendsData.FirstOrDefault(f => f.Id == entry.Uid) is { } friend && Decode(bytes, entry.Uid) is { } sprite)
            {
                friend.ProfilePicture = sprite;
                friend.HasImage = true;
            }
        }

        lstInvitableFriendsImage.Clear();
    }

    /// <summary>Forgets the friends, the requests, the picture queues and the permissions.</summary>
    public void ClearUserAllData()
    {
        lstPlayingFriendsData.Clear();
        lstInvitableFriendsData.Clear();
        lstAppRequestsData.Clear();
        lstPlayingFriendsImage.Clear();
        lstInvitableFriendsImage.Clear();
        permissionList.Clear();
    }

    // The steps of the social network's own library, which this game does not link: each leaves everything as it was.
    public void InitFacebook()
    {
    }

    public void OnHideUnity(bool isGameShown) => _ = isGameShown;

    public void InitCallback()
    {
    }

    public void Login()
    {
    }

    public void MeHandler()
    {
    }

    public void GetGrantedPermissionList()
    {
    }

    public void GetMeData()
    {
    }

    public void GetOtherDataAfterVarification()
    {
    }

    public void GetPlayingFriendsList()
    {
    }

    public void GetInvitableFriendsList()
    {
    }

    public void GetAppRequestData()
    {
    }

    public void OnFacebookLoggedIn()
    {
    }

    public void NativeInviteFriendsDialog(string title, string message) => _ = (title, message);

    public void Logout()
    {
    }

    public void DeleteAppRequests(string requestId) => _ = requestId;

    public void SendAppRequest(string title, string message, string data, string recipientId, Action<bool, IReadOnlyList<string>>? completed) =>
        _ = (title, message, data, recipientId, completed);

    /// <summary>Seconds between two picture passes.</summary>
    public const double RetryPause = 5;

    /// <summary>The largest picture taken.</summary>
    public const int MaxPictureBytes = 4 * 1024 * 1024;

    protected override void Awake()
    {
        if (!S.Instance.Alive())
        {
            S.Instance = this;
        }

        GameObject.DontDestroyOnLoad(GameObject);
    }

    protected override void OnEnable() => OrientationDetector.OnApplicationPauseEvent += OnApplicationPause;

    protected override void OnDisable() => OrientationDetector.OnApplicationPauseEvent -= OnApplicationPause;

    private void OnApplicationPause(bool paused) => _ = paused;

    private XDocument Template() => Parser.ParseXML(TemplateResource, XMLParser.FileLocation.ApplicationResource, false) is { Root: not null } template ? template : EmptyStore();

    private XDocument Store()
    {
        if (xdoc_fbData?.Root is null)
        {
            Parse_DataFiles();
        }

        return xdoc_fbData!;
    }

    private XElement? Find(string meId, string fbId, string data) =>
        Store().Root!.Elements(RecordName).FirstOrDefault(e =>
            (string?)e.Attribute("MeId") == meId && (string?)e.Attribute("FbId") == fbId && (string?)e.Attribute("Data") == data);

    // A request of an earlier day is removed and the friend is available again.
    private bool Renew(DateTime now, string friendId, string kind)
    {
        if (!FacebookRules.IsDayChanged(now, Get_RequestTimeStamp(meId, friendId, kind)))
        {
            return false;
        }

        Remove_FBAppRequestNode(meId, friendId, kind);
        return true;
    }

    private void GetFacebookImageFromIdHelper(string id, Action<Sprite> callback)
    {
        if (FacebookRules.PictureAddress(graphHost, id) is not { } uri)
        {
            Data.Log.Info("Social pictures: no picture host is set.");
            return;
        }

        Promotion.PictureRequest.Get(World, uri, MaxPictureBytes, (bytes, error) =>
        {
            if (bytes is null)
            {
                Data.Log.Info("Social pictures: " + error);
                return;
            }

            if (this.Alive() && Decode(bytes, id) is { } sprite)
            {
                callback(sprite);
            }
        });
    }

    private static Sprite? Decode(byte[] bytes, string id)
    {
        try
        {
            return bytes.Length == 0 ? null : Sprite.FromEncoded("friend-" + id, bytes, pivot: new System.Numerics.Vector2(1, 1));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private sealed class Slot
    {
        public FacebookManager? Instance;
        public Action<bool>? Login;
        public Action<string>? Image;
        public Action<List<PlayingFriendsData>>? Friends;
        public Action<List<AppRequestsData>>? Requests;
    }
}
