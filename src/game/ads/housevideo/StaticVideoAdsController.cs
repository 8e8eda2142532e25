using System.Security.Cryptography;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;

namespace Tessarine.Ads;

/// <summary>
/// The store edition's rewarded video of the maker's own games: short videos and icons kept in the persistent data folder,
/// listed in an enciphered file, played full screen with a countdown, a close button that asks before it quits a running
/// video, and a button to the game's store page. Nothing in this game plays them, and nothing fetches the files: only those
/// already in the folder take part.
/// </summary>
public sealed partial class StaticVideoAdsController : Component
{
    /// <summary>The folder of the videos, under the persistent data folder.</summary>
    public const string FolderName = "VideoAdsWSA";

    /// <summary>The list file in the folder.</summary>
    public const string ListFileName = "VideoWSA.csv";

    /// <summary>The preference of the list version.</summary>
    public const string CurrentVersionKey = "currentVersionForVideoWSA";

    /// <summary>The preference of the last video name; nothing reads it.</summary>
    public const string CurrentGameVideoNameKey = "currentGameVideoNameForVideoWSA";

    /// <summary>The preference of the list version's video count.</summary>
    public const string CurrentVersionVideoCountKey = "currentVersionVideoCountForVideoWSA";

    /// <summary>The preference of the videos fetched at most a session.</summary>
    public const string DownloadLimitKey = "sessionWiseVideoDownloadLimitForVideoWSA";

    /// <summary>The preference of the videos shown at most between two starts of the list.</summary>
    public const string ShowLimitKey = "sessionWiseShowVideoLimitForVideoWSA";

    private const long MaxIconBytes = 4 << 20;

    private sealed class Shared
    {
        public StaticVideoAdsController? Instance;
        public Action? Completed;
        public Action? Failed;
    }

    private static Shared S => WorldLocal<Shared>.Current;

    /// <summary>The video ads of the scene, or null.</summary>
    public static StaticVideoAdsController? Instance => S.Instance.OrNone();

    /// <summary>Raised when a video was watched to its end and closed.</summary>
    public static event Action? OnAdVideoCompleted
    {
        add => S.Completed += value;
        remove => S.Completed -= value;
    }

    /// <summary>Raised when a video could not play, or was closed before its end.</summary>
    public static event Action? OnAdVideoFailed
    {
        add => S.Failed += value;
        remove => S.Failed -= value;
    }

    /// <summary>This game's own store id; its rows never enter the list.</summary>
    public string gameWindowStoreId { get; set; } = Promotion.BuiltInGames.WindowsAppId;

    /// <summary>The list version read.</summary>
    public int currentVersion { get; private set; }

    /// <summary>The list version the files in the folder belong to.</summary>
    public int lastStoreVideoVersion { get; private set; }

    /// <summary>The list version's video count.</summary>
    public int currentVersionVideoCount { get; private set; }

    /// <summary>The last video's name, as stored; nothing reads it.</summary>
    public int currentGameVideoName { get; private set; } = -1;

    /// <summary>Videos fetched at most a session.</summary>
    public int sessionWiseVideoDownloadLimit { get; private set; } = 5;

    /// <summary>Videos fetched this session; nothing fetches, so it stays 0.</summary>
    public int sucessfullyDownloadCount { get; private set; }

    /// <summary>Videos shown at most between two starts of the list.</summary>
    public int sessionWiseShowVideoLimit { get; private set; } = 2;

    /// <summary>Videos watched to their end since the list last started.</summary>
    public int sucessfullyShowVideoCount { get; private set; }

    /// <summary>The folder of the videos.</summary>
    public string storeVideoPath { get; private set; } = string.Empty;

    /// <summary>Every row of the list, in file order.</summary>
    public List<VideoDetailsForWSA> lstVideoDetails { get; } = [];

    /// <summary>The videos not yet shown in this cycle.</summary>
    public List<VideoDetailsForWSA> lstRemainingToDisplayVideo { get; } = [];

    /// <summary>The video playing.</summary>
    public VideoDetailsForWSA? currentActiveVideoDetails { get; private set; }

    /// <summary>A newer list version was announced in this run; a later announcement is ignored.</summary>
    public bool isGetValueFromConstant { get; private set; }

    /// <summary>The video playing has reached its end.</summary>
    public bool isWatchVideoCompleted { get; private set; }

    /// <summary>The back key acts on the player.</summary>
    public bool isEscapeEnable { get; private set; }

    /// <summary>The player's warm-up after the start is over.</summary>
    public bool isPlayerSetupDone { get; private set; }

    /// <summary>A video is up.</summary>
    public bool GamePauseEnable { get; private set; }

    /// <summary>The app is paused or has lost the focus.</summary>
    public bool isGamePause { get; private set; }

    /// <summary>A video was started.</summary>
    public bool isPlayingVideo { get; private set; }

