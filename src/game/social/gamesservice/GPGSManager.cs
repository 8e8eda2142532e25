using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Services;

namespace Tessarine.Social;

/// <summary>
/// The one wrapper of the games service: the player's sign-in, the leaderboard, the achievements, and the saved game that keeps
/// a copy of the player record. It lives on a main-scene object that survives scene loads, signs in silently when it is made
/// (once the player's consent is stored) and again when the platform services start, and interactively from the sign-in buttons.
/// </summary>
public sealed partial class GPGSManager : Component
{
    /// <summary>The id of the game's one leaderboard, as the games service issued it.</summary>
    public const string LeaderboardId = "TSRLEADERBOARD0001";

    /// <summary>The name of the one saved game.</summary>
    public string filename = "DiceGameData";

    private sealed class Slots
    {
        public GPGSManager? Instance;
        public bool IsGPGSLogin;
        public bool IsAuthenticated;
        public Action<bool>? LoginResponse;
    }

    private static Slots S => WorldLocal<Slots>.Current;

    /// <summary>The first manager made in this game; a later one does not replace it.</summary>
    public static GPGSManager? Instance => S.Instance.OrNone();

    /// <summary>True after a successful sign-in, false after a failed one; the sign-in and leaderboard buttons choose by it.</summary>
    public static bool isGPGSLogin
    {
        get => S.IsGPGSLogin;
        private set => S.IsGPGSLogin = value;
    }

    /// <summary>The service's own signed-in state, copied at a successful sign-in.</summary>
    public static bool is_Authenticated
    {
        get => S.IsAuthenticated;
        private set => S.IsAuthenticated = value;
    }

    /// <summary>Raised with the result of every sign-in attempt: true when the player is signed in.</summary>
    public static event Action<bool>? OnLoginResponse
    {
        add => S.LoginResponse += value;
        remove => S.LoginResponse -= value;
    }

    /// <summary>The games service, which is also the saved-game client.</summary>
    public IGamesService savedGameClient => Services.GamesService;

    private static GameServices Services => GameServices.Current;

    private DataContext Data => DataContext.Of(World);

    protected override void Awake()
    {
        if (!S.Instance.Alive())
        {
            S.Instance = this;
        }

        GameObject.DontDestroyOnLoad(GameObject);
        if (ReferenceEquals(Instance, this))
        {
            Data.SaveFile.CloudSaveRequested += OnCloudSaveRequested;
            Data.Links.AddLeaderboardScore = AddLeaderboardScore;
        }

        if (ConsentMarkers.BothSet)
        {
            OnAutoLogin();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(S.Instance, this))
        {
            Data.SaveFile.CloudSaveRequested -= OnCloudSaveRequested;
            Data.Links.AddLeaderboardScore = null;
        }
    }

    /// <summary>Signs in silently, unless the service already reports the player signed in.</summary>
    public void OnAutoLogin()
    {
        if (savedGameClient.IsAuthenticated)
        {
            return;
        }

        savedGameClient.SignInSilently(Authentication);
    }

    /// <summary>The sign-in buttons: signs in through the service's own surface, only once the player's consent is stored.</summary>
    public void Login()
    {
        if (!ConsentMarkers.BothSet)
        {
            return;
        }

        savedGameClient.SignIn(Authentication);
    }

    /// <summary>Does nothing: the game has no sign-out.</summary>
    public void LogOut()
    {
    }

    /// <summary>
    /// The result of either sign-in. On success the player counts as signed in, the listeners hear it, the profile takes the
    /// player's name and id (in memory; the next save writes them), and the saved game is read.
    /// </summary>
    public void Authentication(SignInStatus status)
    {
        if (status != SignInStatus.Success || savedGameClient.Player is not { } player)
        {
            Services.Log.Info($"<GPGS> LOGIN FAILED : {status}");
            isGPGSLogin = false;
            GameEvents.Raise(S.LoginResponse, false);
            return;
        }

        Services.Log.Info("<GPGS> LOGIN SUCCESS");

        // The read of the saved game counts as open from here on, so that a save asked for by a listener of the sign-in
        // waits for the stored copy to be read first.
        readOpen = true;
        isGPGSLogin = true;
        is_Authenticated = savedGameClient.IsAuthenticated;
        GameEvents.Raise(S.LoginResponse, true);
        if (UserProfile.Instance is { } profile)
        {
            profile._UserProfileData._UserName = player.DisplayName;
            profile._UserProfileData.GPGS_Id = player.Id;
            profile.reset_customiseData = profile.customiseData;
        }

        SavedGameServices(SaveGameOperation.Open);
    }

    /// <summary>
    /// Restores the owned dice skins and board themes to the single default of each and saves with a time stamp, so the saved
    /// game follows.
    /// </summary>
    public void ResetThemes()
    {
        if (UserProfile.Instance is not { } profile)
        {
            return;
        }

        profile.customiseData = profile.reset_customiseData;
        var record = profile._UserProfileData;
        record._EnableDiceTheme = ["0"];
        record._EnableTheme = ["0"];
        record.UserProfileDataClassToXml(true);
    }

    private void OnCloudSaveRequested(UserProfileData record) => SavedGameServices(SaveGameOperation.Save);
}
