/*
 * Names, as compile-time constants, the keys by which code asks the current language for a text. A
 * constant passed to LocaleManager.GetTextFromID goes on to TextTable.Get, which looks it up in a
 * dictionary keyed by the name attributes of the loaded table. That dictionary compares ordinally,
 * so a value here must match the table's spelling down to case and underscores. A mismatch throws
 * nothing: the lookup gives the empty text and the label stays blank. ForCharacter is the
 * exception to the fixed names, building an id at run time for
 * ArabicLanguageController.NumberConvertToArabic. The class holds no state and needs no set-up,
 * but lookups give texts only once a language's table has loaded.
 */
namespace Tessarine.Frame.Localisation;

/// <summary>
/// The ids of the game's texts, as the text tables name them. Every table holds every id here; a screen that needs a text
/// of its own adds its id here or in a <c>TextIds</c> class beside it, and the table test then asks every table for it.
/// </summary>
public static class TextIds
{
    // Game and common buttons.
    public const string GameName = "txt_gamename";
    /// <summary>
    /// Separate entry from GameName: "txt_gamename" and "txtGameName" differ in underscore and
    /// case, so ordinal lookup never confuses them. If a table gives both the same text,
    /// GetIDFromText returns whichever entry comes first in the document, so the id found from a
    /// text need not be the one a screen used.
    /// </summary>
    public const string NotificationTitle = "txtGameName";
    public const string Version = "txt_version";
    public const string Ok = "txt_ok";
    /// <summary>
    /// Ids start with either "txt_" or plain "txt", as "txt_ok" and "txtSkip" show, and the
    /// constant's name does not tell which. Copy the id from the table instead of deriving it from
    /// the constant.
    /// </summary>
    public const string Skip = "txtSkip";
    public const string Play = "txtPlay";
    public const string Continue = "txtContinue";
    public const string Retry = "txtRetry";
    public const string Home = "txtHome";
    public const string Close = "txtClose";
    public const string Yes = "txtYes";
    public const string No = "txtNo";
    public const string Accept = "txtAccept";
    public const string NoThanks = "txtNoThanks";
    public const string Loading = "txtLoading";

    // Settings.
    public const string Settings = "txtSettings";
    public const string Sound = "txtSound";
    public const string Music = "txtMusic";
    public const string Vibration = "txtVibration";
    public const string Language = "txtLanguage";
    public const string RateUs = "txtRateUs";
    public const string Share = "txtShare";
    public const string Support = "txtSupport";
    public const string PrivacyPolicy = "txtPrivacyPolicy";
    public const string On = "txtOn";
    public const string Off = "txtOff";
    public const string ShapeSelection = "txtShapeSelection";
    public const string HideEmojis = "txtHideEmojis";
    public const string EditProfile = "txtEditProfile";
    public const string PlayerId = "txtPlayerId";
    public const string Copied = "txtCopied";

    // Quit and connection popups.
    public const string QuitTitle = "txtQuitTitle";
    /// <summary>
    /// Title and description are looked up independently, here and in the other pairs ending in
    /// Desc. A table that lacks one of them blanks that line only, and the other still shows.
    /// </summary>
    public const string QuitDesc = "txtQuitDesc";
    public const string NoConnection = "txtNoConnection";
    public const string NoConnectionDesc = "txtNoConnectionDesc";

