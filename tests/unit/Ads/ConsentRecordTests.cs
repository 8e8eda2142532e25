/*
 * Checks the stored consent data by running a whole game session and reading back preferences, the
 * live record and the player's coins. A test seeds preferences, starts the game at home, and then
 * often calls Restart, because the marker migration, the loading of the record and the erasure
 * check all happen at start. Restart can put further preferences in place first, which is how an
 * erasure date or an old marker reaches the next start. The erasure tests share PlayedAndSaved,
 * which gives them a consented player with something to lose. The remaining tests call the
 * currency rule and the Unix time conversion directly.
 */
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Frame;

namespace Tessarine.Tests.Ads;

/// <summary>The consent record: its load with the marker migration, the European rule, Unix time text and the erasure check at start.</summary>
public sealed class ConsentRecordTests
{
    /// <summary>
    /// Erasure dates are built as offsets from the harness's default start time, so whether one is
    /// due does not depend on the machine's clock.
    /// </summary>
    private static readonly DateTime Start = Harness.HarnessOptions.DefaultNow;

    /// <summary>
    /// The new-flow key tells whether the migration has run. With no key, an old marker is removed
    /// and the key becomes 2, while an install without the marker gets 1. With the key present, as
    /// in the last two rows, both values stay as they were, so a marker beside a 2 is kept.
    /// </summary>
    [Theory]
    [InlineData(null, null, false, 1)]
    [InlineData(1, null, false, 2)]
    [InlineData(1, 2, true, 2)]
    [InlineData(null, 1, false, 1)]
    public void TheMarkerMigrationRunsOncePerInstall(int? gdprPopup, int? newFlow, bool markerKept, int newFlowAfter)
    {
        var prefs = new Dictionary<string, object>();
        if (gdprPopup is { } g)
        {
            prefs[ConsentMarkers.GDPRPopupKey] = g;
        }

        if (newFlow is { } n)
        {
            prefs[ConsentMarkers.GDPRPopupNewFlowKey] = n;
        }

        using var game = AdsGame.AtHome(prefs: prefs);
        Assert.Equal((markerKept, newFlowAfter), (game.HasPref(ConsentMarkers.GDPRPopupKey), game.Pref(ConsentMarkers.GDPRPopupNewFlowKey)));

        // Puts the old marker back before a second start. The new-flow key is set by now in each
        // row, so the marker has to survive; a migration that ran again would remove it.
        game.Restart(new Dictionary<string, object> { [ConsentMarkers.GDPRPopupKey] = 1 });
        Assert.True(game.HasPref(ConsentMarkers.GDPRPopupKey));
        Assert.Equal(newFlowAfter, game.Pref(ConsentMarkers.GDPRPopupNewFlowKey));
    }

    [Fact]
    public void TheRecordLoadsItsDefaults_AndKeepsWhatItSaves_ButNotThePolicyVersion()
    {
        using var game = AdsGame.AtHome();
        var record = GDPRController.UserGDPR_Data;
        // Personalised ads default to true even though no consent has been received, so the status
        // alone does not show that the player chose anything. An unset time is the text "NULL",
        // not a null reference.
        Assert.Equal((false, "NULL", false, true, false, "NULL"), (record.ConsentReceived, record.ConsentTimeStamp, record.GDPR_user, record.ads_personalized_status, record.ads_personalized_modified, record.ads_personalized_timeStamp));

        record.ConsentReceived = true;
        record.PrivacyPolicyVersion = "1.0.0";
        record.ads_personalized_status = false;
        record.ads_personalized_timeStamp = "1799143200";
        // Editing the record only changes memory; this call stores it, and the restart then shows
        // which fields come back. The policy version does not, and reads as "NULL" again.
        GDPRController.Instance!.SetGDPR_Data();
        game.Restart();

        record = GDPRController.UserGDPR_Data;
        Assert.Equal((true, false, "1799143200", "NULL"), (record.ConsentReceived, record.ads_personalized_status, record.ads_personalized_timeStamp, record.PrivacyPolicyVersion));
    }