    /// <summary>The storage bucket of the videos; nothing here reads it.</summary>
    public string dynamicLinkBucket { get; set; } = "tessarine-video-ads";

    /// <summary>The folder in the bucket; nothing here reads it.</summary>
    public string dynamicLinkPathInBucket { get; set; } = "VideoAdsWSA";

    private DataContext Context => DataContext.Of(World);

    protected override void Awake() => S.Instance = this;

    protected override void Start()
    {
        storeVideoPath = Path.Combine(Context.PersistentFolder, FolderName);
        try
        {
            Directory.CreateDirectory(storeVideoPath);
        }
        catch (IOException e)
        {
            Context.Log.Warn($"Video ads: the folder could not be made ({e.Message}).");
        }
        catch (UnauthorizedAccessException e)
        {
            Context.Log.Warn($"Video ads: the folder could not be made ({e.Message}).");
        }

        var prefs = Context.Preferences;
        currentVersion = prefs.GetInt(CurrentVersionKey, 0);
        lastStoreVideoVersion = currentVersion;
        currentGameVideoName = prefs.GetInt(CurrentGameVideoNameKey, -1);
        currentVersionVideoCount = prefs.GetInt(CurrentVersionVideoCountKey, 0);
        sessionWiseVideoDownloadLimit = prefs.GetInt(DownloadLimitKey, 5);
        sessionWiseShowVideoLimit = prefs.GetInt(ShowLimitKey, 2);
        if (currentVersion != 0)
        {
            if (FileExitsAtPath(ListFileName))
            {
                ReadListFile();
            }
            else
            {
                callDownloadVideoFileFromS3();
            }
        }

        StartVideoPlayer();
    }

    /// <summary>Takes a remote setting: the list version and its count, or one of the two limits.</summary>
    public void SetValueFromAWS(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        FrameLog.Info("Get Value from " + key + " ::  " + value);
        var prefs = Context.Preferences;
        if (key.Contains(CurrentVersionKey, StringComparison.Ordinal))
        {
            if (isGetValueFromConstant)
            {
                return;
            }

            var (version, count) = VideoAdsRules.VersionSetting(value);
            prefs.SetInt(CurrentVersionKey, version);
            currentVersion = version;
            prefs.SetInt(CurrentVersionVideoCountKey, count);
            currentVersionVideoCount = count;
            if (lastStoreVideoVersion < currentVersion)
            {
                isGetValueFromConstant = true;
                removeAllFilesFromFolder();
                Invoke(callDownloadVideoFileFromS3, 2);
            }
        }
        else if (key.Contains(DownloadLimitKey, StringComparison.Ordinal))
        {
            sessionWiseVideoDownloadLimit = VideoAdsRules.WholeNumber(value, sessionWiseVideoDownloadLimit);
            prefs.SetInt(DownloadLimitKey, sessionWiseVideoDownloadLimit);
        }
        else if (key.Contains(ShowLimitKey, StringComparison.Ordinal))
        {
            var limit = VideoAdsRules.WholeNumber(value, sessionWiseShowVideoLimit);
            if (limit > 0 && sessionWiseShowVideoLimit == 0)
            {
                initVideoAfterConstantValue();
            }

            prefs.SetInt(ShowLimitKey, limit);
            sessionWiseShowVideoLimit = limit;
        }
    }

    /// <summary>Whether a video can be shown now: the show limit is not reached and a listed video is in the folder.</summary>
    public bool isVideoAviableToShow()
    {
        if (sucessfullyShowVideoCount >= sessionWiseShowVideoLimit)
        {
            return false;
        }

        if (lstRemainingToDisplayVideo.Count == 0)
        {
            lstRemainingToDisplayVideo.AddRange(lstVideoDetails.Where(static v => v.isVideoDownloaded));
            if (lstRemainingToDisplayVideo.Count == 0)
            {
                return false;
            }
        }

        var available = false;
        foreach (var video in lstRemainingToDisplayVideo)
        {
            if (FileExitsAtPath(video.gameVideoName + ".mp4"))
            {
                available = true;
            }
            else
            {
                video.isVideoDownloaded = false;
            }
        }

        lstRemainingToDisplayVideo.RemoveAll(static v => !v.isVideoDownloaded);
        return available;
    }

    /// <summary>Reads the list text: every usable row but this game's own, then starts the list when videos may be shown.</summary>
    public void GetDataFromCSV(string text)
    {
        lstVideoDetails.AddRange(VideoAdsRules.ParseList(text, gameWindowStoreId));
        lastStoreVideoVersion = currentVersion;
        if (sessionWiseShowVideoLimit > 0)
        {
            initVideoAfterConstantValue();
        }
    }

    /// <summary>Starts the list: the counts start again, the folder is looked through and the fetch chain runs.</summary>
    public void initVideoAfterConstantValue()
    {
        sucessfullyDownloadCount = 0;
        sucessfullyShowVideoCount = 0;
        if (lastStoreVideoVersion >= currentVersion)
        {
            checkVideoAtStorePath();
        }

        DownloadVideoFromS3();
    }

