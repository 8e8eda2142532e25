/*
 * Plays the settings popup inside a HomeGame, whose preferences, settings and player record a test
 * can fill before the popup opens. Open presses the home screen's settings button and hands back
 * the live popup; a test then presses a control, steps the game past its delay and reads the
 * preferences, the element tree or the screen stack. Controls that can't be pressed where they
 * stand go through Invoke, and Opened accepts a screen that is on top or was asked for by name.
 * The test of the remove-ads row uses a ShopGame instead, because it has to pay and restart.
 */
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Events;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Home;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Frame;

/// <summary>The settings popup played from the home screen's settings button: its switches, its rows and their delays.</summary>
public sealed class SettingsPopupTests
{
    /// <summary>
    /// The home screen must be on top when this is called, since the popup is reached by its
    /// button. The first step lets that screen settle, the second lets the popup arrive, and the
    /// stack is checked before the instance is returned, so a failed opening shows up here and not
    /// in a later assertion.
    /// </summary>
    private static SettingsPopup Open(HomeGame home)
    {
        home.Game.Step(1);
        home.Game.Press(nameof(MainMenu.OnSettingButtonPressed));
        home.Game.Step(1);
        Assert.Equal(SettingsPopup.ScreenName, home.Stack.PeekScreenName());
        return SettingsPopup.Instance ?? throw new InvalidOperationException("No settings popup.");
    }

    /// <summary>
    /// Measures the knob from its own switch, so the row's place on the screen drops out. A result
    /// of +KnobTravel means on and -KnobTravel means off.
    /// </summary>
    private static float KnobX(HomeGame home, string row) =>
        home.Game.Find($"{row}/{SettingsPopup.SwitchChild}/{SettingsPopup.KnobChild}")!.X - home.Game.Find($"{row}/{SettingsPopup.SwitchChild}")!.X;

    [Fact]
    public void WithSoundOff_TheSwitchOpensOff_AndAPressTurnsSoundOnAfterAMoment()
    {
        using var home = new HomeGame(p => p[AudioManager.SoundKey] = 0);
        Open(home);
        Assert.Equal(-SettingsPopup.KnobTravel, KnobX(home, "tSound"), 1);
        Assert.False(home.Game.Find("tSound")!.On);

        home.Game.Press(nameof(SettingsPopup.OnSoundBtnPressed));
        // The change falls between two looks: at 0.2 seconds the sound is still off, at 0.35 it is
        // on. The knob gets until 0.55 to finish its slide before its position is read.
        home.Game.Step(0.2);
        Assert.False(AudioManager.SoundStatus);
        home.Game.Step(0.15);
        Assert.True(AudioManager.SoundStatus);
        home.Game.Step(0.2);
        Assert.Equal(SettingsPopup.KnobTravel, KnobX(home, "tSound"), 1);
        Assert.True(home.Game.Find("tSound")!.On);
        Assert.Equal(1, home.Prefs.GetInt(AudioManager.SoundKey));
    }

    [Fact]
    public void TwoTapsOnTheMusicSwitchWithinHalfASecondChangeItOnce_AndALaterTapChangesItBack()
    {
        using var home = new HomeGame();
        Open(home);
        home.Game.Press(nameof(SettingsPopup.OnMusicBtnPressed));
        home.Game.Step(0.2);
        // This tap comes 0.2 seconds after the first and must be ignored. If both counted, the
        // music would be on again when it is checked at 0.6 seconds.
        home.Game.Press(nameof(SettingsPopup.OnMusicBtnPressed));
        home.Game.Step(0.4);
        Assert.False(AudioManager.MusicStatus);
        // The fallback of 1 makes a missing key fail here, so the 0 must really have been stored.
        Assert.Equal(0, home.Prefs.GetInt(AudioManager.MusicKey, 1));

        // By now 0.6 seconds have passed since the first tap, so this one counts again.
        home.Game.Press(nameof(SettingsPopup.OnMusicBtnPressed));
        home.Game.Step(0.6);
        Assert.True(AudioManager.MusicStatus);
    }

