/*
 * Follows analytics events, user properties and crash notes from the call that makes them to the
 * journal files where they end up. Calls made before the services are started are dropped, calls
 * made while they start are held and sent in order, and calls to unavailable services leave
 * nothing behind. Each test adds the services to a ProfileWorld, starts them directly or by
 * stepping the world, and then reads the journals back. Some events are sent once per install,
 * which is tracked by a preference named after the event.
 */
using System.Text.Json;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Services;
using LogLevel = Tessarine.Platform.Logging.LogLevel;

namespace Tessarine.Tests.Data;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one begins with its own
    /// world, journals and preferences.
    /// </summary>
    private readonly ProfileWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Picks the user property entries out of the analytics journal, which also holds events and
    /// the collection switch, and gives them as "name=value" in the order written.
    /// </summary>
    private List<string> UserProperties() => [.. ProfileWorld.Journal(world.AnalyticsJournalPath)
        .Where(e => e.TryGetProperty("userProperty", out _))
        .Select(e => e.GetProperty("userProperty").GetString() + "=" + e.GetProperty("value").GetString())];

    /// <summary>
    /// The crash journal has two kinds of entry: a custom key with its value, and a log line. They
    /// come back as "key=value" and "log text", so one list shows both in order.
    /// </summary>
    private List<string> CrashEntries() => [.. ProfileWorld.Journal(world.CrashJournalPath)
        .Select(e => e.TryGetProperty("key", out var key) ? key.GetString() + "=" + e.GetProperty("value").GetString() : "log " + e.GetProperty("log").GetString())];

    [Fact]
    public void Nothing_is_recorded_before_consent_and_events_carry_their_parameters_after()
    {
        var controller = world.AddServices();
        var analytics = FirebaseController.analytics!;
        analytics.LogPowerUsedBombEvent();
        analytics.LogEventWithoutParameters(AnalyticsEvents.AdsInitStart);
        analytics.SetUserProperty(UserProperty.Video_Watcher, "1");
        controller.LogCrashlyticsCustomKeys(FirebaseController.CurrentScreenKey, "GDPRPopup");
        // Gives any delayed write time to happen, so the missing files below mean the calls were
        // dropped and not just late.
        world.World.Step(5);

        Assert.False(File.Exists(world.AnalyticsJournalPath));
        Assert.False(File.Exists(world.CrashJournalPath));
        // A dropped event must not use up its one sending per install, so its preference is still
        // 0.
        Assert.Equal(0, world.Preferences.GetInt(AnalyticsEvents.AdsInitStart));

        world.StartServices();
        analytics.LogremoveAdsClickedEvent("CoinShopPopup");
        analytics.LogVideoAdsFailInfo("ads.local", 3, "No fill");
        analytics.LogVirtualCurrencySpent(VirtualCurrency.Coin, "customize_theme", 500);
        analytics.LogCustomizeEvent("dice", 4);
        analytics.LogWatchVideoOtherLocationEvent("poweruse");

        // Switching collection on has to be the first entry, ahead of any event.
        Assert.True(ProfileWorld.Journal(world.AnalyticsJournalPath)[0].GetProperty("collection").GetBoolean());
        // None of the earlier calls appears in this list: what was logged before the start is not
        // replayed.
        Assert.Equal(
            [
                """removeads_clicked {"screen":"CoinShopPopup"}""",
                """adfailinfo_video {"domain":"ads.local","code":3,"message":"No fill"}""",
                """spend_virtual_currency {"virtual_currency_name":"Coin","item_name":"customize_theme","value":500}""",
                """customization {"dice":4}""",
                """watchvideo_other_location {"location":"poweruse"}""",
            ],
            world.Events());
    }

    [Fact]
    public void Calls_made_while_the_services_start_are_sent_in_order_once_they_are_ready()
    {
        var controller = world.AddServices();
        var analytics = FirebaseController.analytics!;
        // Begins the start without finishing it, so the calls below arrive while the services are
        // not yet ready and are held back.
        controller.InitializeFirebase();

        analytics.LogOnFireStartedEvent();
        analytics.SetUserProperty(UserProperty.Video_Watcher, "1");
        analytics.LogEventWithoutParameters(AnalyticsEvents.HelpStep(1));
        // Both calls are held, since the preference is not yet set, and the repeat is sorted out
        // on sending: the journal shows a single help_step_1.
        analytics.LogEventWithoutParameters(AnalyticsEvents.HelpStep(1));
        controller.LogCrashlyticsLogs("MainMenu_btnPlay");
        world.World.Step(1);
        Assert.False(File.Exists(world.AnalyticsJournalPath));
        Assert.False(File.Exists(world.CrashJournalPath));
        // The preference is written when the event is sent, not when it is held. Marking it
        // earlier would lose the event for good if the services failed to start.
        Assert.Equal(0, world.Preferences.GetInt(AnalyticsEvents.HelpStep(1)));

        world.World.Step(2);

        Assert.True(analytics.IsReady);
        Assert.Equal(["onfire_started {}", "help_step_1 {}"], world.Events());
        Assert.Equal(["Video_Watcher=1"], UserProperties());
        Assert.Equal(["log MainMenu_btnPlay"], CrashEntries());
        Assert.Equal(1, world.Preferences.GetInt(AnalyticsEvents.HelpStep(1)));
    }

    [Fact]
    public void A_once_per_install_event_is_sent_once_until_the_preferences_are_cleared()
    {
        world.AddServices();
        var early = FirebaseController.analytics!;
        // Made before the start, so it is dropped without being marked as sent; the first call
        // after the start still goes out.
        early.LogEventWithoutParameters(AnalyticsEvents.AdsVideoShow);
        world.StartServices();
        var analytics = FirebaseController.analytics!;

        analytics.LogEventWithoutParameters(AnalyticsEvents.AdsVideoShow);
        analytics.LogEventWithoutParameters(AnalyticsEvents.AdsVideoShow);
        analytics.LogEventWithoutParameters(AnalyticsEvents.HelpStep(3));
        // The step number is part of the event name, so steps 3 and 4 each have their own single
        // sending.
        analytics.LogEventWithoutParameters(AnalyticsEvents.HelpStep(4));
        analytics.TutorialEnd();
        analytics.TutorialEnd();
        Assert.Equal(["ads_video_show {}", "help_step_3 {}", "help_step_4 {}", "tutorial_complete {}"], world.Events());
        Assert.Equal(1, world.Preferences.GetInt(Analytics.TutorialEndKey));

        // Clearing the preferences removes the sent marks, but the journal lives on through the
        // restart. The count of 2 below is therefore one event from before and one from after.
        world.Preferences.DeleteAll();
        using var reinstalled = world.Restart();
        reinstalled.StartServices();
        FirebaseController.analytics!.LogEventWithoutParameters(AnalyticsEvents.AdsVideoShow);
        Assert.Equal(2, reinstalled.Events().Count(e => e == "ads_video_show {}"));
    }

    [Theory]
    [InlineData("MainMenu", true, false, "Personalize", "NonGDPRUser")]
    [InlineData("", false, true, "NonPersonalize", "GDPRUser")]
    public void The_analytics_start_names_the_top_screen_and_the_consent_choices(
        string topScreen, bool personalised, bool gdprUser, string adsUserType, string gdprUserType)
    {
        // An empty name stands for a game with no screen open: no stack is made, and the crash
        // journal must then hold no CurrentScreen key.
        if (topScreen.Length > 0)
        {
            world.AddStack(topScreen).SpawnUIScreen(topScreen, false, true);
        }
        // Set before the start, because the two user type properties are written from it while the
        // services start.
        world.Links.ConsentRecord = () => new ConsentSnapshot(personalised, gdprUser);

        world.StartServices();

        Assert.Equal([$"Ads_UserType={adsUserType}", $"GDPR_UserType={gdprUserType}"], UserProperties());
        Assert.Equal(topScreen.Length > 0 ? [$"CurrentScreen={topScreen}"] : [], CrashEntries());
    }

    [Fact]
    public void Unavailable_services_record_nothing_and_never_fetch()
    {
        // Uses a world of its own whose dependency check refuses, instead of the shared one.
        using var refused = new ProfileWorld(dependencies: new Refusing());
        var controller = refused.AddServices();
        controller.InitializeFirebase();
        FirebaseController.analytics!.LogPowerUsedBombEvent();
        controller.LogCrashlyticsLogs("kept while starting");

        // Lets the refusal arrive. The two calls held until then must be discarded, and the one
        // made afterwards must not be written either.
        refused.World.Step(4);
        FirebaseController.analytics!.LogPowerUsedBombEvent();

        Assert.Equal(ServicesPhase.Unavailable, controller.Phase);
        Assert.False(File.Exists(refused.AnalyticsJournalPath));
        Assert.False(File.Exists(refused.CrashJournalPath));
        Assert.Contains(refused.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(nameof(ServiceDependencyStatus.UnavailableMissing), StringComparison.Ordinal));
        Assert.DoesNotContain(refused.Log.Entries, e => e.Message.StartsWith("Fire <><>", StringComparison.Ordinal));
    }

    /// <summary>
    /// The band follows from videos divided by sessions: 14 / 3 is about 4.7 and falls in band 2,
    /// 15 / 3 = 5 is just enough for band 5, 21 / 3 = 7 for band 7, and 2 / 3 is too low for any
    /// band, so no property is sent.
    /// </summary>
    [Theory]
    [InlineData(14, 3, "2")]
    [InlineData(15, 3, "5")]
    [InlineData(21, 3, "7")]
    [InlineData(2, 3, null)]
    public void Videos_per_session_set_the_watcher_band(int videos, int sessions, string? band)
    {
        // Stored one short, because the SessionManager added next counts the session now starting:
        // 2 becomes 3.
        world.Preferences.SetInt(SessionManager.CurrentSessionCountKey, sessions - 1);
        new GameObject(nameof(SessionManager)).AddComponent<SessionManager>();
        world.StartServices();
        var profile = world.AddProfile();

        for (var i = 0; i < videos; i++)
        {
            profile.UpdateTotalAdsSeen(false, 3);
        }

        var properties = UserProperties();
        // The property is written again as the count grows, so the last entry is the one that
        // holds the total.
        Assert.Equal($"Video_Watcher={videos}", properties.Last(p => p.StartsWith("Video_Watcher=", StringComparison.Ordinal)));
        // When no band was ever sent, LastOrDefault gives null and the null-conditional slice
        // stays null, which matches the row that expects none.
        Assert.Equal(band, properties.LastOrDefault(p => p.StartsWith("Adwatcher_AVG=", StringComparison.Ordinal))?["Adwatcher_AVG=".Length..]);
    }

    private sealed class Refusing : IServiceDependencies
    {
        /// <summary>
        /// Posts the answer to the world instead of calling back at once, so the refusal comes in a
        /// later step and there is a time in which calls are held.
        /// </summary>
        public void CheckAndFixDependencies(Action<ServiceDependencyStatus> done) =>
            World.Current.Post(() => done(ServiceDependencyStatus.UnavailableMissing));
    }
}
