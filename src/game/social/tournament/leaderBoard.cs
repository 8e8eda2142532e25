using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;

namespace Tessarine.Social;

/// <summary>
/// The standings of the running tournament: a short spinner, then up to a hundred rows best first, with the player's own row
/// pinned below the list beside the play button. The pinned row goes once the countdown says the tournament has ended, and
/// the screen closes itself when the tournament closes.
/// </summary>
#pragma warning disable IDE1006, CS8981 // The screen's class keeps the name the screen is known by.
public sealed class leaderBoard : Component
#pragma warning restore IDE1006, CS8981
{
    public const string ScreenName = "LeaderBoard";
    public const string BadgeKey = "IsTournamentBadge";
    public const string PlayerContainer = "player-container";
    public const string UserContainer = "user-content";

    /// <summary>How many rows the screen walks at most.</summary>
    public const int MaxRows = 100;

    public string SelectedModeName = string.Empty;
    public List<LeaderboardData> leaderboardDataList = [];
    public GameObject? Content;
    public GameObject? DragContent;
    public GameObject? OutsidePlayercontent;
    public GameObject? Loading;
    public GameObject? MiddlePanel;
    public GameObject? RowTemplate;
    public Label? OwnRank;
    public Label? OwnName;
    public Label? OwnScore;

    /// <summary>The rows drawn by the last <see cref="LoadLeaderboardData"/>.</summary>
    public int RowsShown { get; private set; }

    /// <summary>Minutes and seconds, "01:15"; the minutes are not capped at an hour.</summary>
    public static string FormatSeconds(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", seconds / 60, seconds % 60);

    /// <summary>A row's score in the shown mode; no score outside the only mode.</summary>
    public int GetScore(LeaderboardData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return SelectedModeName == TournamentRules.DefaultMode ? data.Score : TournamentRules.NoScore;
    }

    /// <summary>A score as the rows show it: the number, or a dash for no score.</summary>
    public static string ScoreText(int score) => score >= TournamentRules.NoScore ? "-" : score.ToString(CultureInfo.InvariantCulture);

    /// <summary>Copies the standings and draws their first rows, best first, the player's own marked.</summary>
    public void LoadLeaderboardData()
    {
        leaderboardDataList = [.. TournamentController.Instance?.LeaderboardList ?? []];
        DeleteAllContent();
        var prefs = GameServices.Current.Preferences;
        var id = PlayerId;
        var sorted = leaderboardDataList.OrderBy(static r => r.Score).ToList();
        var count = Math.Min(MaxRows, sorted.Count);
        var own = prefs.GetInt(TournamentController.ScoreKey, TournamentRules.NoScore);
        var old = prefs.GetInt(TournamentController.OldScoreKey, TournamentRules.NoScore);
        var name = UserProfile.Instance?.ShownName() ?? string.Empty;
        for (var i = 0; i < count; i++)
        {
            var mine = id.Length > 0 && sorted[i].UniqueId == id;
            AddRow(i + 1, sorted[i], mine ? name : null, mine && TournamentRules.IsBetter(own, old));
        }

        RowsShown = count;
        var place = sorted.FindIndex(r => id.Length > 0 && r.UniqueId == id);
        LocalizationExtention.setText(OwnRank, place >= 0 ? (place + 1).ToString(CultureInfo.InvariantCulture) : "-");
        if (name.Length > 0)
        {
            LocalizationExtention.setText(OwnName, name);
        }
        else if (OwnName is not null)
        {
            LocalizationExtention.setTextWithID(OwnName, TournamentTexts.You);
        }

        LocalizationExtention.setText(OwnScore, ScoreText(own));
        OutsidePlayercontent?.Transform.Find("Avatar")?.GameObject.GetComponent<LeaderboardAvtar>()?.AssignRank();
    }

    /// <summary>Takes every drawn row away, leaving the fixed row holders.</summary>
    public void DeleteAllContent()
    {
        if (!Content.Alive())
        {
            return;
        }

        for (var i = Content.ChildCount - 1; i >= 0; i--)
        {
            var child = Content.GetChild(i);
            if (child.Name is not (PlayerContainer or UserContainer) && !ReferenceEquals(child, RowTemplate))
            {
                GameObject.Destroy(child);
            }
        }
    }

    /// <summary>Hides the pinned row's panel and gives the list the room it took.</summary>
    public void DisableContinueButton()
    {
        if (OutsidePlayercontent?.Parent is { } panel)
        {
            panel.SetActive(false);
        }

        if (DragContent.Alive())
        {
            DragContent.Transform.OffsetMin = DragContent.Transform.OffsetMin with { Y = 0 };
        }
    }

    /// <summary>Whether the tournament runs by the controller's flags and the countdown has time left.</summary>
    public static bool IsRunning()
    {
        var left = TournamentTimerController.Existing?.TournamentRemainingTime ?? 0;
        return TournamentController.Instance is { IsTournamentstart: true, IsTournamentComplete: false } && left > 0;
    }

    /// <summary>A countdown text: once the tournament no longer runs, the pinned row goes.</summary>
    public void OnTournamentTimerUpdateEvent(string text)
    {
        _ = text;
        if (IsRunning())
        {
            return;
        }

        var left = TournamentTimerController.Existing?.TournamentRemainingTime ?? 0;
        if (GameServices.Current.Preferences.GetInt(TournamentController.RunningKey, 0) != 1 || left <= 0)
        {
            DisableContinueButton();
        }
    }

    /// <summary>The tournament closed: the top screen closes when input allows.</summary>
    public void TournamentClose() => StackManager.Instance?.OnBackButtonPressed(false);

    public void OnPlayButtonPressed()
    {
        if (!InputController.canInput)
        {
            return;
        }

        InputController.DisableInputForDelay(0.5f);
        FrameNeighbours.Sounds?.OnButtonTap();
        StartRoutine(OnPlayButton());
    }

    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    public void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);

    /// <summary>The only mode has no tabs to change.</summary>
    public void TabChange(string ModeName) => _ = ModeName;

    /// <summary>
    /// Sets up a tournament game and shows the loading overlay. No tournament game exists, so after the overlay's moment it
    /// is taken down again and the mode chosen before is put back, leaving the player on this screen.
    /// </summary>
    public IEnumerator<Wait> OnPlayButton()
    {
        yield return Wait.ForSeconds(Constants.MethodInvokeDelay);
        var profile = UserProfile.Instance;
        var before = (profile?.GameType ?? GameType.NormalMode, profile?.GameMode ?? GameModes.ClassicMode);
        if (profile is not null)
        {
            profile.GameType = GameType.NormalMode;
            profile.GameMode = GameModes.Tournament;
            profile.SetDataForSelection();
        }

        profile?.ShowCommonLoadingScreen();
        yield return Wait.ForSeconds(LevelStartDelay);
        if (profile.Alive())
        {
            (profile.GameType, profile.GameMode) = before;
            profile.HideCommonLoadingScreen();
        }
    }

    /// <summary>Seconds the loading overlay shows after the play button.</summary>
    public const double LevelStartDelay = 0.6;

    protected override void OnEnable()
    {
        OrientationDetector.OnOrientationChanged += HandleOnOrientationChanged;
        TournamentController.OnTournamentCloseEvent += TournamentClose;
        TournamentTimerController.OnTournamentTimerUpdateEvent += OnTournamentTimerUpdateEvent;
        SelectedModeName = TournamentRules.DefaultMode;
        InputController.DisableInputForDelay(1);
        StartRoutine(LoadingInTabChange());
        LoadLeaderboardData();
        Home.MainMenu.Instance?.TournamentBadgeOnOff();
        GameServices.Current.Preferences.SetInt(BadgeKey, 0);
    }

    protected override void OnDisable()
    {
        OrientationDetector.OnOrientationChanged -= HandleOnOrientationChanged;
        TournamentController.OnTournamentCloseEvent -= TournamentClose;
        TournamentTimerController.OnTournamentTimerUpdateEvent -= OnTournamentTimerUpdateEvent;
    }

    private static string PlayerId => UserProfile.Instance?._UserProfileData.GPGS_Id is { } id && id != UserProfileData.NotAvailable ? id : string.Empty;

    private void HandleOnOrientationChanged(ScreenOrientation orientation) => _ = orientation;

    private IEnumerator<Wait> LoadingInTabChange()
    {
        Loading?.SetActive(true);
        MiddlePanel?.SetActive(false);
        yield return Wait.ForSeconds(1);
        Loading?.SetActive(false);
        MiddlePanel?.SetActive(true);
    }

    // A row of the list; the player's own (with the name the player goes by, when there is one) is marked.
    private void AddRow(int rank, LeaderboardData data, string? ownName, bool newBest)
    {
        if (!Content.Alive() || !RowTemplate.Alive())
        {
            return;
        }

        var row = GameObject.Instantiate(RowTemplate, Content);
        row.Name = "Row-" + rank.ToString(CultureInfo.InvariantCulture);
        row.SetActive(true);
        Write(row, "Rank", rank.ToString(CultureInfo.InvariantCulture));
        var mine = ownName is not null;
        Write(row, "Name", ownName is { Length: > 0 } ? ownName : data.UserName.Length > 0 ? data.UserName : "-");
        Write(row, "Score", ScoreText(GetScore(data)));
        row.Transform.Find("Own")?.GameObject.SetActive(mine);
        row.Transform.Find("NewBest")?.GameObject.SetActive(newBest);
        row.Transform.Find("Medal")?.GameObject.SetActive(rank <= 3);
        if (row.Transform.Find("Medal")?.GameObject.GetComponent<Image>() is { } medal && rank <= 3)
        {
            medal.Color = TournamentTemplates.MedalColours[rank - 1];
        }

        if (mine && row.Transform.Find("Avatar")?.GameObject.GetComponent<LeaderboardAvtar>() is { } avatar)
        {
            avatar.AssignRank();
        }

    }

    private static void Write(GameObject row, string path, string text) =>
        LocalizationExtention.setText(row.Transform.Find(path)?.GameObject.GetComponent<Label>(), text);
}