    /// <summary>
    /// The match is exact and case-sensitive, so "eur" is not European. GBP and SEK show that the
    /// rule covers more than the euro, and CHF that a currency from the continent is not enough.
    /// </summary>
    [Theory]
    [InlineData("EUR", true)]
    [InlineData("GBP", true)]
    [InlineData("SEK", true)]
    [InlineData("eur", false)]
    [InlineData("CHF", false)]
    [InlineData("USD", false)]
    public void TheStoreCurrencyDecidesTheEuropeanUser_ExceptInATestBuild(string currency, bool european)
    {
        using var game = AdsGame.AtHome();
        var controller = GDPRController.Instance!;
        controller.checkCountry(currency);
        Assert.Equal((european, european ? 1 : 0), (GDPRController.UserGDPR_Data.GDPR_user, game.Pref(GDPRController.GDPRUserKey)));

        // The test-build flag wins over the currency: a user whom EUR has just marked as European
        // is set back to false by the same call.
        Constants.isForTestCase = true;
        controller.checkCountry(currency);
        Assert.False(GDPRController.UserGDPR_Data.GDPR_user);
    }

    [Theory]
    [InlineData("USD", false)]
    [InlineData("EUR", true)]
    public void TheConsentScreenStartsTheStoreHalfASecondAfterItOpens_SoTheCurrencyIsKnownBeforeTheAnswer(string currency, bool european)
    {
        // Consent given before, the personalised-ads choice still open: the home screen asks for that choice, not for consent.
        var prefs = new Dictionary<string, object>
        {
            [ConsentMarkers.GDPRPopupKey] = 1,
            [ConsentMarkers.GDPRPopupNewFlowKey] = 2,
            [ConsentMarkers.PersonalizeOfferAcceptSetKey] = 0,
        };
        using var game = AdsGame.AtHome($$"""{ "storeCurrency": "{{currency}}" }""", prefs);
        game.Open(ConsentScreens.GDPRPopup);
        // 0.4 seconds is short of the half-second delay and the next step brings the total to 0.6,
        // so the two checks enclose the moment the store starts.
        game.Step(0.4);
        Assert.False(game.Game.Services!.Store.IsInitialized);
        game.Step(0.2);

        Assert.True(GDPRController.Instance!.isInAppInitializeCalled);
        // A known currency and a European user are separate facts: USD gives true and false, EUR
        // gives true and true.
        Assert.Equal((true, european), (GDPRController.Instance.isCurrencyKnown, GDPRController.UserGDPR_Data.GDPR_user));
    }

    /// <summary>
    /// The fraction is cut off, not rounded: 59.999 seconds after the epoch gives "59".
    /// </summary>
    [Theory]
    [InlineData("2027-01-05T10:00:00.750Z", "1799143200")]
    [InlineData("2027-01-05T10:00:00.000Z", "1799143200")]
    [InlineData("1970-01-01T00:00:59.999Z", "59")]
    public void UnixTimeIsWholeSecondsWithoutAFraction(string time, string text)
    {
        // AdjustToUniversal keeps the parsed time in UTC; without it the value would be converted
        // to the machine's local zone.
        var moment = DateTime.Parse(time, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal);
        Assert.Equal(text, UnixTime.Format(moment));
        // Parsing cannot restore the lost fraction, so the expected time drops the ticks below a
        // whole second. For .750 that is 7,500,000 ticks.
        Assert.Equal(moment.AddTicks(-(moment.Ticks % TimeSpan.TicksPerSecond)), UnixTime.Parse(text));
    }

    /// <summary>
    /// Covers the unset marker, a fraction, empty text and a number too large for 64 bits. Each
    /// gives null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("NULL")]
    [InlineData("12.5")]
    [InlineData("")]
    [InlineData("99999999999999999999")]
    public void TextThatIsNotWholeSecondsReadsAsNoTime(string text) => Assert.Null(UnixTime.Parse(text));