    // Home screen and modes.
    public const string Classic = "txtClassicCaps";
    /// <summary>
    /// The title above is stored under "txtClassicCaps", while this id and InfoClassic use the
    /// plain stem. The lookup returns an entry's text as written and changes no case, so capitals
    /// have to be in the table itself.
    /// </summary>
    public const string ClassicDesc = "txtClassicDesc";
    public const string InfoClassic = "txtInfoClassic";
    public const string Multiplayer = "txt_multiplayer";
    public const string InfoMultiplayer = "txtInfoMultiplayer";
    public const string Easy = "txtEasy";
    public const string Medium = "txtMedium";
    public const string Hard = "txtHard";
    public const string Customize = "txtCustomize";
    public const string LockTitleMedium = "txtLockTitleMedium";
    /// <summary>
    /// The ids of the four LockDesc constants spell "Disc" where the constants say "Desc". The id
    /// is the half shared with the tables, so changing it means changing the entry in each
    /// language's table at the same time.
    /// </summary>
    public const string LockDescMedium = "txtLockDiscMedium";
    public const string LockTitleHard = "txtLockTitleHard";
    public const string LockDescHard = "txtLockDiscHard";
    public const string LockTitleCustom = "txtLockTitleCustom";
    public const string LockDescCustom = "txtLockDiscCustom";
    public const string LockTitleMultiplayer = "txtLockTitleMultiplayer";
    public const string LockDescMultiplayer = "txtLockDiscMultiplayer";
    public const string UnlockEvent = "txtUnlockEvent";

    // Game screen.
    public const string Score = "txtScore";
    public const string BestScore = "txtBestScore";
    public const string NewBest = "txtNewBest";
    public const string Pause = "txtPause";
    public const string Resume = "txtResume";
    public const string Restart = "txtRestart";
    public const string GameOver = "txtGameOver";
    public const string OutOfSpace = "txtOutOfSpace";
    public const string OnFire = "txtOnFire";
    public const string Hint = "txtHint";
    public const string Bomb = "txtBomb";
    public const string Spare = "txtSpare";
    public const string SurprisePower = "txtSurprisePower";
    public const string LeaveGameDesc = "txt_leaveGameDesc";
    public const string ResetGameDesc = "txt_resetGameDesc";
    /// <summary>
    /// The id ends in "Run", which the constant's name leaves out, so searching the tables for
    /// "outOfTime" finds it but a whole-word search does not.
    /// </summary>
    public const string OutOfTime = "txt_outOfTimeRun";
    public const string RescueTimeHint = "txtRescueTimeHint";
    public const string Full = "txt_full";
    public const string LifeIn = "txt_lifein";

    // Help tips.
    public const string Help0 = "txtHelp00";
    /// <summary>
    /// Help numbers are names, not positions: 5, 6, 10, 14 and 15 have no constant, and Help0 above
    /// has the id "txtHelp00" with two zeros. Code that built "txtHelp" + n in a loop would
    /// therefore get the empty text for some values, so use the constants.
    /// </summary>
    public const string Help1 = "txtHelp1";
    /// <summary>
    /// The two power tips shorten "Power" to "Pwr" in their ids, and the delete tip also shortens
    /// "Delete" to "Dlt".
    /// </summary>
    public const string SwapPowerHelp = "txtSwapPwrHelp";
    public const string Help2 = "txtHelp2";
    public const string Help3 = "txtHelp3";
    public const string Help4 = "txtHelp4";
    public const string Help7 = "txtHelp7";
    public const string Help8 = "txtHelp8";
    public const string Help9 = "txtHelp9";
    public const string DeletePowerHelp = "txtDltPwrHelp";
    public const string Help11 = "txtHelp11";
    public const string Help12 = "txtHelp12";
    public const string Help13 = "txtHelp13";
    public const string Help16 = "txtHelp16";
    public const string HelpOnFire = "txtHelpOnFire";
    /// <summary>
    /// The b in "bomb" is lower case, unlike the capitals in "txtHelpOnFire" and "txtHelpPiggy".
    /// Writing it as "txtHelpBomb" would make a different key.
    /// </summary>
    public const string HelpBomb = "txtHelpbomb";
    public const string HelpPiggy = "txtHelpPiggy";
    public const string MazeHelp2 = "txtMazeHelp2";

