/*
 * Checks the home screen of a headless game: the consent screens at the start, its buttons, the
 * popups it opens by itself, its return after a game, and the achievement badge. HomeGame writes
 * the stored preferences before the start, so a test changes them through its callback or, for
 * values read later, through Prefs. What opened is read from the screen stack, and what was asked
 * for without a template is read from the log. The badge test needs no game, since it counts plain
 * achievement states.
 */
using System.Text.Json.Nodes;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Home;

namespace Tessarine.Tests.Home;

public sealed class HomeScreenTests
{
    /// <summary>
    /// A missing consent answer asks for the GDPR screen, whatever the second value is. With that
    /// answered, a stored 0 asks for the personalised offer, while a missing value or an odd one
    /// such as 7 asks nothing and is stored as 1.
    /// </summary>
    public static TheoryData<int?, int?, string?, int> ConsentCases => new()
    {
        // stored "GDPRPopup", stored "PersonalizeOfferAcceptSet", screen asked for, the personalised-ads mark afterwards
        { null, 1, ScreenNames.GDPRPopup, 1 },
        { 1, 0, ScreenNames.PersonalizeOfferAccept, 0 },
        { 1, null, null, 1 },
        { 1, 7, null, 1 },
    };

    [Theory]
    [MemberData(nameof(ConsentCases))]
    public void TheHomeScreenAsksForConsentByThePreferences(int? gdpr, int? personalised, string? asked, int markAfter)
    {
        // The callback runs after HomeGame has filled in the returning player's preferences and
        // before they are written, so its changes win.
        using var home = new HomeGame(p =>
        {
            Set(p, ConsentMarkers.GDPRPopupKey, gdpr);
            Set(p, ConsentMarkers.PersonalizeOfferAcceptSetKey, personalised);
        });

        Assert.Equal(asked is null ? [ScreenNames.MainMenu] : [ScreenNames.MainMenu, asked], home.StackNames);
        // The fallback of -1 tells a mark that was never stored from a stored 0.
        Assert.Equal(markAfter, home.Prefs.GetInt(ConsentMarkers.PersonalizeOfferAcceptSetKey, -1));
    }

    [Fact]
    public void EveryHomeButtonIsThere_AndNoneLeadsToTheLevelBasedGame()
    {
        // With interstitials on, HomeGame does not store its remove-ads mark; the list below
        // expects the remove-ads button.
        using var home = new HomeGame(interstitials: true);
        home.Game.Step(1);
        // The handlers are copied into a set first, because the presses below change the tree that
        // they come from.
        var handlers = home.Game.Tree().Where(n => n.Button).Select(n => n.Handler).ToHashSet();

        Assert.Superset(
            new HashSet<string?>
            {
                nameof(MainMenu.OnPlayButtonPressed), nameof(MainMenu.OnAddCoinButtonPressed), nameof(MainMenu.OnSettingButtonPressed),
                nameof(MainMenu.OnSpotShopButtonPressed), nameof(MainMenu.OnLeaderboardButtonClick), nameof(MainMenu.OnAchievementButtonPressed),
                nameof(MainMenu.OnTutorialButtonPressed), nameof(MainMenu.OnMoreAppsButtonPressed), nameof(MainMenu.OnRemoveAdsButtonPressed),
                nameof(ModeInfoButton.OnInfoButtonPressed),
            },
            handlers);
        // Play is left out because it would leave the home screen, which the other presses need on
        // top.
        foreach (var handler in handlers.Where(h => h is not null && h != nameof(MainMenu.OnPlayButtonPressed)))
        {
            home.Game.Press(handler!);
            home.Game.Step(0.6);
            home.Settle();

            // A button whose screen exists opens it over the home screen, and the back key brings the home screen back.
            Assert.True(home.StackNames.Length <= 2, $"{handler} opened {string.Join(", ", home.StackNames)}");
            if (home.StackNames.Length == 2)
            {
                home.Game.Escape();
                home.Settle();
            }

            Assert.Equal(ScreenNames.MainMenu, home.Stack.PeekScreenName());

            // The games service's sheet covers the home screen until it is closed.
            if (home.Game.FindHandler(nameof(PlatformOverlay.Close)) is not null)
            {
                home.Game.Press(nameof(PlatformOverlay.Close));
                home.Game.Step(0.6);
            }
        }

        // The log quotes the name of a screen that has no template, so these checks see what a
        // button asked for even when nothing opened.
        Assert.DoesNotContain(home.Game.Log.Entries, e => e.Message.Contains("\"Gameplay\"", StringComparison.Ordinal));
        Assert.True(home.Asked(HomeScreenNames.CoinShopPopup));
        Assert.True(home.Asked(HomeScreenNames.CustomizeShopPopup));
    }

