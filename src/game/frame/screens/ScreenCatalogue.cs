/*
 * Turns a screen name into a switched-on object tree by running the template stored under that
 * name. BuiltIn holds the game's own templates with those of IdleScreens laid over them. Both With
 * overloads derive further catalogues by copying, so a catalogue already in use keeps its entries.
 * Instantiate runs a template, which must hand back its root switched off, and only then switches
 * that root on.
 */
using Tessarine.Ads;
using Tessarine.Engine;

namespace Tessarine.Frame;

/// <summary>Maps each screen name to the template that builds it.</summary>
/// <remarks>A template builds its tree with the root switched off, so that every creation step runs with its references set.</remarks>
public sealed class ScreenCatalogue
{
    /// <summary>
    /// Filled in the constructor and not written afterwards, as the With methods change only
    /// copies. Adding to it in place would alter a shared catalogue such as BuiltIn for everyone
    /// who holds it.
    /// </summary>
    private readonly Dictionary<string, Func<GameObject>> templates;

    /// <summary>Makes a catalogue of the given templates.</summary>
    public ScreenCatalogue(IReadOnlyDictionary<string, Func<GameObject>> templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        // Copies the entries, so later changes to the caller's dictionary do not reach this
        // catalogue. The comparer is given explicitly because a copy does not take over the
        // source's: even from a case-insensitive dictionary, "GamePlay" and "gameplay" stay
        // different names here. No template runs at this point.
        this.templates = new Dictionary<string, Func<GameObject>>(templates, StringComparer.Ordinal);
    }