    [Fact]
    public void TheShapeAndEmojiSwitchesShowAndStoreTheirPreferences()
    {
        // The emoji preference runs against its name: a stored 0 shows the switch on, and
        // switching it off stores 1. The shape row works the same way, as its key says that the
        // popup is hidden.
        using var home = new HomeGame(p => p[SettingsPopup.EmojiEnabledKey] = 0);
        Open(home);
        Assert.Equal(SettingsPopup.KnobTravel, KnobX(home, "tShapeSelection"), 1);
        Assert.Equal(SettingsPopup.KnobTravel, KnobX(home, "tEmoji"), 1);
        Assert.Equal([true, true], new[] { "tShapeSelection", "tEmoji" }.Select(r => home.Game.Find(r)!.On));

        home.Game.Press(nameof(SettingsPopup.OnShapeSelectBtnPressed));
        home.Game.Step(0.6);
        home.Game.Press(nameof(SettingsPopup.OnEmojiBtnPressed));
        home.Game.Step(0.5);
        // The second emoji tap follows after 0.5 seconds and still has no effect. Had both taps
        // counted, the switch would be back on with 0 stored, but the end state is off with 1.
        home.Game.Press(nameof(SettingsPopup.OnEmojiBtnPressed));
        home.Game.Step(0.6);

        Assert.Equal(1, home.Prefs.GetInt(SettingsPopup.ShapeSelectionPopupHideKey));
        Assert.Equal(1, home.Prefs.GetInt(SettingsPopup.EmojiEnabledKey));
        Assert.Equal(-SettingsPopup.KnobTravel, KnobX(home, "tShapeSelection"), 1);
        Assert.Equal(-SettingsPopup.KnobTravel, KnobX(home, "tEmoji"), 1);
        Assert.Equal([false, false], new[] { "tShapeSelection", "tEmoji" }.Select(r => home.Game.Find(r)!.On));
    }

    /// <summary>
    /// The index is the row's place among its siblings: 15 when the stored consent is 1, and 5 when
    /// it is 0, which moves the row further up the list.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(0, 5)]
    public void ThePersonalisedAdsRowMovesByTheConsent_AndTheLegalRowIsLast(int personalised, int index)
    {
        using var home = new HomeGame(p => p[GDPRController.AdsPersonalizedStatusKey] = personalised);
        var popup = Open(home);
        Assert.Equal(index, popup.AdsPersonalize!.GetSiblingIndex());
        // Sibling indexes start at zero, so the last row has the child count minus one. Checking
        // it for both consents shows that moving the ads row doesn't push the legal row from the
        // end.
        Assert.Equal(popup.Legal!.ParentTransform!.ChildCount - 1, popup.Legal.GetSiblingIndex());
    }

    /// <summary>
    /// The delay is the middle of a window of 0.2 seconds. For 0.25 the screen must not be there at
    /// 0.15 and must be there at 0.35, so a changed delay in the popup needs its row here changed
    /// too.
    /// </summary>
    [Theory]
    [InlineData(nameof(SettingsPopup.OnLanguageChangeButtonPressed), SelectLanguage.ScreenName, 0.25)]
    [InlineData(nameof(SettingsPopup.OnPersonalizeClick), ConsentScreens.PersonalizeOfferOff, 0.35)]
    [InlineData(nameof(SettingsPopup.OnLegalButtonClick), SettingsPopup.PersonalizeOfferLegal, 0.35)]
    [InlineData(nameof(SettingsPopup.OnSupportButtonPressed), SettingsPopup.SupportPopup, 0.25)]
    [InlineData(nameof(SettingsPopup.OnEditProfileButtonPressed), HomeScreenNames.EditProfilePopup, 0.25)]
    public void EachRowOpensItsScreenByName_AfterItsDelay(string handler, string screen, double delay)
    {
        using var home = new HomeGame();
        var popup = Open(home);
        Invoke(home, handler);
        home.Game.Step(delay - 0.1);
        Assert.False(Opened(home, screen));
        home.Game.Step(0.2);
        Assert.True(Opened(home, screen), $"{handler} did not ask for {screen}.");
    }

