/*
 * Walks the player through the consent screens by opening a screen, stepping simulated time and
 * pressing buttons by method name, then checks the screen stack, the preferences and the files the
 * services write. Accepting consent leads straight into the first game when the currency is known
 * and not European, or when the player has already chosen on the toggles. Otherwise the
 * personalised-ads offer comes first, and the SDKs wait for its answer. Later tests change the
 * choice from the settings and read the ads journal to see that requests carry it. Offered brings
 * a game to the open offer for the tests that begin there.
 */
using Tessarine.Ads;
using Tessarine.Frame;
using Tessarine.Platform.Services.Local;

namespace Tessarine.Tests.Ads;

/// <summary>The first-launch consent screen and the two roads out of it, through the screen stack.</summary>
public sealed class ConsentRoadTests
{
    [Fact]
    public void AFreshInstallWritesNoServiceFile_UntilTheConsentIsAnswered()
    {
        using var game = AdsGame.AtHome();
        Assert.Equal(1, game.Pref(ConsentMarkers.GDPRPopupNewFlowKey));
        Assert.False(game.HasPref(ConsentMarkers.GDPRPopupKey));
        game.Open(ConsentScreens.GDPRPopup);
        // Half a minute is well beyond the 12 seconds that are enough for the journal to appear
        // after consent, so an empty folder here means the services are held back, not merely
        // slow.
        game.Step(30);

        Assert.Empty(game.ServiceFiles());
        Assert.Equal(ConsentScreens.GDPRPopup, game.Top);

        game.Press(nameof(NewGdprPopup.OnAcceptButton));
        game.Step(12);
        // The counterpart of the empty check above: it shows that the answer was what the services
        // waited for.
        Assert.Contains(game.ServiceFiles(), f => f.EndsWith(LocalAds.JournalName, StringComparison.Ordinal));
    }