    [Fact]
    public void AnErasureThatIsStillAheadChangesNothing()
    {
        using var game = PlayedAndSaved(out var coins);
        game.Restart(new Dictionary<string, object> { [GDPRController.DataEraseEndDateKey] = UnixTime.Format(Start.AddMinutes(1)) });

        Assert.True(GDPRController.Instance!.IsDeleteRequestInProcess());
        Assert.Equal(coins, UserProfile.Instance!.GetTotalCoin());
        Assert.Equal(1, game.Pref(ConsentMarkers.GDPRPopupKey));
    }

    /// <summary>
    /// A date equal to the start time already counts as due, as does one an hour past.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3600)]
    public void AnErasureThatHasFallenDueWipesEverythingBeforeAnyManagerReadsIt(int secondsFromNow)
    {
        using var game = PlayedAndSaved(out var coins);
        var files = Directory.GetFiles(game.Game.Data.Files);
        Assert.NotEmpty(files);

        game.Restart(new Dictionary<string, object> { [GDPRController.DataEraseEndDateKey] = UnixTime.Format(Start.AddSeconds(secondsFromNow)) });

        // Had the profile been read before the wipe, the saved coins would still be here.
        Assert.NotEqual(coins, UserProfile.Instance!.GetTotalCoin());
        Assert.False(game.HasPref(ConsentMarkers.GDPRPopupKey));
        Assert.False(game.HasPref(GDPRController.DataEraseEndDateKey));
        // The wipe leaves a request to log out of FB behind, and the new-flow key holds 1 again,
        // as on an install without the old marker.
        Assert.Equal((1, 1), (game.Pref(GDPRController.IsRequiredToLogoutFBKey), game.Pref(ConsentMarkers.GDPRPopupNewFlowKey)));
        Assert.False(GDPRController.Instance!.IsDeleteRequestInProcess());
    }

    [Fact]
    public void AnErasureStaysInsideThePlayersFilesAndPreferences_RemovingALinkButNotWhatItPointsAt()
    {
        using var game = PlayedAndSaved(out _);
        game.Step(12);
        var services = game.ServiceFiles();
        Assert.NotEmpty(services);
        var outside = Path.Combine(game.Root, "outside.txt");
        File.WriteAllText(outside, "not the game's");
        var link = Path.Combine(game.Game.Data.Files, "linked.txt");
        File.CreateSymbolicLink(link, outside);

        game.Restart(new Dictionary<string, object> { [GDPRController.DataEraseEndDateKey] = UnixTime.Format(Start) });

        // LinkTarget looks at the link entry itself, so a link left behind is caught whatever
        // File.Exists says about it.
        Assert.False(File.Exists(link) || new FileInfo(link).LinkTarget is not null);
        Assert.Equal("not the game's", File.ReadAllText(outside));
        // The first argument is the superset: each service file from before the wipe must still be
        // there, while new ones are allowed.
        Assert.Subset(game.ServiceFiles().ToHashSet(), services.ToHashSet());
        Assert.False(game.HasPref(ConsentMarkers.GDPRPopupKey));
        Assert.Equal(ConsentScreens.GDPRPopup, game.Top);
    }

    [Fact]
    public void AnErasureDateThatIsNotATimeWipesNothing()
    {
        using var game = PlayedAndSaved(out var coins);
        game.Restart(new Dictionary<string, object> { [GDPRController.DataEraseEndDateKey] = "soon" });

        Assert.Equal(coins, UserProfile.Instance!.GetTotalCoin());
        Assert.Contains(game.Game.Log.Entries, e => e.Message.Contains("is not a time", StringComparison.Ordinal));
    }

    // A consented player with coins of their own, saved to the data directory.
    private static AdsGame PlayedAndSaved(out int coins)
    {
        var game = AdsGame.AtHome(prefs: AdsGame.Consented());
        var profile = UserProfile.Instance!;
        // The total is read back after the update instead of assuming 1234, so it holds whatever
        // balance the profile began with.
        profile.UpdateTotalCoin(1234, CoinType.freeCoins, false);
        coins = profile.GetTotalCoin();
        game.Step(0.1);
        return game;
    }
}