    /// <summary>The game's own screens.</summary>
    public static ScreenCatalogue BuiltIn { get; } = new ScreenCatalogue(new Dictionary<string, Func<GameObject>>
    {
        [ScreenNames.QuitGamePopup] = QuitGamePopupTemplate.Build,
        [ScreenNames.ConnectionLostPopup] = ConnectionLostPopupTemplate.Build,
        [ScreenNames.ReplaceSound] = Sound.ReplaceSoundsTemplate.Build,
        [ScreenNames.GamePlay] = Gameplay.GamePlayTemplate.Build,
        [ScreenNames.PausePopup] = Gameplay.PausePopupTemplate.Build,
        [ScreenNames.HelpTipsPopup] = Gameplay.HelpTipsPopupTemplate.Build,
        [ScreenNames.LevelCompletedPopup] = Home.LevelCompletedPopupTemplate.Build,
        [Home.WatchMoreVideosPopup.ScreenName] = Home.WatchMoreVideosPopupTemplate.Build,
        [ScreenNames.ThanksForWatchingPopup] = Home.ThanksForWatchingPopupTemplate.Build,
        [Localisation.SelectLanguage.ScreenName] = Localisation.SelectLanguageTemplate.Build,
        [SettingsPopup.ScreenName] = SettingsPopupTemplate.Build,
        [ConsentScreens.GDPRPopup] = NewGdprPopupTemplate.Build,
        [ConsentScreens.PersonalizeOfferAccept] = PersonalizeOfferAcceptTemplate.Build,
        [ConsentScreens.PersonalizeOfferOffConfiration] = PersonalizeOfferOffConfirmationTemplate.Build,
        [ConsentScreens.PersonalizeOfferOn] = PersonalizeOfferOnTemplate.Build,
        [ConsentScreens.PersonalizeOfferOff] = PersonalizeOfferOffTemplate.Build,
        [ConsentScreens.PersonalizeOfferTermsAndPolicy] = PersonalizeOfferTermsAndPolicyTemplate.Build,
        [ConsentScreens.PersonalizeOfferTemsPolicyConfirmation] = TermsAndPolicyConfirmationTemplate.Build,
        [ErasureScreens.PersonalizeOfferLegal] = PersonalizeLegalTemplate.Build,
        [ErasureScreens.PersonalizeDataDeleteRequest] = PersonalizeDataDeleteRequestTemplate.Build,
        [ErasureScreens.PersonalizeDataDeleteInfo] = PersonalizeDataDeleteInfoTemplate.Build,
        [ErasureScreens.PersonalizeDeleteNotice] = PersonalizeDeleteNoticeTemplate.Build,
        [ErasureScreens.GDPRConnectionError] = GDPRConnectionErrorTemplate.Build,
        [Social.RateUs_Manage.LoveOurGameScreen] = Social.LoveOurGame.Template,
        [Social.RateUs_Manage.LikeTheGameScreen] = Social.LikeTheGame.Template,
        [Social.RateUs_Manage.RateUsPopupScreen] = Social.RateUsPopup.Template,
        [Social.RateUs_Manage.RateUsStarPopupScreen] = Social.RateUsStarPopup.Template,
        [Social.UpdateAvailablePopup.ScreenName] = Social.UpdateAvailablePopup.Template,
        [Social.AchievementScreen.ScreenName] = Social.AchievementScreenTemplate.Build,
        [Social.AchievementCollectVideo.ScreenName] = Social.AchievementCollectVideoTemplate.Build,
        [Home.DailyRewardNew.ScreenName] = Home.DailyRewardNewTemplate.Build,
        [Home.HomeScreenNames.DailyRewardPopup] = Home.DailyRewardPopupTemplate.Build,
        [Home.HomeScreenNames.WelcomeBackPopup] = Home.WelcomeBackPopupTemplate.Build,
        [Home.ReviewRewardPopup.ScreenName] = Home.ReviewRewardPopupTemplate.Build,
        [Home.UnlockOtherModes.ScreenName] = Home.UnlockOtherModesTemplate.Build,
        [Home.ModeLockedPopup.ScreenName] = Home.ModeLockedPopupTemplate.Build,
        [Home.ModeUnlockNotification.ScreenName] = Home.ModeUnlockNotificationTemplate.Build,
        [Home.EarnMoreCoins.ScreenName] = Home.EarnMoreCoinsTemplate.Build,
        [Home.FreeRewards.ScreenName] = Home.FreeRewardsTemplate.Build,
        [Home.GiftboxInfoPopup.ScreenName] = Home.GiftboxInfoPopupTemplate.Build,
        [Home.AlreadyClaimedReward.ScreenName] = Home.AlreadyClaimedRewardTemplate.Build,
        [Home.DailyChallengeEnable.ScreenName] = Home.DailyChallengeEnableTemplate.Build,
        [Home.DailyChallengeDisable.ScreenName] = Home.DailyChallengeDisableTemplate.Build,
        [Gameplay.GameTutorial.ScreenName] = Gameplay.GameTutorialTemplate.Build,
        [Gameplay.InfoPopup.ScreenName] = Gameplay.InfoPopupTemplate.Build,
        [Gameplay.ModeVideoHelpPopup.ScreenName] = Gameplay.ModeVideoHelpPopupTemplate.Build,
        [Shop.CoinShopPopup.ScreenName] = Shop.CoinShopPopupTemplate.Build,
        [Shop.PowerShopPopup.ScreenName] = Shop.PowerShopPopupTemplate.Build,
        [Shop.CustomizeShopPopup.ScreenName] = Shop.CustomizeShopPopupTemplate.Build,
        [Shop.PurchaseSuccessfulPopup.ScreenName] = Shop.PurchaseSuccessfulPopupTemplate.Build,
        [Shop.CustomizeShopInGame.ScreenName] = Shop.CustomizeShopInGameTemplate.Build,
        [Shop.CustomizeGameplay.ScreenName] = Shop.CustomizeGameplayTemplate.Build,
        [Shop.CustomizeOnBoard1.ScreenName] = Shop.CustomizeOnBoard1Template.Build,
        [Home.HomeScreenNames.PurchaseCompletedPopup] = Shop.PurchaseCompletedPopupTemplate.Build,
        [Home.HomeScreenNames.RemoveAdsPopup] = Shop.RemoveAdsPopupTemplate.Build,
        [Home.HomeScreenNames.PurchaseFailedPopup] = Shop.PurchaseFailedPopupTemplate.Build,
        [Promotion.MoreGamesMainMenu.ScreenName] = Promotion.MoreGamesTemplate.BuildOnline,
        [Promotion.MoreGamesMainMenu1.ScreenName] = Promotion.MoreGamesTemplate.BuildOffline,
        [Promotion.MoreGamesMainMenu_Windows.ScreenName] = Promotion.MoreGamesTemplate.BuildOnlineWithArrows,
        [Promotion.MoreGamesMainMenuOfflineWindows.ScreenName] = Promotion.MoreGamesTemplate.BuildOfflineWithArrows,
        [Promotion.RedirectToStorePopup.ScreenName] = Promotion.RedirectToStorePopupTemplate.Build,
        [Promotion.RedirectToStorePopup.WarningScreenName] = Promotion.RedirectToStorePopupTemplate.BuildWarning,
        [Promotion.NewMoreGamesScreen.ScreenName] = Promotion.NewMoreGamesTemplate.Build,
        [Editor.CreatorPopup.ScreenName] = Editor.CreatorPopupTemplate.Build,
        [Editor.OwnPuzzleCropPopup.ScreenName] = Editor.OwnPuzzleCropPopupTemplate.Build,
        [Editor.OwnPuzzleFinalPopup.ScreenName] = Editor.OwnPuzzleFinalPopupTemplate.Build,
        [Social.EditProfilePopup.ScreenName] = Social.EditProfilePopupTemplate.Build,
        [Social.SupportPopup.ScreenName] = Social.SupportPopupTemplate.Build,
        [Social.FeedBackPopup.ScreenName] = Social.FeedBackPopupTemplate.Build,
    }).With(IdleScreens.Templates);