    [Fact]
    public void ANonEuropeanPlayerTakesTheDirectRoad_IntoTheFirstGame()
    {
        using var game = AdsGame.AtHome("""{ "storeCurrency": "USD" }""");
        game.Open(ConsentScreens.GDPRPopup);
        // The store starts half a second after the screen opens, and the currency is known only
        // then. Accepting without this wait would treat the USD player as one with an unknown
        // currency and show the offer.
        game.Step(1);
        game.Press(nameof(NewGdprPopup.OnAcceptButton), settle: 1.5);

        var record = GDPRController.UserGDPR_Data;
        // The direct road stores both answers with one press: consent itself, and the
        // personalised-ads choice as settled, with the status left at yes.
        Assert.Equal((1, 1), (game.Pref(ConsentMarkers.GDPRPopupKey), game.Pref(ConsentMarkers.PersonalizeOfferAcceptSetKey)));
        Assert.True(record.ConsentReceived);
        Assert.True(record.ads_personalized_status);
        Assert.Equal("1.0.0", record.PrivacyPolicyVersion);
        Assert.NotEqual(UnixTime.None, record.ConsentTimeStamp);
        Assert.NotEqual(UnixTime.None, record.ads_personalized_timeStamp);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], game.StackNames);
        Assert.True(SDKInitializer.Instance.isSDkInitializeCalled);
    }

    [Fact]
    public void AEuropeanPlayerIsOfferedTheChoice_AndNothingStartsBeforeTheAnswer()
    {
        using var game = AdsGame.AtHome("""{ "storeCurrency": "EUR" }""");
        game.Open(ConsentScreens.GDPRPopup);
        game.Step(1);
        game.Press(nameof(NewGdprPopup.OnAcceptButton), settle: 1.5);

        Assert.True(GDPRController.UserGDPR_Data.GDPR_user);
        // A stored 0 marks the offer as still open; it becomes 1 once the player has answered.
        Assert.Equal(0, game.Pref(ConsentMarkers.PersonalizeOfferAcceptSetKey));
        Assert.Equal(ConsentScreens.PersonalizeOfferAccept, game.Top);
        // Consent alone must not start the SDKs for this player, so time passes on the unanswered
        // offer before the checks.
        game.Step(10);
        Assert.False(SDKInitializer.Instance.isSDkInitializeCalled);
        Assert.Empty(game.ServiceFiles());
    }

    [Fact]
    public void APlayerWhoseCurrencyIsNotKnownYetIsOfferedTheChoice_RatherThanGivenPersonalisedAdsUnasked()
    {
        // The configured currency is USD, but the store cannot report it while offline. The player
        // is therefore handled by what is known, not by what the configuration says.
        using var game = AdsGame.AtHome("""{ "storeCurrency": "USD", "online": false }""");
        game.Open(ConsentScreens.GDPRPopup);
        game.Step(1);
        Assert.False(GDPRController.Instance!.isCurrencyKnown);

        game.Press(nameof(NewGdprPopup.OnAcceptButton), settle: 1.5);
        Assert.Equal(ConsentScreens.PersonalizeOfferAccept, game.Top);
        Assert.Equal(0, game.Pref(ConsentMarkers.PersonalizeOfferAcceptSetKey));
    }

    [Fact]
    public void AEuropeanPlayerWhoChoseOnTheTogglesTakesTheDirectRoad_AndKeepsTheChoice()
    {
        using var game = AdsGame.AtHome("""{ "storeCurrency": "EUR" }""");
        game.Open(ConsentScreens.GDPRPopup);
        game.Step(1);
        game.Press(nameof(NewGdprPopup.OnTermsAndPolicy));
        // Refusing on the toggles opens a confirmation only after a pause, hence the longer
        // settling time before the next press.
        game.Press(nameof(PersonalizeOfferTermsAndPolicy.OnDeniedPersonalize), settle: 2.2);
        game.Press(nameof(TermsAndPolicyConfirmation.OnAgree));
        // Agreeing closes the confirmation and the toggles together and returns to the consent
        // screen, which still has to be accepted.
        Assert.Equal([ScreenNames.MainMenu, ConsentScreens.GDPRPopup], game.StackNames);

        game.Press(nameof(NewGdprPopup.OnAcceptButton), settle: 1.5);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], game.StackNames);
        // The currency is European, yet no offer is shown, because the choice was already made.
        // Accepting must not put the refused status back to its default of yes.
        Assert.Equal(1, game.Pref(ConsentMarkers.PersonalizeOfferAcceptSetKey));
        Assert.False(GDPRController.UserGDPR_Data.ads_personalized_status);
        Assert.Equal(0, game.Pref(GDPRController.AdsPersonalizedStatusKey));
    }

    [Fact]
    public void TheBackKeyDoesNothingOnTheConsentScreen_NorOnTheUnansweredOffer()
    {
        using var game = AdsGame.AtHome("""{ "storeCurrency": "EUR" }""");
        game.Open(ConsentScreens.GDPRPopup);
        game.Step(1);
        game.Game.Escape();
        game.Step(1);
        Assert.Equal(ConsentScreens.GDPRPopup, game.Top);

        game.Press(nameof(NewGdprPopup.OnAcceptButton), settle: 1.5);
        game.Game.Escape();
        game.Step(1);
        // The close button is held to the same rule as the back key: neither may leave the offer
        // without an answer.
        game.Press(nameof(PersonalizeOfferAccept.OnCloseButton));
        Assert.Equal(ConsentScreens.PersonalizeOfferAccept, game.Top);
    }

    [Fact]
    public void AcceptingTheOfferStoresTheChoice_StartsTheServicesAndTheFirstGame()
    {
        using var game = Offered();
        game.Press(nameof(PersonalizeOfferAccept.OnAccept));

        var record = GDPRController.UserGDPR_Data;
        Assert.Equal(1, game.Pref(ConsentMarkers.PersonalizeOfferAcceptSetKey));
        // The status is true by default, so the modified flag is what shows that the player made
        // this choice.
        Assert.True(record.ads_personalized_status && record.ads_personalized_modified);
        Assert.Equal((1, 1), (game.Pref(GDPRController.AdsPersonalizedStatusKey), game.Pref(GDPRController.AdsPersonalizedModifiedKey)));
        Assert.NotEqual(UnixTime.None, game.PrefText(GDPRController.AdsPersonalizedTimeStampKey));
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], game.StackNames);
        Assert.True(SDKInitializer.Instance.isSDkInitializeCalled);
    }

    [Fact]
    public void RefusingOnTheOfferAsksForConfirmation_ThenEveryAdRequestAsksForNonPersonalisedAds()
    {
        using var game = Offered();
        game.Press(nameof(PersonalizeOfferAccept.OnThanks));
        Assert.Equal(ConsentScreens.PersonalizeOfferOffConfiration, game.Top);
        // The refusal counts only once it is confirmed here; this press stores the choice and
        // opens the first game.
        game.Press(nameof(PersonalizeOfferOffConfirmation.OnAgree));

        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], game.StackNames);
        Assert.Equal((1, 0), (game.Pref(ConsentMarkers.PersonalizeOfferAcceptSetKey), game.Pref(GDPRController.AdsPersonalizedStatusKey)));
        game.Step(12);
        Assert.Equal(1, AdMobController.instance!.npaValue);
        var requests = game.Journal().Where(static e => (string?)e["event"] == "request").ToList();
        // Assert.All passes on an empty list, so the test must first make sure that requests were
        // made.
        Assert.NotEmpty(requests);
        Assert.All(requests, static e => Assert.Equal("1", (string?)e["npa"]));
    }

    [Fact]
    public void GoingBackFromTheConfirmationLeavesTheOfferUnanswered_AlsoAfterARestart()
    {
        using var game = Offered();
        game.Press(nameof(PersonalizeOfferAccept.OnThanks));
        game.Press(nameof(PersonalizeOfferOffConfirmation.OnGoBack));

        Assert.Equal(ConsentScreens.PersonalizeOfferAccept, game.Top);
        Assert.Equal(0, game.Pref(ConsentMarkers.PersonalizeOfferAcceptSetKey));

        // The open offer is a stored state, so a new start must hold the services back as well,
        // not only the session in which the offer was shown.
        game.Restart();
        game.Step(5);
        Assert.False(SDKInitializer.Instance.isSDkInitializeCalled);
        Assert.Empty(game.ServiceFiles());
    }

    [Fact]
    public void TheTogglesOpenOnTheCurrentChoiceWithoutChangingIt_AndGoingBackFromARefusalShowsYesAgain()
    {
        using var game = AdsGame.AtHome();
        game.Open(ConsentScreens.GDPRPopup);
        game.Step(1);
        game.Press(nameof(NewGdprPopup.OnTermsAndPolicy));
        var toggles = game.Stack.PeekScreen()!.GetComponent<PersonalizeOfferTermsAndPolicy>()!;
        Assert.True(toggles.PersonalizeYes!.IsOn);
        Assert.False(toggles.PersonalizeNo!.IsOn);
        // Setting the toggles to show the current choice must not be taken for a press by the
        // player, which would mark the choice as modified.
        Assert.False(GDPRController.UserGDPR_Data.ads_personalized_modified);

        game.Press(nameof(PersonalizeOfferTermsAndPolicy.OnDeniedPersonalize), settle: 2.2);
        Assert.Equal(ConsentScreens.PersonalizeOfferTemsPolicyConfirmation, game.Top);
        game.Press(nameof(TermsAndPolicyConfirmation.OnGoBack));

        Assert.Equal(ConsentScreens.PersonalizeOfferTermsAndPolicy, game.Top);
        Assert.True(toggles.PersonalizeYes.IsOn);
        // Going back stores nothing at all: the key is absent, not merely 0.
        Assert.False(game.HasPref(GDPRController.AdsPersonalizedModifiedKey));
    }

    /// <summary>
    /// The flag in the journal is the reverse of the choice. A player who had personalised ads
    /// turns them off and the requests carry "1"; one who had refused turns them on and they carry
    /// "0".
    /// </summary>
    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "0")]
    public void AChoiceInTheSettingsReachesEveryAdRequestFromTheMomentItIsStored_AndAdsLoadedBeforeAreAskedForAgain(bool personalisedBefore, string npaAfter)
    {
        using var game = AdsGame.AdsRunning(personalised: personalisedBefore);
        var video = AdMobController.instance!.FirstRewardedAd;
        var interstitial = AdMobController_Interstitial.instance!.interstitial;
        // All three kinds of ad must be in place before the change, or the later checks could not
        // tell a replaced ad from one loaded for the first time.
        Assert.True(video is { IsLoaded: true } && interstitial is { IsLoaded: true } && AdMobController_Banner.instance!.isBannerShowing);

        game.Open("SettingsPopup");
        int before;
        if (personalisedBefore)
        {
            game.Open(ConsentScreens.PersonalizeOfferOff);
            game.Step(1);
            game.Press(nameof(PersonalizeOfferOff.OnOffButtonClick));
            // Counted after the first button, which only opens the confirmation, and right before
            // the press that stores the choice. Requests made earlier rightly carry the old value
            // and are skipped below.
            before = game.Journal().Count;
            game.Press(nameof(PersonalizeOfferOffConfirmation.OnAgree));
        }
        else
        {
            game.Open(ConsentScreens.PersonalizeOfferOn);
            game.Step(1);
            before = game.Journal().Count;
            game.Press(nameof(PersonalizeOfferOn.OnPersonalizeOn));
            // Turning ads on returns to the settings popup, so one more step back is needed to
            // reach the home screen. Turning them off leads into the game by itself.
            game.Back();
        }

        // Two minutes on a screen with the banner: its own refreshes as well as the new ads carry the stored choice.
        game.Step(125);
        var requests = game.Journal().Skip(before).Where(static e => (string?)e["event"] == "request").ToList();
        Assert.All(requests, e => Assert.Equal(npaAfter, (string?)e["npa"]));
        Assert.Equal(["banner", "interstitial", "rewarded"], requests.Select(static e => (string)e["ad"]!).Distinct().Order());
        // Three banner requests mean that refreshes were seen too, not only the first request
        // after the change.
        Assert.True(requests.Count(static e => (string?)e["ad"] == "banner") >= 3);
        // A different object shows that the ad loaded under the old choice was dropped, and the
        // next check that its replacement is ready to show.
        Assert.NotSame(video, AdMobController.instance.FirstRewardedAd);
        Assert.True(AdMobController.instance.IsAdAvailable());
        Assert.NotSame(interstitial, AdMobController_Interstitial.instance.interstitial);
        Assert.True(AdMobController_Interstitial.instance.interstitial is { IsLoaded: true });
    }

    [Fact]
    public void TheSettingsScreensTurnPersonalisedAdsBackOn_OrOffIntoTheGame()
    {
        using var game = AdsGame.AtHome(prefs: AdsGame.Consented(personalised: false));
        game.Open("SettingsPopup");
        game.Open(ConsentScreens.PersonalizeOfferOn);
        game.Step(1);
        game.Press(nameof(PersonalizeOfferOn.OnPersonalizeOn));
        // Turning ads on leaves the player in the settings, whereas confirming the refusal below
        // replaces the popup with the game.
        Assert.Equal([ScreenNames.MainMenu, "SettingsPopup"], game.StackNames);
        Assert.Equal(1, game.Pref(GDPRController.AdsPersonalizedStatusKey));

        game.Open(ConsentScreens.PersonalizeOfferOff);
        game.Step(1);
        game.Press(nameof(PersonalizeOfferOff.OnOffButtonClick));
        game.Press(nameof(PersonalizeOfferOffConfirmation.OnAgree));
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], game.StackNames);
        Assert.Equal(0, game.Pref(GDPRController.AdsPersonalizedStatusKey));
    }

    /// <summary>
    /// A plain http host is raised to https, and a trailing slash is not doubled when the page name
    /// is added. An empty host opens nothing, and the record says so.
    /// </summary>
    [Theory]
    [InlineData("https://policies.example.org", "https://policies.example.org/privacypolicy.html#privacy/")]
    [InlineData("http://policies.example.org/legal/", "https://policies.example.org/legal/privacypolicy.html#privacy/")]
    [InlineData("", null)]
    public void ThePolicyLinksOpenTheSecurePageOfTheConfiguredHost(string host, string? page)
    {
        // With two dollar signs only double braces insert a value, so the single braces stay as
        // JSON.
        using var game = AdsGame.AtHome($$"""{ "policyHost": "{{host}}" }""");
        game.Open(ConsentScreens.PersonalizeOfferOff);
        game.Step(1);
        game.Press(nameof(PersonalizeOfferOff.onPrivacyPolicyClicked));

        var record = File.ReadAllText(Path.Combine(game.Game.Data.Services, LocalLinks.RecordName));
        Assert.Contains(page is null ? "not opened" : "opened " + page, record, StringComparison.Ordinal);
    }

    [Fact]
    public void TheOffersDescriptionIsInThePlayersLanguage_AndFollowsASwitch()
    {
        using var game = Offered();
        var description = game.Stack.PeekScreen()!.GetComponent<PersonalizeOfferAccept>()!.Description!;
        Assert.StartsWith("We care about your privacy.\nWith your consent", description.Value, StringComparison.Ordinal);

        // The same description object is read again without reopening the screen, so the switch
        // must reach text that is already showing.
        Tessarine.Frame.Localisation.LocaleManager.Existing!.ChangeLocale("German");
        Assert.StartsWith("Deine Privatsphäre ist uns wichtig.\n", description.Value, StringComparison.Ordinal);
        // Four parts mean three line breaks, so the translation keeps its paragraphs.
        Assert.Equal(4, description.Value.Split('\n').Length);
    }

    // A European player who has accepted the consent screen and now faces the personalised-ads offer.
    private static AdsGame Offered()
    {
        var game = AdsGame.AtHome("""{ "storeCurrency": "EUR" }""");
        game.Open(ConsentScreens.GDPRPopup);
        game.Step(1);
        // The home screen holds input for a second while it decides on its help tips once consent is given.
        game.Press(nameof(NewGdprPopup.OnAcceptButton), settle: 2.5);
        // Checked here so that a change in the road to the offer fails at this point and not in
        // the middle of each caller's own steps.
        Assert.Equal(ConsentScreens.PersonalizeOfferAccept, game.Top);
        return game;
    }
}