    // Coins, powers and rewards.
    public const string CoinCount = "txt_coinCount";
    /// <summary>
    /// Where a table's text contains TextTable.Placeholder, ask for it through
    /// GetFormattedTextFromID, because GetTextFromID hands back the "###" as it stands. An id
    /// without text returns empty before any value is put in, so the value is not shown alone
    /// either.
    /// </summary>
    public const string CoinsCredited = "txt_coinsCredited";
    public const string AddCoin = "txt_addcoin";
    public const string GetCoins = "txt_getCoins";
    /// <summary>
    /// The trailing underscore is part of the key. Trimming it would make the lookup miss and leave
    /// the message empty.
    /// </summary>
    public const string PurchaseFailed = "txt_purchaseFailedMsg_";
    public const string AllPowers = "txtAllPowers";
    public const string PowerCount = "txt_powerCount";
    /// <summary>
    /// Differs from PowerCount by a single s, in the constant and in the id. The lookup does not
    /// choose between them by number, so the caller has to pick the right one.
    /// </summary>
    public const string PowersCount = "txt_powersCount";
    public const string DoubleYourCoins = "txtDoubleYourCoins";
    public const string Congratulation = "txt_congratulation";
    public const string EnjoyReward = "txt_enjoyReward";
    public const string YouGotFreeCoins = "txtYouGotFreeCoins";
    public const string DailyReward = "txtDailyReward";
    public const string Day = "txt_day";
    public const string Claim = "txtClaim";
    public const string Collect = "txtCollect";
    public const string Double = "txtDouble";
    public const string WatchVideo = "txtWatchVideo";
    public const string Free = "txtFree";
    public const string NoVideo = "txtNoVideo";
    public const string ThanksForWatching = "txtThanksForWatching";
    public const string WelcomeBack = "txtWelcomeBack";
    public const string WellDone = "txtWellDone";
    public const string Reward = "txtReward";

    // Shop and customisation.
    public const string Shop = "txtShop";
    public const string CoinShop = "txtCoinShop";
    public const string BombShop = "txtBombShop";
    public const string Themes = "txtThemes";
    public const string Dice = "txtDice";
    public const string Select = "txtSelect";
    public const string Selected = "txtSelected";
    public const string Unlock = "txtUnlock";
    public const string Buy = "txtBuy";
    public const string RestorePurchases = "txtRestorePurchases";
    public const string RemoveAds = "txtRemoveAds";
    public const string RemoveAdsSuccess = "txtRemoveAdsSuccess";
    /// <summary>
    /// The id reads "RemoteAds", while the neighbouring ids read "RemoveAds"; a search of the
    /// tables for the latter does not find this entry.
    /// </summary>
    public const string RemoveAdsNote = "txt_RemoteAdsNote";
    public const string PurchaseShape = "txtPurchaseShape";
    public const string PurchaseTheme = "txtPurchaseTheme";
    public const string PurchaseBlock = "txtPurchaseBlock";
    public const string PurchaseAvatar = "txtPurchaseAvatar";
    /// <summary>
    /// Dice theme ids share the stem "txt_dicetheme", with a lower-case t, followed by the
    /// capitalised theme name. A new theme needs an entry under that exact form in each table, or
    /// its name shows as empty.
    /// </summary>
    public const string DiceThemeDefault = "txt_dicethemeDefault";
    public const string DiceThemeDoodle = "txt_dicethemeDoodle";
    public const string DiceThemeGoldring = "txt_dicethemeGoldring";
    public const string DiceThemeJeans = "txt_dicethemeJeans";
    public const string DiceThemeNeon = "txt_dicethemeNeon";
    public const string DiceThemeNumber = "txt_dicethemeNumber";
    public const string DiceThemePattern = "txt_dicethemePattern";
    public const string DiceThemeStone = "txt_dicethemeStone";
    public const string DiceThemeWaver = "txt_dicethemeWaver";
    public const string DiceThemeWooden = "txt_dicethemeWooden";

    // Privacy and ads.
    public const string RewardsAdsDesc1 = "txtRewardsAdsDesc_1";
    /// <summary>
    /// The four descriptions are separate entries numbered after an underscore, "_1" to "_4".
    /// Nothing here joins them, so a screen that shows the whole text must ask for each one.
    /// </summary>
    public const string RewardsAdsDesc2 = "txtRewardsAdsDesc_2";
    public const string RewardsAdsDesc3 = "txtRewardsAdsDesc_3";
    public const string RewardsAdsDesc4 = "txtRewardsAdsDesc_4";
    public const string VisitStoreDesc = "txtVisitStoreDesc";