    [Fact]
    public void TwoTapsOnPlayOpenTheGameOnce_AndTheHomeScreenStepsAside()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        home.Game.Press(nameof(MainMenu.OnPlayButtonPressed));
        // No step comes between the presses, so the second arrives before the game screen has had
        // its time to open.
        home.Game.Press(nameof(MainMenu.OnPlayButtonPressed));
        home.Game.Step(1);

        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        Assert.False(home.Menu.GameObject.ActiveSelf);
    }

    [Fact]
    public void AfterAGameTheHomeScreenShowsItsButtonGroupsAgain()
    {
        using var home = new HomeGame();
        home.Play();
        home.Game.Press(nameof(UI_Manager.OnClickPause));
        home.Settle();
        home.Game.Press(nameof(PausePopup.OnEpisodeButtonPressed));
        home.Game.Step(1.5);

        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        // ActiveInHierarchy also needs the parents active, so this fails too if the home screen
        // itself stayed hidden after the game.
        Assert.True(home.Menu.middleContainer!.ActiveInHierarchy);
        Assert.True(home.Menu.bottomContainer!.ActiveInHierarchy);
        Assert.NotNull(home.Game.FindHandler(nameof(MainMenu.OnPlayButtonPressed)));
    }

    [Fact]
    public void EachStartUpPopupOpensOnceWhileTheHomeScreenLives_AndOnlyWhileItIsOnTop()
    {
        using var home = new HomeGame();
        // With returns the extended catalogue, so the result has to be assigned back before any
        // popup is asked for.
        home.Stack.Catalogue = home.Stack.Catalogue
            .With(HomeScreenNames.WelcomeBackPopup, () => Popup(HomeScreenNames.WelcomeBackPopup))
            .With(HomeScreenNames.DailyRewardPopup, () => Popup(HomeScreenNames.DailyRewardPopup))
            .With("Cover", () => Popup("Cover"));
        HomeNeighbours.DailyRewards = new DailyRewardDue();
        // Session 2 is the first in which the daily reward may open.
        home.Prefs.SetInt(SessionManager.CurrentSessionCountKey, 2);
        home.Menu.isWCbackAvailable = true;

        home.Stack.SpawnUIScreen("Cover", false, true);
        home.Menu.CheckForOtherPopups();
        Assert.Equal([ScreenNames.MainMenu, "Cover"], home.StackNames);
        // A check made while another screen is on top must not use up a popup's single showing, so
        // the list stays empty.
        Assert.Empty(home.Menu.PopUpShowInSessionList);

        home.Stack.OnBackButtonPressed(true);
        home.Menu.CheckForOtherPopups();
        // With both popups due, one check opens one popup, the welcome back first; the daily
        // reward waits for the next check and opens after a short delay.
        Assert.Equal([ScreenNames.MainMenu, HomeScreenNames.WelcomeBackPopup], home.StackNames);

        home.Stack.OnBackButtonPressed(true);
        home.Menu.CheckForOtherPopups();
        home.Game.Step(1.1);
        Assert.Equal([ScreenNames.MainMenu, HomeScreenNames.DailyRewardPopup], home.StackNames);

        home.Stack.OnBackButtonPressed(true);
        home.Menu.CheckForOtherPopups();
        home.Game.Step(1.1);
        // The reward still reports itself as due, so only the record of popups already shown keeps
        // it closed.
        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheDailyRewardNeverOpensInTheFirstSession(int session)
    {
        using var home = new HomeGame();
        // The popup has a template and the reward is due, which leaves the session count as the
        // one thing that holds it back.
        home.Stack.Catalogue = home.Stack.Catalogue.With(HomeScreenNames.DailyRewardPopup, () => Popup(HomeScreenNames.DailyRewardPopup));
        HomeNeighbours.DailyRewards = new DailyRewardDue();
        home.Prefs.SetInt(SessionManager.CurrentSessionCountKey, session);

        home.Menu.CheckForOtherPopups();
        home.Game.Step(1.1);

        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
    }

    [Fact]
    public void TheAchievementBadgeCountsReachedTiersNotYetClaimed()
    {
        (bool, bool) done = (true, false), claimed = (true, true), open = (false, false);
        // Counts the shown achievements whose current tier is reached but unclaimed. The first
        // (tier 0) and the second (tier 1) count; the third is all claimed, the fourth's tier 1 is
        // still open and the fifth is not shown, which makes 2.
        var achievements = new[]
        {
            Achievement(true, 0, done, open),
            Achievement(true, 1, claimed, done),
            Achievement(true, 2, claimed, claimed),
            Achievement(true, 1, claimed, open),
            Achievement(false, 0, done, open),
        };

        Assert.Equal(2, AchievementBadge.Count(achievements));

        // With every tier claimed the last one is the current one, so a reached but unclaimed last tier still counts.
        Assert.Equal(1, AchievementBadge.Count([Achievement(true, 2, claimed, done)]));
    }

    /// <summary>
    /// The star is the zero-based index of the current tier; it may equal the number of tiers, as 2
    /// does for two tiers.
    /// </summary>
    private static AchievementState Achievement(bool shown, int star, params (bool Completed, bool Collected)[] tiers) =>
        new(shown, star, tiers.Length, [.. tiers.Select(t => new AchievementTier(t.Completed, t.Collected))]);

    /// <summary>
    /// Null removes the key, because a missing answer and a stored 0 lead to different screens.
    /// </summary>
    private static void Set(JsonObject prefs, string key, int? value)
    {
        if (value is { } v)
        {
            prefs[key] = v;
        }
        else
        {
            prefs.Remove(key);
        }
    }

    /// <summary>
    /// Builds an empty popup under the name it is catalogued by, since the tests compare the names
    /// of the objects on the stack.
    /// </summary>
    private static GameObject Popup(string name)
    {
        var root = new GameObject(name);
        root.SetActive(false);
        root.Transform.Stretch();
        return root;
    }

    /// <summary>
    /// Stays due even after the popup has been shown, so a test can tell the home screen's own
    /// limits from the reward's state.
    /// </summary>
    private sealed class DailyRewardDue : IDailyRewardStatus
    {
        public bool isDailyRewardAvailable => true;
    }
}
