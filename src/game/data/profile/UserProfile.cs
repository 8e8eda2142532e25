using System.Globalization;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Preferences;

namespace Tessarine.Data;

/// <summary>
/// The player profile: the one object through which every part of the game reads and changes the player's coins, powers,
/// counters and owned items. It loads the saved record when it is created (or makes a new player's), saves the whole record
/// after every change, and raises <see cref="OnGameDataUpdatedEvent"/> after each coin or power change. It also keeps counters
/// in the preference store, handles the remove-ads dialog's purchase result, and holds the run-time state that screens share.
/// </summary>
public sealed partial class UserProfile : Component, IProfileLink
{
    private DataContext? context;
    private UserProfileData? record;

    /// <summary>The customisation catalogue: board themes and dice skins in catalogue order.</summary>
    public CustomiseCatalogue customiseData = CustomiseCatalogue.Empty;

    /// <summary>The catalogue in use when the player last signed in to the games service; a theme reset returns to it.</summary>
    public CustomiseCatalogue reset_customiseData = CustomiseCatalogue.Empty;

    /// <summary>Where a reward or purchase flow started; written and read by the reward and purchase popups.</summary>
    public Origin origin = Origin.none;

    /// <summary>Set by the customisation screens.</summary>
    public bool isCustomizationDone;

    /// <summary>Set by the home screen and the consent popup.</summary>
    public bool IsGdprDone = true;

    /// <summary>Set by the consent popups.</summary>
    public bool isPersonalizeDone;

    /// <summary>The mode that the level folders of matches come from.</summary>
    public GameModes curruntMultiplayerMode = GameModes.MultiplayerMode;

    /// <summary>Whether levels come from the persistent data folder (creator builds).</summary>
    public bool LoadPersistant;

    /// <summary>The parent of notifications and shop overlays.</summary>
    public GameObject? MainCanvas;

    /// <summary>The common loading overlay, with its child "circle".</summary>
    public GameObject? CommonLoadingScreen;

    /// <summary>The platform name that the support form sends.</summary>
    public string PlatForm = "";

    /// <summary>The gift-bar chest thresholds.</summary>
    public float GiftBarLevel_1 = 0.34f;

    public float GiftBarLevel_2 = 0.67f;

    public float GiftBarLevel_3 = 1.0f;

    /// <summary>The gift-bar threshold of the alternative flow.</summary>
    public float GiftBarLevel_1_AB = 1.0f;

    /// <summary>The version that the support form sends.</summary>
    public string AppVersion = "1.0.0.0";

    /// <summary>The app's store page.</summary>
    public string RateUsURL = "";

    /// <summary>The match rank before the last match result.</summary>
    public int PreUserRank;

    /// <summary>The board theme in use.</summary>
    public int playerThemeId;

    /// <summary>The dice skin in use.</summary>
    public int playerDiceThemeId;

    /// <summary>Elapsed seconds of the daily-puzzle period.</summary>
    public double DpEnableTime;

    /// <summary>Set by the home screen and the level-failed popup, read by the home screen.</summary>
    public bool returnToMainMenu;

    /// <summary>Set by the game tutorial, read by the help level popups.</summary>
    public bool isInGameplayFromFirstTimeHelp;

    /// <summary>Whether the level being played is a custom one of the level-based flows.</summary>
    public bool isCustomModeLevel;

    /// <summary>The stake of a match, written by the home screen.</summary>
    public int multiplayer_betCoinValue = 50;

    /// <summary>Set while a cloud restore runs; cleared when it ends.</summary>
    public bool syncing;

    /// <summary>How often the rate prompt has been shown after a game.</summary>
    public int RateUsCountOnLevelComplete;

    /// <summary>While set, the home screen runs the daily-puzzle timer once in this run and then clears it.</summary>
    public bool singleCallForDailyPuzzle = true;

    /// <summary>The review reward is on offer after a game.</summary>
    public bool IsReviewRewardAvailable;