    [Fact]
    public void TheLanguageRowOpensTheLanguageScreen_AndTheVersionLineFollowsTheNewLanguage()
    {
        using var home = new HomeGame();
        var popup = Open(home);
        home.Game.Press(nameof(SettingsPopup.OnLanguageChangeButtonPressed));
        home.Game.Step(1);
        Assert.Equal(SelectLanguage.ScreenName, home.Stack.PeekScreenName());

        // The locale is changed directly while the language screen lies on top, so the version
        // line has to follow although its popup is covered and isn't opened again.
        LocaleManager.Instance.ChangeLocale("Japanese");
        home.Game.Step(0.1);
        Assert.Equal("バージョン " + GameSetup.AppVersion, popup.txtAppVersion!.Value);
    }

    [Fact]
    public void TheCopyButtonPutsTheShownIdOnTheClipboardBeforeItsToast_AndAddsOneToastAtATime()
    {
        using var home = new HomeGame();
        // The record gets its id before the popup opens, and the label is compared with it right
        // after opening.
        home.Record.GPGS_Id = "g-4711";
        var popup = Open(home);
        Assert.Equal("g-4711", popup.txtUID!.Value);

        Invoke(home, nameof(SettingsPopup.OnCopyToClipboardButton));
        home.Game.Step(0.25);
        // The clipboard belongs to the event system of this game's world, so the text is read from
        // there.
        Assert.Equal("g-4711", EventSystem.Of(home.Game.World)!.Clipboard.GetText());
        Assert.NotNull(home.Game.Find($"{SettingsPopup.ToastName}/{SettingsPopup.ToastStand}/Toast"));

        // The second copy comes 0.25 seconds after the first, when the first toast has just been
        // found.
        Invoke(home, nameof(SettingsPopup.OnCopyToClipboardButton));
        home.Game.Step(0.6);
        var t = popup.Transform;
        // Counts the popup's direct children with the toast's name. Both no toast and two toasts
        // fail, so after the second copy exactly one must stand.
        Assert.Single(Enumerable.Range(0, t.ChildCount), i => t.GetChild(i).GameObject.Name == SettingsPopup.ToastName);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Arabic")]
    [InlineData("German")]
    public void AFullLengthGamesServiceIdFitsItsRowBesideTheRowsTitle(string language)
    {
        using var home = new HomeGame(p => p[LocaleManager.CurrentLanguageKey] = language);
        // One letter and twenty digits make 21 characters, with the same wide digit throughout.
        home.Record.GPGS_Id = "g" + new string('8', 20);
        var popup = Open(home);
        var id = popup.txtUID!;
        // The title isn't exposed by the popup, so it is found from the id: two parents up, then
        // the child called Label. Rearranging the row breaks this path.
        var title = id.Transform.ParentTransform!.ParentTransform!.Find("Label")!.GetComponent<Label>()!;
        // The layout is forced so that the overflow is judged for the present text and language,
        // not for an earlier layout.
        Assert.False(id.ForceLayout().Overflows, $"The id {id.Value} runs out of its slot.");
        Assert.False(title.ForceLayout().Overflows, $"The title {title.Value} runs out of its box.");
        var (a, b) = (DrawOrder.Bounds(id.Transform), DrawOrder.Bounds(title.Transform));
        // Two boxes overlap only if they do so on both axes. The comparisons are strict, so boxes
        // that merely touch pass: 0 to 100 beside 100 to 180 is no overlap. The order of the two
        // doesn't matter, which suits a language written from the right.
        Assert.False(a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax, "The id lies over the title.");
    }

    [Fact]
    public void WithoutAGamesServiceIdTheIdRowStaysAway()
    {
        using var home = new HomeGame();
        // NotAvailable is the record's marker for a missing id. The row must then be absent from
        // the element tree, not shown with the marker as its text.
        home.Record.GPGS_Id = UserProfileData.NotAvailable;
        Open(home);
        Assert.Null(home.Game.FindHandler(nameof(SettingsPopup.OnCopyToClipboardButton)));
    }

    [Fact]
    public void ARestoreOfflineOpensTheNoConnectionPopup_AndOnlineAnEmptyRestoreAnswersNothingToRestore()
    {
        // The game starts offline through its settings; the network is switched on later in the
        // same run, so both answers come from one popup.
        using var home = new HomeGame(settings: """{"online": false}""");
        var popup = Open(home);
        popup.OnRestoreInAppButtonPressed();
        home.Game.Step(0.5);
        Assert.Equal(ScreenNames.ConnectionLostPopup, home.Stack.PeekScreenName());

        // The connection popup has to be closed first, so that the second restore starts from the
        // settings popup again.
        home.Stack.OnBackButtonPressed(true);
        home.Game.Step(0.6);
        home.Game.Services!.Network.Set(true);
        popup.OnRestoreInAppButtonPressed();
        home.Game.Step(0.5);
        // Asked looks for a request by name, so the answer needn't be a screen that this game can
        // build.
        Assert.True(home.Asked(SettingsPopup.NoInappToRestore));
    }

    [Fact]
    public void APurchaseResultActsOnlyUnderThePopupsScreenKey()
    {
        using var home = new HomeGame();
        var popup = Open(home);
        // Taken before the first result, as the coin total must stay the same through both coin
        // purchases.
        var coins = home.Record._TotalCoins;

        // The product and the success flag are the same as in the next call; only the screen key
        // differs. A result meant for the shop must leave the popup idle.
        popup.HandleOnPurchaseComplete(new PurchasedProduct("coins_500", 500), "coinshop", true);
        Assert.Equal(coins, home.Record._TotalCoins);

        // The store manager credited the coins before the result came; the popup only shows them.
        popup.HandleOnPurchaseComplete(new PurchasedProduct("coins_500", 500) { CreditedCoins = 500 }, SettingsPopup.PurchaseScreenKey, true);
        home.Game.Step(0.1);
        Assert.Equal(coins, home.Record._TotalCoins);
        // The shown amount comes from CreditedCoins, while the record's total stays as it was.
        // Crediting here as well would pay the player twice.
        Assert.Equal(500, home.Stack.PeekScreen()!.GetComponent<Tessarine.Shop.PurchaseCompletedPopup>()!.coinValue);

        popup.HandleOnPurchaseComplete(new PurchasedProduct(PurchasedProduct.RemoveAdsId, 0), SettingsPopup.PurchaseScreenKey, true);
        // No step lies between the result and this check, so the row must disappear within the
        // call itself.
        Assert.False(popup.removeAdsContent!.ActiveSelf);
        Assert.Equal(HomeScreenNames.RemoveAdsPopup, home.Stack.PeekScreenName());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheVibrationSwitchShowsOnlyWithAVibrator_AndStoresItsState(bool vibrator, int rows)
    {
        // Without the setting the game has no vibrator, and the row must be missing altogether,
        // not merely switched off.
        using var home = new HomeGame(settings: vibrator ? """{"vibrator": true}""" : null);
        Open(home);
        // The tree is filtered by handler and by being a button, so other nodes that carry the
        // handler aren't counted.
        Assert.Equal(rows, home.Game.Tree().Count(n => n.Handler == nameof(SettingsPopup.OnVibrationBtnPressed) && n.Button));
        if (!vibrator)
        {
            return;
        }

        Assert.Equal(SettingsPopup.KnobTravel, KnobX(home, "tVibration"), 1);
        home.Game.Press(nameof(SettingsPopup.OnVibrationBtnPressed));
        home.Game.Step(0.3);
        Assert.Equal(0, home.Prefs.GetInt(AudioManager.VibrateKey, 1));
        Assert.Equal(-SettingsPopup.KnobTravel, KnobX(home, "tVibration"), 1);
    }

    [Fact]
    public void RateUsAndOurGamesGoThroughTheLinkService_AfterTheirDelay()
    {
        using var home = new HomeGame();
        Open(home);
        var links = Path.Combine(home.Game.Data.Services, Tessarine.Platform.Services.Local.LocalLinks.RecordName);
        // The file may not exist before the first link is opened. An empty text stands for that,
        // so the checks that a link is absent hold without a special case.
        string Record() => File.Exists(links) ? File.ReadAllText(links) : string.Empty;

        Invoke(home, nameof(SettingsPopup.OnRateUsButtonPressed));
        home.Game.Step(0.1);
        // Both the preference and the link wait for the delay: nothing is marked as done at 0.1
        // seconds, and both are in place at 0.3.
        Assert.Equal(0, home.Prefs.GetInt(UserProfile.RateUsDoneKey));
        home.Game.Step(0.2);
        Assert.Equal(1, home.Prefs.GetInt(UserProfile.RateUsDoneKey));
        Assert.Contains(UserProfile.Instance!.RateUsURL, Record(), StringComparison.Ordinal);

        // The store link's notice stands over the game for its few seconds.
        home.Game.Step(Tessarine.Platform.Services.Local.LocalLinks.NoticeSeconds + 0.5);
        Invoke(home, nameof(SettingsPopup.OnMoreGamesButtonPressed));
        home.Game.Step(0.1);
        Assert.DoesNotContain(SettingsPopup.DeveloperPageUrl, Record(), StringComparison.Ordinal);
        home.Game.Step(0.2);
        Assert.Contains(SettingsPopup.DeveloperPageUrl, Record(), StringComparison.Ordinal);
    }

    [Fact]
    public void TheRemoveAdsRowSellsTheRemovalOfAdsUnderThePopupsKey_AndARestoreAfterwardsBringsItBack()
    {
        using var shop = new Tessarine.Tests.Shop.ShopGame();
        shop.Open(SettingsPopup.ScreenName);
        // The later sums are relative to this balance: the purchase adds 1200 once, and neither
        // the restart nor the restore may change it again.
        var before = shop.Coins;

        // The row sits below the fold: the list is scrolled to it, and pressed as a finger would.
        shop.Game.Move(0, 0);
        shop.Game.Wheel(-60);
        shop.Game.Step(1);
        shop.PressAt("RemoveAds");
        shop.Game.Step(0.5);
        Assert.Contains("no money is charged", shop.Sheet!.Body, StringComparison.Ordinal);
        shop.Pay();
        shop.Game.Step(1);

        Assert.Equal(1, shop.Preference(UserProfile.RemoveAdsStatusKey));
        Assert.Equal(before + 1200, shop.Coins);
        Assert.Equal(1200, StackManager.Instance!.PeekScreen()!.GetComponent<Tessarine.Shop.RemoveAdsPopup>()!.coinValue);
        // The sale must hide the row here and the button on the main menu below, as both offer the
        // same product.
        Assert.False(SettingsPopup.Instance!.removeAdsContent!.ActiveSelf);
        Assert.False(MainMenu.Instance!.btnRemoveAds!.ActiveSelf);

        // Started again, the popup has no remove-ads row, and a restore says the removal came back.
        shop.Restart();
        // The restart builds the game anew from what was stored, so the missing row proves that
        // the removal was saved and not just remembered by the old popup.
        shop.Open(SettingsPopup.ScreenName);
        Assert.Null(shop.Game.Find("RemoveAds"));
        SettingsPopup.Instance!.OnRestoreInAppButtonPressed();
        shop.Game.Step(1);
        // The answer is recognised by its quoted screen name in the log, so it counts even if that
        // screen isn't on the stack.
        Assert.True(shop.Game.Log.Entries.Any(l => l.Message.Contains($"\"{SettingsPopup.RestoreINappPopup}\"", StringComparison.Ordinal)), "The restore was not answered.");
        Assert.Equal(before + 1200, shop.Coins);
    }

    [Fact]
    public void TheCloseButtonAndTheBackKeyCloseThePopup()
    {
        using var home = new HomeGame();
        Open(home);
        home.Game.Press(nameof(SettingsPopup.OnCloseButtonPressed));
        home.Game.Step(1);
        Assert.Equal(ScreenNames.MainMenu, home.Stack.PeekScreenName());

        // Opening again also proves that the close button left the home screen usable; Open would
        // fail if its settings button couldn't be pressed.
        Open(home);
        home.Game.Escape();
        home.Game.Step(1);
        Assert.Equal(ScreenNames.MainMenu, home.Stack.PeekScreenName());
    }

    // A screen that exists is on top; one that another part of the game builds is asked for by name.
    private static bool Opened(HomeGame home, string screen) => home.Stack.PeekScreenName() == screen || home.Asked(screen);

    // Rows below the fold are reached by their handler, as a scroll would reach them.
    private static void Invoke(HomeGame home, string handler) =>
        typeof(SettingsPopup).GetMethod(handler)!.Invoke(SettingsPopup.Instance, null);
}
