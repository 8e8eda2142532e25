/*
 * Tests what the game-end popup offers beyond the score: feedback, coin rewards, banners, rating,
 * extra buttons and the way on to a new game. The first tests call the pure rules in
 * EndOfGameExtras. The others bring up a real popup with HomeGame.GameOver, set preferences or
 * profile values, call a handler or start a routine, and step the clock to moments just before and
 * after the expected change. Since routines only advance with the clock, the size and order of the
 * steps matter.
 */
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Home;
using Tessarine.Social;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class EndOfGameExtrasTests
{
    /// <summary>
    /// The match is exact and case-sensitive: "Hard" gives "hard", but "easy" is already lower case
    /// and gives null, as do an empty and a null mode.
    /// </summary>
    [Theory]
    [InlineData("Easy", "easy")]
    [InlineData("Medium", "medium")]
    [InlineData("Hard", "hard")]
    [InlineData("easy", null)]
    [InlineData("Expert", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Only_the_three_difficulty_names_send_feedback(string? mode, string? difficulty) =>
        Assert.Equal(difficulty, EndOfGameExtras.FeedbackDifficulty(mode));

    /// <summary>
    /// A label without a number counts as zero, so both an empty text and "coins" become "1". The
    /// result is written without commas.
    /// </summary>
    [Theory]
    [InlineData("1,000", "1001")]
    [InlineData("1,234,567", "1234568")]
    [InlineData("9", "10")]
    [InlineData("", "1")]
    [InlineData("coins", "1")]
    public void A_coin_step_drops_the_commas_and_adds_one(string label, string next) =>
        Assert.Equal(next, EndOfGameExtras.NextCoinText(label));

    /// <summary>
    /// The limit passed is 5: 3 becomes 4, while 4 + 1 reaches the limit and gives 0. A count
    /// already past it, such as 9, also returns to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 0)]
    [InlineData(9, 0)]
    public void The_rate_count_starts_again_when_it_reaches_five(int count, int next) =>
        Assert.Equal(next, EndOfGameExtras.NextRateUsCount(count, 5));

    /// <summary>
    /// The arguments are portrait, multiplayer unlocked, multiplayer banner already shown, and
    /// other modes unlocked. Once the multiplayer banner has been shown, the choice falls to the
    /// combined banner if other modes are unlocked, and otherwise to none.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, true, TryOtherBanner.OnlyMultiplayer)]
    [InlineData(true, true, true, true, TryOtherBanner.WithMultiplayer)]
    [InlineData(true, true, true, false, TryOtherBanner.None)]
    [InlineData(true, false, false, true, TryOtherBanner.WithMultiplayer)]
    [InlineData(true, false, false, false, TryOtherBanner.None)]
    [InlineData(false, true, false, true, TryOtherBanner.None)]
    public void The_multiplayer_banner_shows_once_and_only_in_portrait(bool portrait, bool multiplayer, bool shown, bool otherModes, TryOtherBanner banner) =>
        Assert.Equal(banner, EndOfGameExtras.ChooseBanner(portrait, multiplayer, shown, otherModes));

    /// <summary>
    /// Each row holds a handler name, the screen it must open and the seconds for which it holds
    /// input. A new row also needs an arm in Press, which turns the name back into a method.
    /// </summary>
    public static TheoryData<string, string, double> Entries() => new()
    {
        { nameof(LevelCompletedPopup.OnAddCoinButtonPressed), Tessarine.Shop.CoinShopPopup.ScreenName, 0.5 },
        { nameof(LevelCompletedPopup.OnSpotShopButtonPressed), HomeScreenNames.CustomizeShopPopup, 0.5 },
        { nameof(LevelCompletedPopup.OnGiftBarInfoButtonClicked), ChestBoxInfo.ScreenName, 2 },
        { nameof(LevelCompletedPopup.OnGiftClaimButtonPressed), GiftRewardPopup.ScreenName, 2 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void A_secondary_button_holds_input_for_its_time_and_opens_its_screen_over_the_game_end(string entry, string screen, double held)
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        Press(popup, entry);
        home.Game.Step(0.1);
        // The screen does not open at once: the game end is still on top at 0.1 s and the new
        // screen has replaced it there by 0.3 s.
        Assert.Equal(ScreenNames.LevelCompletedPopup, home.Stack.PeekScreenName());
        home.Game.Step(0.2);
        Assert.Equal(screen, home.Stack.PeekScreenName());

        // A second press while input is held opens nothing more.
        var depth = home.StackNames.Length;
        Press(popup, entry);
        // This keeps the check inside the hold. With 0.3 s already gone, a hold of 2 s is checked
        // at 1.8 s, and a hold of 0.5 s gets a step of zero and is checked at 0.3 s.
        home.Game.Step(held - 0.5);
        Assert.Equal(depth, home.StackNames.Length);
        Assert.Equal(0, home.Game.World.Errors.Count);
    }

    [Theory]
    [InlineData("Classic", true)]
    [InlineData("Continue", false)]
    public void The_daily_puzzle_continue_goes_to_the_daily_challenge_only_after_a_classic_daily_puzzle(string lastMode, bool asked)
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        // The last played mode is stored before the press because it decides where the continue
        // button leads.
        home.Prefs.SetString(LevelCompletedPopup.DailyPuzzleLastPlayedModeKey, lastMode);
        popup.OnContinueButtonPressed();
        home.Game.Step(0.5);

        // The daily challenge is the daily-challenge popup's own screen, which this game does not build.
        Assert.Equal(asked, home.Asked(DailyChallengeEnable.DailyChallengeScreen));
        Assert.Equal(ScreenNames.LevelCompletedPopup, home.Stack.PeekScreenName());
    }

    [Fact]
    public void The_rate_button_opens_the_store_page_and_remembers_it()
    {
        using var home = new HomeGame();
        var links = new List<string>();
        var popup = home.GameOver(10);
        // Links go into a list instead of being opened, so the test can count them.
        DataContext.Of(home.Game.World).Links.OpenLink = links.Add;
        popup.OnRateusBtnPressed();
        home.Game.Step(0.3);
        Assert.Single(links);
        Assert.Equal(1, home.Prefs.GetInt(ReviewKeys.RateUsDone));
    }

    [Fact]
    public void A_try_other_banner_closes_the_game_end_and_marks_the_press()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        popup.OnTryOtherButtonPressed();
        home.Game.Step(0.5);
        Assert.True(popup.tryotherbannerpressed);
        Assert.DoesNotContain(ScreenNames.LevelCompletedPopup, home.StackNames);
    }

    [Fact]
    public void The_coin_count_up_climbs_one_coin_at_a_time_from_a_label_with_commas()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        var label = new GameObject("Coins", popup.GameObject).AddComponent<Tessarine.Engine.UI.Label>();
        label.Value = "1,000";
        // Ten coins are added one by one after a first wait: nothing has changed at 0.45 s, the
        // first coin is in by 0.52 s and the tenth by 1.02 s. The first change also drops the
        // comma from the label.
        popup.StartRoutine(popup.IncrementCoinEffect(label, 10));
        home.Game.Step(0.45);
        Assert.Equal("1,000", label.Value);
        home.Game.Step(0.07);
        Assert.Equal("1001", label.Value);
        home.Game.Step(0.5);
        Assert.Equal("1010", label.Value);
        Assert.Equal(0, popup.d_coinRemain);
    }

    [Fact]
    public void The_coin_reward_flies_coins_to_the_coin_button_and_ends_on_the_balance()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        var profile = UserProfile.Instance!;
        // The reward is in the profile before the animation starts. PreCoinValue then sets only
        // the label back by 10, and the flying coins bring it up to the balance again, so the
        // profile must be the same at the end.
        profile.UpdateTotalCoin(popup.levelCompleteCoins, CoinType.freeCoins, false);
        var balance = profile.GetTotalCoin();
        popup.btnCoinPurchase!.GameObject.SetActive(true);
        popup.PreCoinValue();
        Assert.Equal((balance - 10).ToString(System.Globalization.CultureInfo.InvariantCulture), popup.coinPurchaseText!.Value);

        popup.StartRoutine(popup.RewardsCollection());
        home.Game.Step(1);
        Assert.True(popup.EarnedCoins!.ActiveSelf);
        Assert.Contains(home.Game.Tree(), static n => n.Path.EndsWith("/FlyingCoin", StringComparison.Ordinal));
        home.Game.Step(1.5);
        // Commas are removed before parsing, so the check holds whether or not the label groups
        // its digits.
        Assert.Equal(balance, int.Parse(popup.coinPurchaseText.Value.Replace(",", string.Empty, StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture));
        Assert.DoesNotContain(home.Game.Tree(), static n => n.Path.EndsWith("/FlyingCoin", StringComparison.Ordinal));
        Assert.Equal(balance, profile.GetTotalCoin());
    }

    [Fact]
    public void The_rate_us_stars_set_the_first_review_flag_then_the_second_and_open_the_rate_popup_over_the_game_end()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        // The session number 7 is set so that it can be recognised when the first ask records the
        // session in which it ran.
        home.Prefs.SetInt(SessionManager.CurrentSessionCountKey, 7);

        // As on a fresh install: the game end's own review has not been asked for.
        home.Prefs.DeleteKey(ReviewKeys.FirstReviewFlag);
        home.Prefs.DeleteKey(ReviewKeys.SecondReviewFlag);
        popup.OnRateUsStarAsked();
        // The first ask sets only the first flag; the second key must not exist at all yet, which
        // HasKey tells apart from a stored 0.
        Assert.Equal((1, false, 7), (home.Prefs.GetInt(ReviewKeys.FirstReviewFlag), home.Prefs.HasKey(ReviewKeys.SecondReviewFlag), home.Prefs.GetInt(ReviewKeys.NativeFlowLaunchedSession)));
        Assert.Equal(RateUs_Manage.RateUsPopupScreen, home.Stack.PeekScreenName());

        // Under the rate popup the game end is no longer on top, so the second ask opens nothing more.
        popup.OnRateUsStarAsked();
        // The second flag is set even though no further popup opens, so the flags advance
        // independently of what is on the stack.
        Assert.Equal((1, 1), (home.Prefs.GetInt(ReviewKeys.FirstReviewFlag), home.Prefs.GetInt(ReviewKeys.SecondReviewFlag)));
        Assert.Single(home.StackNames, RateUs_Manage.RateUsPopupScreen);
    }

    /// <summary>
    /// Without the prompt the count moves on, and 4 wraps to 0 at the fifth game end. With the
    /// prompt asked for, 3 stays 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 4, 0)]
    [InlineData(true, 3, 3)]
    public void A_game_end_counts_toward_the_rate_button_unless_the_prompt_is_asked_for(bool asked, int count, int after)
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        var profile = UserProfile.Instance!;
        profile.RateUsCountOnLevelComplete = count;
        popup.CallRateUsPopupFlag = asked;
        popup.SetRateUs();
        Assert.Equal(after, profile.RateUsCountOnLevelComplete);
    }

    [Fact]
    public void The_rate_us_wait_releases_input_also_when_the_player_has_rated()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        home.Prefs.SetInt(ReviewKeys.RateUsDone, 1);
        // Input is blocked by hand before the routine starts, so its release can only come from
        // the wait, which must end between 0.9 s and 1.1 s even though the rating is already done.
        InputController.DisableInput(true);
        popup.StartRoutine(popup.CallRateUsPopup());
        home.Game.Step(0.9);
        Assert.False(InputController.canInput);
        home.Game.Step(0.2);
        Assert.True(InputController.canInput);
    }

    [Fact]
    public void The_stack_clean_up_leaves_the_home_screen_alone_and_shown()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        // A shop is put over the game end, so the clean-up has two screens to remove above the
        // main menu.
        home.Stack.SpawnUIScreen(Tessarine.Shop.CoinShopPopup.ScreenName, false, true);
        home.Game.Step(1);
        popup.DestroyOtherScreen();
        home.Game.Step(0.5);
        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        Assert.True(home.Menu.GameObject.ActiveInHierarchy);
        Assert.False(popup.GameObject.Alive());
    }

    [Fact]
    public void The_multiplayer_banner_shows_once_then_the_other_modes_banner_and_the_buttons_make_room()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        home.Prefs.SetInt(UserProfile.MultiplayerUnlockedKey, 1);
        home.Prefs.SetInt(UserProfile.OtherModesUnlockedKey, 1);
        // Both unlock flags are set, so the first call picks the multiplayer-only banner and
        // stores that it was shown. The second call reads that mark and picks the combined banner.
        popup.HandleOnOrientationChanged(ScreenOrientation.Portrait);
        Assert.Equal((false, true), (popup.bannerWithMultiplayer!.ActiveSelf, popup.bannerOnlyMultiplayer!.ActiveSelf));
        Assert.Equal(1, home.Prefs.GetInt(LevelCompletedPopup.ShownMultiplayerBannerKey));
        // The expected places come from the layout rule itself, so this checks that the popup
        // applies the rule, not the numbers in it.
        var (card, buttons) = EndOfGameExtras.PortraitLayout(true);
        Assert.Equal((card, buttons), (popup.wellDoneRoot!.Transform.AnchoredPosition, popup.potrailContainerObj!.Transform.AnchoredPosition));

        popup.HandleOnOrientationChanged(ScreenOrientation.Portrait);
        Assert.Equal((true, false), (popup.bannerWithMultiplayer.ActiveSelf, popup.bannerOnlyMultiplayer.ActiveSelf));

        // The banner's press goes through its button and closes the game end.
        home.Game.Step(0.1);
        home.Game.Press(nameof(LevelCompletedPopup.OnTryOtherButtonPressed));
        home.Game.Step(0.5);
        Assert.True(popup.tryotherbannerpressed);
        Assert.Equal(0, home.Game.World.Errors.Count);
    }

    /// <summary>
    /// Both conditions must hold: "Hard" is a known difficulty but sends nothing in the Hard mode,
    /// and "Expert" sends nothing even in the classic mode.
    /// </summary>
    [Theory]
    [InlineData(GameModes.ClassicMode, "Hard", "Level feedback: hard, classic, level 1")]
    [InlineData(GameModes.Hard, "Hard", null)]
    [InlineData(GameModes.ClassicMode, "Expert", null)]
    public void Feedback_is_sent_only_in_the_classic_mode_for_a_known_difficulty(GameModes mode, string text, string? logged)
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        UserProfile.Instance!.GameMode = mode;
        popup.OnFeedbackButtonPressed(text);
        // FirstOrDefault returns null when no feedback message was logged, which is what the rows
        // with a null expectation compare against.
        Assert.Equal(logged, home.Game.Log.Entries.Select(static e => e.Message).FirstOrDefault(static m => m.StartsWith("Level feedback", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_level_mode_buttons_and_the_new_best_panel_stay_hidden_at_an_ordinary_game_end()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        home.Game.Step(3);
        var hidden = new[] { popup.newbestpanal, popup.videoRewardsBtn_P, popup.videoRewardsBtn_L, popup.ownPuzzleBtn_P, popup.ownPuzzleBtn_L, popup.nothanksBtn_P, popup.nothanksBtn_L };
        Assert.All(hidden, o => Assert.False(o!.ActiveSelf));
        Assert.DoesNotContain(home.Game.Tree(), n => n.Path.Contains("newbestpanal", StringComparison.Ordinal) || n.Path.Contains("Btn", StringComparison.Ordinal));

        // Running the button routine once more must not reveal them either, since the game is not
        // of a type that uses them.
        popup.StartRoutine(popup.ButtonsEnable());
        home.Game.Step(2);
        Assert.All(hidden, o => Assert.False(o!.ActiveSelf));
    }

    [Fact]
    public void In_an_own_photo_puzzle_its_button_shows_and_springs_in_a_second_after_the_video_buttons()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        // The game type is set before the routine starts because it decides which of the buttons
        // are shown.
        UserProfile.Instance!.GameType = GameType.OwnPuzzleMode;
        popup.StartRoutine(popup.ButtonsEnable());
        home.Game.Step(0.9);
        var own = popup.ownPuzzleBtn_P!;
        Assert.True(own.ActiveInHierarchy);
        // At 0.9 s the button is already active but has a scale of 0, so being active does not yet
        // mean the player can see it. It has full size by 1.9 s.
        Assert.Equal(0f, own.Transform.LocalScale.X);
        home.Game.Step(1);
        Assert.Equal(1f, own.Transform.LocalScale.X);
        Assert.NotNull(home.Game.Find("ownPuzzleBtn"));
        Assert.False(popup.videoRewardsBtn_P!.ActiveSelf);
    }

    [Fact]
    public void The_new_best_panel_shows_a_second_in_with_its_sound()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        // The sound count is read after six seconds, so sounds played in that time do not enter
        // the difference of one.
        home.Game.Step(6);
        var mixer = Tessarine.Frame.Sound.GameAudio.For(home.Game.World).Mixer;
        var before = mixer.OneShotCount;
        popup.StartRoutine(popup.EnableNewBest());
        home.Game.Step(0.9);
        Assert.False(popup.newbestpanal!.ActiveSelf);
        home.Game.Step(0.2);
        Assert.True(popup.newbestpanal.ActiveInHierarchy);
        Assert.Equal(before + 1, mixer.OneShotCount);
    }

    [Fact]
    public void A_switch_of_button_containers_shows_one_before_hiding_the_other_and_never_leaves_none()
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        var portrait = popup.potrailContainerObj!;
        // No landscape container has been assigned yet, so hiding the portrait one would leave the
        // player without buttons.
        popup.StartRoutine(popup.LandscapeModeActivate());
        home.Game.Step(0.1);
        Assert.True(portrait.ActiveSelf, "the only button container was hidden");

        var landscape = new GameObject("LandscapeContainer", popup.GameObject);
        landscape.SetActive(false);
        popup.landscapeContainerObj = landscape;
        popup.StartRoutine(popup.LandscapeModeActivate());
        // No step has been taken since the routine started, so this sees the moment between
        // showing the new container and hiding the old one, when both are on.
        Assert.Equal((true, true), (landscape.ActiveSelf, portrait.ActiveSelf));
        home.Game.Step(0.1);
        Assert.Equal((true, false), (landscape.ActiveSelf, portrait.ActiveSelf));
        popup.StartRoutine(popup.PortraitModeActivate());
        home.Game.Step(0.1);
        Assert.Equal((false, true), (landscape.ActiveSelf, portrait.ActiveSelf));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_way_on_after_a_chest_taps_unless_the_chest_popup_asks_and_starts_a_new_game_with_input_free(bool fromChest, int taps)
    {
        using var home = new HomeGame();
        var popup = home.GameOver(10);
        var mixer = Tessarine.Frame.Sound.GameAudio.For(home.Game.World).Mixer;
        var before = mixer.OneShotCount;
        popup.OnNextLevelButtonPressed(fromChest);
        // Checked before any step: the tap sound, the input block and the remembered origin all
        // take effect within the call. A press from the chest popup adds no tap here.
        Assert.Equal((before + taps, false, fromChest), (mixer.OneShotCount, InputController.canInput, popup.fromGiftRewardPopup));

        home.Game.Step(2.5);
        Assert.Equal([ScreenNames.MainMenu, ScreenNames.GamePlay], home.StackNames);
        // The block set by the press must be lifted by the time the new game is on the stack, or
        // the player could not move.
        Assert.True(InputController.canInput);
        Assert.Equal("0", home.Screen.ScoreValue!.Value);
    }

    /// <summary>
    /// Calls the handler on the popup directly instead of through an on-screen button, so a test
    /// can repeat a press while another screen covers the game end. A name without an arm throws,
    /// so a forgotten entry fails at once.
    /// </summary>
    private static void Press(LevelCompletedPopup popup, string entry)
    {
        Action press = entry switch
        {
            nameof(LevelCompletedPopup.OnAddCoinButtonPressed) => popup.OnAddCoinButtonPressed,
            nameof(LevelCompletedPopup.OnSpotShopButtonPressed) => popup.OnSpotShopButtonPressed,
            nameof(LevelCompletedPopup.OnGiftBarInfoButtonClicked) => popup.OnGiftBarInfoButtonClicked,
            nameof(LevelCompletedPopup.OnGiftClaimButtonPressed) => popup.OnGiftClaimButtonPressed,
            _ => throw new ArgumentException(entry),
        };
        press();
    }
}