    // Online play, sharing and notifications.
    public const string Achievements = "txtAchievements";
    public const string Leaderboard = "txtLeaderboard";
    public const string CompeteLeaderboard = "txt_compete_leaderboard";
    public const string TournamentCompeteDesc = "txtTournamentCompeteDesc";
    public const string TournamentOver = "txtTournamentOver";
    public const string TournamentOverDesc = "txtTournamentOverDesc";
    public const string TournamentClosed = "txt_tournament_closed";
    public const string SyncingProgress = "txtSyncingProgress";
    public const string TakeFewSeconds = "txtTakeFewSeconds";
    public const string ProgressNotSaved = "txtProgressNotSaved";
    public const string NativeShareVia = "txtNativeShareVia";
    /// <summary>
    /// Share ids put an underscore after "txtShare" and word the rest differently from the
    /// constants: ShareGeneral1 is "GeneralShare1" and ShareLevelComplete is
    /// "RegularLevelComplete".
    /// </summary>
    public const string ShareGeneral1 = "txtShare_GeneralShare1";
    public const string ShareGeneral2 = "txtShare_GeneralShare2";
    public const string ShareReward = "txtShare_RewardShare";
    public const string ShareLevelComplete = "txtShare_RegularLevelComplete";
    public const string ShareMultiplayerWin = "txtShare_MultiplayerWin";
    public const string StuckShareHeader = "txtStuckShareHdr";
    public const string StuckShareDesc = "txtStuckShareDesc";
    /// <summary>
    /// The hours belong to the stem and the last number tells apart texts with the same stem:
    /// "24Hours_1" and "24Hours_2" are two entries, as are the two for 48.
    /// </summary>
    public const string Notify24Hours1 = "txtNotify_24Hours_1";
    public const string Notify24Hours2 = "txtNotify_24Hours_2";
    public const string Notify48Hours1 = "txtNotify_48Hours_1";
    public const string Notify48Hours2 = "txtNotify_48Hours_2";
    /// <summary>
    /// The id shortens the constant's "DailyReward" to "DR", so these do not turn up beside
    /// "txtDailyReward" in a search of the tables.
    /// </summary>
    public const string Notify24DailyReward1 = "txtNotify_24DR_1";
    public const string Notify24DailyReward2 = "txtNotify_24DR_2";
    public const string SupportType1 = "txt_support_type1";
    public const string SupportType2 = "txt_support_type2";
    public const string SupportType3 = "txt_support_type3";
    public const string SupportType4 = "txt_support_type4";
    public const string OurGames = "txtOurGames";

    // Consent screens.
    public const string ConsentWelcome = "txtConsentWelcome";
    public const string ConsentWhatWeKeep = "txtConsentWhatWeKeep";
    public const string ConsentYourChoice = "txtConsentYourChoice";
    public const string TermsAndPrivacy = "txtTermsAndPrivacy";
    public const string Terms = "txtTerms";
    public const string AdsForYou = "txtAdsForYou";
    public const string PersonalisedAds = "txtPersonalisedAds";
    public const string PersonalisedAdsOnDesc = "txtPersonalisedAdsOnDesc";
    public const string PersonalisedAdsOffDesc = "txtPersonalisedAdsOffDesc";
    public const string PersonalisedAdsQuestion = "txtPersonalisedAdsQuestion";
    /// <summary>
    /// Kept apart from the Off and On ids of the settings, so a table can word the action
    /// differently from the state.
    /// </summary>
    public const string TurnOff = "txtTurnOff";
    public const string TurnOn = "txtTurnOn";
    public const string AreYouSure = "txtAreYouSure";
    public const string NotPersonalisedDesc = "txtNotPersonalisedDesc";
    public const string KeepThem = "txtKeepThem";
    public const string Refuse = "txtRefuse";