    /// <summary>The review reward is on offer in place of an ad.</summary>
    public bool IsReviewRewardAvailableFor_Ads;

    /// <summary>The player profile of this world: the one kept, else the first active one in the scene, else null.</summary>
    public static UserProfile? Instance
    {
        get
        {
            var slot = WorldLocal<Slots>.Current;
            if (!slot.Instance.Alive())
            {
                slot.Instance = World.Current.FindObjectOfType<UserProfile>();
            }

            return slot.Instance.OrNone();
        }
    }

    /// <summary>Raised after each coin or power change that passes through the profile, with the new count.</summary>
    public static event Action<GameDataType, int>? OnGameDataUpdatedEvent
    {
        add => WorldLocal<Slots>.Current.GameDataUpdated += value;
        remove => WorldLocal<Slots>.Current.GameDataUpdated -= value;
    }

    /// <summary>Raised when best scores arrive from the cloud.</summary>
    public static event Action? OnBestScoresDataUpdate
    {
        add => WorldLocal<Slots>.Current.BestScoresUpdated += value;
        remove => WorldLocal<Slots>.Current.BestScoresUpdated -= value;
    }

    /// <summary>
    /// The live player record, loaded on first use if the creation step has not loaded it yet. Setting it (a cloud restore or
    /// reset) makes the new record the live one, saving through the same file.
    /// </summary>
    public UserProfileData _UserProfileData
    {
        get
        {
            if (record is null)
            {
                GetUserDataFromXML();
            }

            return record!;
        }
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            Context.SaveFile.Attach(value);
            record = value;
        }
    }

    /// <summary>The kind of game being played; the normal board game whenever the profile is enabled.</summary>
    public GameType GameType { get; set; } = GameType.NormalMode;

    /// <summary>The mode being played.</summary>
    public GameModes GameMode { get; set; } = GameModes.ClassicMode;

    /// <summary>The picture of an own-photo puzzle: the photo to crop, then the cropped picture.</summary>
    public Engine.UI.Picture? ownPuzzleTexture;

    private DataContext Context => context ??= DataContext.Of(World);

    private PreferenceStore Preferences => Context.Preferences;

    /// <inheritdoc />
    public bool IsNormalGameType => GameType == GameType.NormalMode;

    protected override void Awake()
    {
        FrameNeighbours.Profile = this;
        customiseData = Context.Catalogue;
        PlatForm = "Google";
        RateUsURL = "market://details?id=" + Context.PackageName;
        GetUserDataFromXML();
        SetCustomiseDefaultDataOnLaunch();
        ShowChosenAvatar();
    }

    protected override void OnEnable()
    {
        if (Context.Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete += HandleOnPurchaseComplete;
        }

        if (Constants.isCreator)
        {
            LoadPersistant = true;
            Constants.IsHelpEnabled = false;
            Context.Links.SetSoundAndMusic?.Invoke(false);
        }

        GameType = GameType.NormalMode;
        FillOpponentNames();

        var version = Context.SaveFile.AppVersion;
        if (Preferences.GetString(CurrentVersionKey) != version)
        {
            Preferences.SetString(CurrentVersionKey, version);
            Preferences.SetInt(RateUsDoneKey, 0);
            Preferences.SetInt(DoShowRateUsKey, 0);
            Preferences.SetInt(FeedBackGivenKey, 0);
        }
    }

    protected override void OnDisable()
    {
        if (Context.Purchases is { } purchases)
        {
            purchases.OnPurchaseComplete -= HandleOnPurchaseComplete;
        }
    }

    /// <inheritdoc />
    public void SetNormalGameType() => GameType = GameType.NormalMode;

    /// <inheritdoc />
    public void CountPlayedDay() => UpdateTotalPlayedDays(false);

    /// <summary>Holds the saved record, or a new player's record (saved at once) when there is no usable save file.</summary>
    public void GetUserDataFromXML()
    {
        if (record is not null)
        {
            return;
        }

        var saveFile = Context.SaveFile;
        record = saveFile.Load() ?? saveFile.NewPlayer(Context.Catalogue, Constants.AIEditor, Context.Random);
    }

    /// <summary>
    /// On the first launch marks every board theme and dice skin that the player owns from the start as owned, and the
    /// default-on ones as in use; on every launch takes the first owned item in use as the theme and skin in use.
    /// </summary>
    public void SetCustomiseDefaultDataOnLaunch()
    {
        if (Preferences.GetInt(CustomiseSetupKey) == 0)
        {
            Preferences.SetInt(CustomiseSetupKey, 1);
            foreach (var theme in customiseData.ThemeDataList)
            {
                setThemeData(theme);
            }

            foreach (var dice in customiseData.DiceDataList)
            {
                setDiceThemeData(dice);
            }
        }

        IgnoreUnknown(customiseData.ThemeDataList, _UserProfileData._EnableTheme, "board theme");
        IgnoreUnknown(customiseData.DiceDataList, _UserProfileData._EnableDiceTheme, "dice skin");
        playerThemeId = FirstInUse(customiseData.ThemeDataList, StatusThemeKeyPrefix, _UserProfileData._EnableTheme) ?? playerThemeId;
        playerDiceThemeId = FirstInUse(customiseData.DiceDataList, StatusDiceThemeKeyPrefix, _UserProfileData._EnableDiceTheme)
            ?? playerDiceThemeId;
    }

    /// <summary>Marks an owned board theme that the player has from the start: owned, and in use when it is default-on.</summary>
    public void setThemeData(CatalogueEntry theme)
    {
        if (IsStartingItem(theme, _UserProfileData._EnableTheme))
        {
            _UserProfileData.AddToEnabledThemes(theme.Id);
            Preferences.SetString(StatusThemeKeyPrefix + Text(theme.Id), theme.productType == ProductType.DefaultOn ? "1" : "0");
        }
    }

    /// <summary>Marks an owned dice skin that the player has from the start: owned, and in use when it is default-on.</summary>
    public void setDiceThemeData(CatalogueEntry dice)
    {
        if (IsStartingItem(dice, _UserProfileData._EnableDiceTheme))
        {
            _UserProfileData.AddToEnabledDiceThemes(dice.Id);
            Preferences.SetString(StatusDiceThemeKeyPrefix + Text(dice.Id), dice.productType == ProductType.DefaultOn ? "1" : "0");
            Context.Log.Info($"Dice skin {dice.Id} ({dice.productType}) set up");
        }
    }

    // An owned id the catalogue does not have (a damaged or hand-edited record, or an item taken out) is kept in the record,
    // so nothing is lost, but is never used.
    private void IgnoreUnknown(IReadOnlyList<CatalogueEntry> items, List<string> owned, string kind)
    {
        if (items.Count == 0)
        {
            return;
        }

        foreach (var id in owned.Where(id => !items.Any(item => Text(item.Id) == id)).Distinct(StringComparer.Ordinal))
        {
            var shown = new string([.. id.Take(16).Select(static c => char.IsControl(c) ? '?' : c)]);
            Context.Log.Warn($"The player record owns {kind} \"{shown}\", which the catalogue does not have; it is ignored.");
        }
    }

    private static bool IsStartingItem(CatalogueEntry item, List<string> owned) =>
        item.IsOwnedFromStart && owned.Contains(Text(item.Id));

    private int? FirstInUse(IReadOnlyList<CatalogueEntry> items, string keyPrefix, List<string> owned)
    {
        foreach (var item in items)
        {
            var id = Text(item.Id);
            if (Preferences.GetString(keyPrefix + id, "0") == "1" && owned.Contains(id))
            {
                return item.Id;
            }
        }

        return null;
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void Save() => _UserProfileData.UserProfileDataClassToXml(true);

    private sealed class Slots
    {
        public UserProfile? Instance;
        public Action<GameDataType, int>? GameDataUpdated;
        public Action? BestScoresUpdated;
    }
}