    /// <summary>Marks each listed video found in the folder with its icon; a video counts only with its icon.</summary>
    public void checkVideoAtStorePath()
    {
        foreach (var video in lstVideoDetails)
        {
            if (FileExitsAtPath(video.gameVideoName + ".mp4"))
            {
                video.isVideoDownloaded = true;
            }

            video.gameIconImage = FileExitsAtPath(video.gameImageName + ".png") ? LoadIcon(video.gameImageName) : null;
            if (video.gameIconImage is null)
            {
                video.isVideoDownloaded = false;
            }
        }
    }

    /// <summary>
    /// The fetch chain: each entry not yet in the folder is passed once, moving on only while its files are already there.
    /// It walks the list in one loop, so a long list ends as surely as a short one.
    /// </summary>
    public void DownloadVideoFromS3()
    {
        while (sucessfullyDownloadCount < sessionWiseVideoDownloadLimit && lstVideoDetails.Count > 0)
        {
            var next = lstVideoDetails.Where(static v => !v.isVideoDownloaded && !v.isVideoDownloadedFailed).OrderBy(static v => v.id).FirstOrDefault();
            if (next is null)
            {
                return;
            }

            next.isVideoDownloadedFailed = true;
            if (next.windowStoreId == gameWindowStoreId)
            {
                continue;
            }

            if (!callDownloadGameIconFromS3(next) || !callDownloadVideoFromS3(next))
            {
                return;
            }
        }
    }

    /// <summary>Fetching the list is not part of this edition: only a test device's choice of bucket is made.</summary>
    public void callDownloadVideoFileFromS3() => UseTestBucketForLocalUser();

    /// <summary>Deletes the list file and forgets every video.</summary>
    public void removeAllFilesFromFolder()
    {
        try
        {
            File.Delete(PathOf(ListFileName));
        }
        catch (IOException e)
        {
            Context.Log.Warn($"Video ads: the list file could not be deleted ({e.Message}).");
        }
        catch (UnauthorizedAccessException e)
        {
            Context.Log.Warn($"Video ads: the list file could not be deleted ({e.Message}).");
        }

        lstVideoDetails.Clear();
        lstRemainingToDisplayVideo.Clear();
        sucessfullyDownloadCount = 0;
    }

    /// <summary>Whether a file called <paramref name="name"/> is in the video folder; a name that is not a bare file name is not.</summary>
    public bool FileExitsAtPath(string name) => VideoAdsRules.IsBareName(name) && storeVideoPath.Length > 0 && File.Exists(PathOf(name));

    // Goes on to the video only when the icon is already in the folder.
    private bool callDownloadGameIconFromS3(VideoDetailsForWSA video)
    {
        UseTestBucketForLocalUser();
        return FileExitsAtPath(video.gameImageName + ".png");
    }

    // Goes on to the next entry only when the video is already in the folder.
    private bool callDownloadVideoFromS3(VideoDetailsForWSA video)
    {
        UseTestBucketForLocalUser();
        return FileExitsAtPath(video.gameVideoName + ".mp4");
    }

    private void UseTestBucketForLocalUser()
    {
        if (IpAddressManager.Existing?.gameUserType == GameUser.Local)
        {
            dynamicLinkBucket = "tessarine-video-ads-test";
            dynamicLinkPathInBucket = "VideoAdsWSA-Test";
        }
    }

    private string PathOf(string name) => Path.Combine(storeVideoPath, name);

    // The list is kept enciphered: a plain file is read as it is and written back enciphered; one that does not decipher
    // leaves the list empty, as a missing one does.
    private void ReadListFile()
    {
        string plain;
        try
        {
            plain = Context.Cipher.Decrypt(File.ReadAllText(PathOf(ListFileName)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or CryptographicException or ArgumentException)
        {
            Context.Log.Warn($"Video ads: the list file could not be read ({e.GetType().Name}); no video is listed.");
            return;
        }

        Context.Writer.WriteAllText(PathOf(ListFileName), Context.Cipher.Encrypt(plain));
        GetDataFromCSV(plain);
    }

    private Sprite? LoadIcon(string name)
    {
        try
        {
            // An icon is small; a file larger than any icon is not read into memory.
            if (new FileInfo(PathOf(name + ".png")).Length > MaxIconBytes)
            {
                Context.Log.Warn($"Video ads: the icon {name}.png is too large to be an icon.");
                return null;
            }

            var bytes = File.ReadAllBytes(PathOf(name + ".png"));
            var picture = Sprite.FromEncoded(name, bytes, pivot: new System.Numerics.Vector2(0.5f, 0.5f));
            return picture;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or FormatException)
        {
            Context.Log.Warn($"Video ads: the icon {name}.png could not be read ({e.GetType().Name}).");
            return null;
        }
    }
}