    // Rate-us, review and update popups.
    public const string EnjoyingGame = "txtEnjoyingGame";
    public const string EnjoyingGameDesc = "txtEnjoyingGameDesc";
    public const string ILoveIt = "txtILoveIt";
    public const string NotReally = "txtNotReally";
    public const string AskMeLater = "txtAskMeLater";
    public const string DoYouLikeGame = "txtDoYouLikeGame";
    public const string DoYouLikeGameDesc = "txtDoYouLikeGameDesc";
    public const string RateUsDesc = "txtRateUsDesc";
    public const string RateNow = "txtRateNow";
    public const string RateStarsDesc = "txtRateStarsDesc";
    public const string RateNotGreat = "txtRateNotGreat";
    public const string RateLoveIt = "txtRateLoveIt";
    public const string RateThanks = "txtRateThanks";
    public const string RateInStore = "txtRateInStore";
    public const string UpdateAvailable = "txtUpdateAvailable";
    public const string UpdateDesc = "txtUpdateDesc";
    public const string UpdateNowDesc = "txtUpdateNowDesc";
    public const string UpdateNow = "txtUpdateNow";
    /// <summary>
    /// Update and UpdateNow are independent entries. Should a table give both the same text, even
    /// differing only in case, FindId returns the id that stands first in that table.
    /// </summary>
    public const string Update = "txtUpdate";

    // Sound-replacement tool.
    public const string ReplaceSounds = "txtReplaceSounds";
    public const string Start = "txtStart";

    // Local digits.
    public const string Digit0 = "txt_0";
    /// <summary>
    /// Looked up one character at a time when a number is written in a left-to-right language:
    /// "2048" asks for "txt_2", "txt_0", "txt_4" and "txt_8" and joins the results. A character
    /// without a text stands for itself, so a missing digit entry shows the Latin digit instead of
    /// a gap. Right-to-left languages do not use these entries there; their digits come from
    /// RightToLeftText.Correct.
    /// </summary>
    public const string Digit1 = "txt_1";
    public const string Digit2 = "txt_2";
    public const string Digit3 = "txt_3";
    public const string Digit4 = "txt_4";
    public const string Digit5 = "txt_5";
    public const string Digit6 = "txt_6";
    public const string Digit7 = "txt_7";
    public const string Digit8 = "txt_8";
    /// <summary>
    /// Ids made of "txt_" and one character are in effect reserved for ForCharacter. Adding an
    /// entry "txt_x" for some other purpose would also replace the x in a number written as "x2".
    /// </summary>
    public const string Digit9 = "txt_9";

    public const string Nickname = "txtNickname";
    public const string NicknameHint = "txtNicknameHint";
    public const string Save = "txtSave";
    public const string ChangeAvatar = "txtChangeAvatar";
    public const string Email = "txtEmail";
    public const string EmailHint = "txtEmailHint";
    public const string QueryType = "txtQueryType";
    public const string Message = "txtMessage";
    public const string MessageHint = "txtMessageHint";
    public const string Send = "txtSend";
    /// <summary>
    /// The Invalid and Missing ids hold messages only. The checks that decide when to show them
    /// belong to the callers, and an absent entry would make a failed check show an empty message.
    /// </summary>
    public const string EmailInvalid = "txtEmailInvalid";
    public const string TopicMissing = "txtTopicMissing";
    public const string MessageMissing = "txtMessageMissing";
    public const string SupportSent = "txtSupportSent";
    public const string SupportKept = "txtSupportKept";
    public const string SupportFailed = "txtSupportFailed";
    public const string Feedback = "txtFeedback";
    public const string Name = "txtName";
    public const string YourFeedback = "txtYourFeedback";
    public const string NameMissing = "txtNameMissing";
    public const string FeedbackMissing = "txtFeedbackMissing";

    /// <summary>The id that gives one character its local form: "txt_7" for the digit 7.</summary>
    public static string ForCharacter(char c) => "txt_" + c;
}