    /// <summary>Every screen name that has a template.</summary>
    public IReadOnlyCollection<string> Names => templates.Keys;

    /// <summary>A catalogue with one more template, or another template under a name already present.</summary>
    public ScreenCatalogue With(string screenName, Func<GameObject> template)
    {
        ArgumentException.ThrowIfNullOrEmpty(screenName);
        // Without this check a null template would be stored and fail only when Instantiate calls
        // it.
        ArgumentNullException.ThrowIfNull(template);
        // The indexer adds a new name or replaces a present one, where Add would throw on the
        // duplicate. From a catalogue of 3, a new name gives one of 4 and a known name one of 3,
        // while this catalogue keeps its own 3; the call has no effect unless its result is used.
        return new ScreenCatalogue(new Dictionary<string, Func<GameObject>>(templates, StringComparer.Ordinal) { [screenName] = template });
    }

    /// <summary>A catalogue with more templates, each added as <see cref="With(string, Func{GameObject})"/> adds one.</summary>
    public ScreenCatalogue With(IEnumerable<KeyValuePair<string, Func<GameObject>>> more)
    {
        ArgumentNullException.ThrowIfNull(more);
        // One working copy takes the whole batch, where chaining the single-template overload
        // would copy the dictionary again for each entry.
        var all = new Dictionary<string, Func<GameObject>>(templates, StringComparer.Ordinal);
        foreach (var (name, template) in more)
        {
            // The last entry under a name wins, over the templates already here and over earlier
            // entries of the batch. In BuiltIn, a name that IdleScreens also lists therefore opens
            // the IdleScreens template, without an error.
            all[name] = template;
        }

        return new ScreenCatalogue(all);
    }

    /// <summary>Whether a template of that name exists.</summary>
    public bool Contains(string screenName) => templates.ContainsKey(screenName);

    /// <summary>Builds the screen of that name and switches it on, or gives null when no template has that name.</summary>
    public GameObject? Instantiate(string screenName)
    {
        // An unknown name is an ordinary result that the caller has to handle as null; a null name
        // makes the lookup itself throw.
        if (!templates.TryGetValue(screenName, out var template))
        {
            return null;
        }

        // The template is called afresh each time and the catalogue keeps no reference to what it
        // returns, so the caller has to hold on to the object. An exception from the template
        // passes straight through.
        var root = template();
        // A root that is already on may have started its components while the template was still
        // setting their references, which switching it on later could not undo.
        if (root.ActiveSelf)
        {
            // Destroyed before the throw, because the caller gets no reference to this root and
            // could not remove it.
            GameObject.Destroy(root);
            throw new InvalidOperationException(
                $"The template of \"{screenName}\" returned its root switched on; build the tree under a root made inactive with SetActive(false) and return it inactive.");
        }

        // QuitGamePopupTemplate.Build, for example, gets its root switched off from
        // FrameWindow.Window, then adds the popup, its buttons and its texts, where Localise sets
        // txtID only after adding the component. The root goes on here, once all of that is in
        // place.
        root.SetActive(true);
        return root;
    }
}
