using Kestrova.Controllers;
using SkiaSharp;
using Tessarine.Ads;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;

namespace Tessarine.Driver;

/// <summary>Writes a picture of every screen in a believable state, and a contact sheet of them all.</summary>
internal static class Gallery
{
    private const string HomeView = "Home";
    private const string LandscapeSuffix = "-landscape";
    private const int Portrait = 320;
    private const int Short = 180;

    public static int Run(string[] args)
    {
        var size = (W: 640, H: 1136);
        if (args.Length is < 1 or > 3 || (args.Length == 3 && !TryParseSize(args[2], out size)))
        {
            Console.Error.WriteLine("usage: scripts/gallery DIR [LANGUAGE|-] [WxH]");
            return 2;
        }

        var folder = Path.GetFullPath(args[0]);
        var language = args.Length > 1 && args[1] != "-" ? args[1] : null;
        Directory.CreateDirectory(folder);
        var shots = new List<(string Name, string Portrait, string Landscape)>();
        // A prefix in TESSARINE_GALLERY_ONLY pictures only the views it starts, for a quick look at one screen.
        var only = Environment.GetEnvironmentVariable("TESSARINE_GALLERY_ONLY");
        foreach (var name in Views().Where(v => string.IsNullOrEmpty(only) || v.StartsWith(only, StringComparison.Ordinal)))
        {
            var portrait = Path.Combine(folder, name + ".png");
            var landscape = Path.Combine(folder, name + LandscapeSuffix + ".png");
            Shoot(name, size, language, portrait);
            Shoot(name, (size.H, size.W), language, landscape);
            shots.Add((name, portrait, landscape));
            Console.Error.WriteLine($"gallery: {portrait}");
            Console.Error.WriteLine($"gallery: {landscape}");
        }

        var sheet = Path.Combine(folder, "contact-sheet.png");
        WriteContactSheet(shots, sheet);
        Console.Error.WriteLine($"gallery: {sheet}");
        return 0;
    }

    /// <summary>Reads the portrait picture size "WxH", such as "360x640".</summary>
    private static bool TryParseSize(string text, out (int W, int H) size)
    {
        size = default;
        var parts = text.Split('x');
        if (parts.Length != 2 || !int.TryParse(parts[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var w) || !int.TryParse(parts[1], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var h) || w <= 0 || h <= 0)
        {
            return false;
        }

        size = (w, h);
        return true;
    }

    /// <summary>Every view to picture, each in portrait and in landscape: the home screen, every screen of the catalogue, then each help tip.</summary>
    private static IEnumerable<string> Views() =>
        ScreenCatalogue.BuiltIn.Names.Where(static n => n != ScreenNames.HelpTipsPopup).Order(StringComparer.Ordinal).Prepend(HomeView)
            .Concat(Enumerable.Range(0, Shop.CustomiseData.ThemeDataList.Count).Select(static i => BoardView + i.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            .Concat(GalleryTips.Views())
            .Concat(GameMoments.Keys)
            .Concat(SheetViews)
            .Concat(EndOfGameMoments.Keys)
            .Concat(GalleryEditor.Views())
            .Concat(GalleryStaticAds.Views())
            .Append(SyncingOverlay)
            .Append(TournamentButtonView);

    // The home screen with the tournament button on, as standings of a running tournament would turn it on.
    private const string TournamentButtonView = "Home-TournamentButton";

    // The common syncing overlay over the home screen, as an online request shows it.
    private const string SyncingOverlay = "CommonSync";

    // A game in each board theme, its dice in the skin of the same number: "Board-3" is the denim theme with the denim dice.
    private const string BoardView = "Board-";

    // Moments of a game in progress that no screen of their own shows, each with how long it runs before the picture.
    private static readonly Dictionary<string, double> GameMoments = new(StringComparer.Ordinal)
    {
        [GameInProgress] = 2,
        [ComboGift] = 2,
        [ComboVideo] = 2,
        [PiggyChest] = 0.9,
        [SurprisePanel] = 2,
        [GiftDrop] = 3.4,
        [TimedLevel] = 8,
    };

    // The end-of-game screen's parts that only the level modes show, each with how long it runs before the picture: the coin
    // reward with its coins on their way, and a try-other banner.
    private const string CoinReward = "LevelCompletedPopup-CoinReward";
    private const string TryOther = "LevelCompletedPopup-TryOther";
    private const string LevelModes = "LevelCompletedPopup-LevelModes";
    private static readonly Dictionary<string, double> EndOfGameMoments = new(StringComparer.Ordinal)
    {
        [CoinReward] = 1.3,
        [TryOther] = 0.5,
        [LevelModes] = 2,
    };

    // The services' own sheets, pictured over the screen that asks for them.
    private const string ShareSheet = "Sheet-Share";
    private static readonly string[] SheetViews = [ShareSheet];

    private const string GameInProgress = "GamePlay-InProgress";
    private const string ComboGift = "GamePlay-ComboGift";
    private const string ComboVideo = "GamePlay-ComboForAVideo";
    private const string PiggyChest = "GamePlay-PiggyChest";
    private const string SurprisePanel = "GamePlay-SurprisePowerPanel";
    private const string GiftDrop = "GamePlay-GiftDrop";
    private const string TimedLevel = "GamePlay-Timers";

    // The popups a player meets during a game, pictured over one.
    private static readonly HashSet<string> OverAGame = new(StringComparer.Ordinal)
    {
        ScreenNames.LevelCompletedPopup, ScreenNames.PausePopup, RewardedVideoButton.WatchMoreVideosPopup, ScreenNames.ThanksForWatchingPopup,
        Shop.PowerShopPopup.ScreenName, Shop.CustomizeOnBoard1.ScreenName, Shop.CustomizeShopInGame.ScreenName,
    };

    // A board well into a game: no three equal dice touch, so nothing merges while the picture is taken.
    private static readonly (int?[] Cells, bool[] Stars) MidGame = (
        [0, 1, 2, 3, 4, 1, 2, 3, 4, 0, 2, 3, null, 0, 1, 3, 4, 0, null, 2, null, 0, 1, 2, null],
        new bool[25]);

    private static void Shoot(string view, (int W, int H) size, string? language, string file)
    {
        // The editor's views show this folder's name in fields too narrow for all of it: its own part comes last, out of view,
        // so that those pictures are the same from run to run.
        var data = Path.Combine(Path.GetTempPath(), "tessarine-gallery-data-" + Guid.NewGuid().ToString("N"));
        try
        {
            GalleryState.Prepare(data, language);
            if (GalleryPromotion.Views.Contains(view))
            {
                GalleryPromotion.Seed(data);
            }

            if (GalleryEditor.NeedsCreator(view))
            {
                GalleryEditor.PrepareCreator(data);
            }

            if (GalleryStaticAds.Handles(view))
            {
                GalleryStaticAds.Prepare(data);
            }

            using var game = HeadlessGame.StartAtHome(new HarnessOptions(data, PixelWidth: size.W, PixelHeight: size.H, FailOnError: false));
            if (language is not null)
            {
                SwitchLanguage(language);
                game.Step(0.5);
            }

            // The cached online list is read and its pictures counted a moment after the start.
            if (GalleryPromotion.Views.Contains(view) && view != ScreenNames.LevelCompletedPopup)
            {
                game.Step(2.5);
            }

            if (GalleryEditor.Handles(view))
            {
                GalleryEditor.Open(game, view, data);
            }
            else if (GalleryStaticAds.Handles(view))
            {
                GalleryStaticAds.Open(game, view);
            }
            else
            {
                Open(game, view);
            }

            // Let open animations and count-ups settle before the picture.
            game.Step(GameMoments.GetValueOrDefault(view, EndOfGameMoments.GetValueOrDefault(view, 2)));
            game.Shot(file);
        }
        finally
        {
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
                // A temporary folder left behind is harmless.
            }
        }
    }

    /// <summary>
    /// Brings <paramref name="view"/> up. The game screen is reached as a player reaches it, through the home screen's
    /// play button, so that it replaces the home screen rather than lying over it; the popups of a game open over a game in
    /// progress; every other screen opens by name over the home screen, as the game opens its popups.
    /// </summary>
    private static void Open(GameHarness game, string view)
    {
        if (view == HomeView)
        {
            return;
        }

        if (view == TournamentButtonView && MainMenu.Instance is { } menu)
        {
            menu.TournamentButtonOnOff(true);
            if (menu.TournamentButton?.Transform.Find("time")?.GameObject.GetComponent<Tessarine.Engine.UI.Label>() is { } time)
            {
                time.Value = "2d 05:17";
            }

            return;
        }

        if (GalleryTips.Handles(view))
        {
            GalleryTips.Open(game, view);
            return;
        }

        if (view == ShareSheet)
        {
            StackManager.Instance?.SpawnUIScreen(SettingsPopup.ScreenName, false, true);
            var share = Social.NativeShareController.Instance;
            share.StartRoutine(share.ShareWithImage(LocalizationExtention.GetTextFromID(TextIds.ShareGeneral1)));
            return;
        }

        var themed = view.StartsWith(BoardView, StringComparison.Ordinal);
        if (themed && Tessarine.Data.UserProfile.Instance is { } profile)
        {
            var id = int.Parse(view[BoardView.Length..], System.Globalization.CultureInfo.InvariantCulture);
            profile.playerThemeId = id;
            profile.playerDiceThemeId = Math.Min(id, Shop.CustomiseData.DiceDataList.Count - 1);
        }

        var endOfGame = EndOfGameMoments.ContainsKey(view);
        if (view == ScreenNames.GamePlay || OverAGame.Contains(view) || themed || GameMoments.ContainsKey(view) || endOfGame)
        {
            // Past the home screen's hold on its buttons after it opens.
            game.Step(1);
            game.Press(nameof(MainMenu.OnPlayButtonPressed));
            game.Step(1.5);
            if (view == ScreenNames.GamePlay)
            {
                return;
            }

            BoardAccess.SetBoard(game, MidGame.Cells, MidGame.Stars);
            game.Step(0.5);
            if (themed)
            {
                return;
            }

            if (GameMoments.ContainsKey(view))
            {
                ShowMoment(game, view);
                return;
            }
        }

        if (endOfGame)
        {
            ShowEndOfGameMoment(game, view);
            return;
        }

        // A shop shows the store's prices once the store has started, a little after the home screen.
        if (view is Shop.CoinShopPopup.ScreenName or Shop.PowerShopPopup.ScreenName or Shop.CustomizeShopPopup.ScreenName)
        {
            game.Step(3);
        }

        // A coin result popup reports coins that were credited just before it opened.
        var credited = view == Home.HomeScreenNames.RemoveAdsPopup ? 1200 : 1000;
        if (view is Home.HomeScreenNames.PurchaseCompletedPopup or Home.HomeScreenNames.RemoveAdsPopup)
        {
            Tessarine.Data.UserProfile.Instance?.UpdateTotalCoin(credited, Tessarine.Data.CoinType.purchasedCoins, false);
        }

        // The pending-erasure screens show the due time of an erasure the player asked for.
        if (view is ErasureScreens.PersonalizeDataDeleteInfo or ErasureScreens.PersonalizeDeleteNotice && GDPRController.Instance is { } consent)
        {
            consent.SetDeleteReqTime(consent.GetDataErasureTimestampServer(Tessarine.GameServices.Current.Clock.UtcNow));
        }

        if (view == SyncingOverlay)
        {
            Social.DataBaseManager.Instance?.EnableCommonSyncWithLayer(false, 0);
            return;
        }

        if (view == Social.AchievementScreen.ScreenName)
        {
            ShowAchievementProgress(game);
        }

        if (GalleryTournament.Handles(view))
        {
            GalleryTournament.Seed(view);
        }

        var opened = StackManager.Instance?.SpawnUIScreen(view, false, true);
        if (opened?.GetComponent<Shop.CoinResultPopup>() is { } result)
        {
            result.coinValue = credited;
        }

        // The shop is told its tab by whoever opens it, and the unlock confirmation its message.
        opened?.GetComponent<Shop.CustomizeShopPopup>()?.setTab(Tessarine.Data.Origin.none);
        opened?.GetComponent<Shop.PurchaseSuccessfulPopup>()?.SetMsg(Shop.PurchaseSuccessfulPopup.ThemeMessage);
    }

    // A player part of the way: a restart and a daily reward have each reached a first tier, ready to collect; two purchases
    // have reached the collectors' first tier, which is collected, and are under way to its second and to the stylists' first.
    private static void ShowAchievementProgress(GameHarness game)
    {
        game.RunUntil(static () => Tessarine.Data.UserDataManager.instance?.IsLoaded == true, 2);
        Tessarine.Data.UserDataManager.UpdateAchievementsProgress((int)Tessarine.Data.AchievementEvent.Restart, 0);
        Tessarine.Data.UserDataManager.UpdateAchievementsProgress((int)Tessarine.Data.AchievementEvent.DailyReward, 0);
        Tessarine.Data.UserDataManager.UpdateAchievementsProgress((int)Tessarine.Data.AchievementEvent.Purchase, 0);
        Tessarine.Data.UserDataManager.UpdateAchievementsProgress((int)Tessarine.Data.AchievementEvent.Purchase, 0);
        Tessarine.Data.UserDataManager.instance?.UpdateAchievementsData(CollectorAchievement);
    }

    // The achievement of themes and dice skins bought: 1, 3 and 7.
    private const int CollectorAchievement = 1;

    // The combo's free gift on its way, the combo once it costs a video, the piggy chest shaking on the board, the gift box opening, and the surprise-power panel they open.
    private static void ShowMoment(GameHarness game, string view)
    {
        var screen = UI_Manager.instance;
        if (screen is null)
        {
            return;
        }

        switch (view)
        {
            case ComboGift:
                game.Press(nameof(UI_Manager.onClickFreeBombPower_));
                break;
            case ComboVideo:
                // After the free use the combo comes in with its video mark.
                Tessarine.GameServices.Current.Preferences.SetInt(UI_Manager.ComboPowerUsedOnceKey, 1);
                screen.CheckComboPowerAvailability();
                break;
            case PiggyChest:
                ChestRewardScreen.Build(screen.GameObject);
                break;
            case GiftDrop:
                GiftAnimation.Build(screen.GameObject);
                break;
            case SurprisePanel when screen.SurprisePowerPanel is { } panel:
                panel.SetActive(true);
                SpecialDiceSettings.PopupIn_Animation(panel);
                break;
            case TimedLevel:
                ShowTimers(screen);
                break;
        }
    }

    // The end-of-game screen after it has settled, then the coin reward of a level, or the banner of the other modes.
    private static void ShowEndOfGameMoment(GameHarness game, string view)
    {
        var popup = StackManager.Instance?.SpawnUIScreen(ScreenNames.LevelCompletedPopup, false, true)?.GetComponent<LevelCompletedPopup>();
        game.Step(2);
        if (popup is null)
        {
            return;
        }

        if (view == CoinReward)
        {
            Tessarine.Data.UserProfile.Instance?.UpdateTotalCoin(popup.levelCompleteCoins, Tessarine.Data.CoinType.freeCoins, false);
            popup.btnCoinPurchase?.GameObject.SetActive(true);
            popup.PreCoinValue();
            popup.StartRoutine(popup.RewardsCollection());
            return;
        }

        if (view == LevelModes)
        {
            // An own-photo puzzle's game end with its new best.
            Tessarine.Data.UserProfile.Instance!.GameType = Tessarine.Data.GameType.OwnPuzzleMode;
            popup.StartRoutine(popup.ButtonsEnable());
            popup.StartRoutine(popup.EnableNewBest());
            return;
        }

        Tessarine.GameServices.Current.Preferences.SetInt(Tessarine.Data.UserProfile.OtherModesUnlockedKey, 1);
        popup.HandleOnOrientationChanged(OrientationDetector.Existing?.currentOrientation ?? ScreenOrientation.Portrait);
    }

    // The clocks a timed level would show in the top bar in place of the score and the On Fire ring, a third of the way
    // through a 24 s turn: the gift box of the gift bar's middle stage, the elapsed time and the countdown.
    private static void ShowTimers(UI_Manager screen)
    {
        const float turn = 24;
        screen.ScoreBoards?.SetActive(false);
        screen.TreasureHunt?.Parent?.SetActive(false);
        Tessarine.GameServices.Current.Preferences.SetFloat(GiftRescuePopup.BarFillKey, 0.5f);
        var bar = new Tessarine.Engine.GameObject("TimerBar", screen.GameObject);
        var t = bar.Transform;
        t.AnchorMin = t.AnchorMax = new System.Numerics.Vector2(0.5f, 1);
        t.Pivot = new System.Numerics.Vector2(0.5f, 1);
        t.SizeDelta = new System.Numerics.Vector2(480, 190);
        t.AnchoredPosition = new System.Numerics.Vector2(56, -4);
        t.LocalScale = new System.Numerics.Vector2(0.85f, 0.85f);
        var gift = GameTimersTemplate.GiftBox(bar);
        gift.Transform.AnchoredPosition = new System.Numerics.Vector2(-165, 0);
        gift.time = turn;
        gift.ClockUpdate();
        var bonus = GameTimersTemplate.Bonus(bar);
        bonus.Transform.AnchoredPosition = new System.Numerics.Vector2(0, 20);
        var watch = GameTimersTemplate.Watch(bar);
        watch.Transform.AnchoredPosition = new System.Numerics.Vector2(165, 0);
        watch.time = turn;
        watch.ClockUpdate();
        var countdown = TimerController.Instance;
        countdown.RemainingTime = turn - (float)GameMoments[TimedLevel];
        countdown.UpdateTime();
    }

    /// <summary>Switches to a language named by its code ("AR") or its name ("Arabic").</summary>
    private static void SwitchLanguage(string language)
    {
        var manager = LocaleManager.Instance;
        var locale = manager.locales.FirstOrDefault(l =>
            string.Equals(l.languageLocale, language, StringComparison.OrdinalIgnoreCase) ||
            string.Equals(l.languageName, language, StringComparison.OrdinalIgnoreCase))
            ?? throw new ArgumentException($"No language is called '{language}'; give a code such as AR or a name such as Arabic.");
        manager.ChangeLocale(locale);
    }

    /// <summary>One cell per view: its portrait picture beside its landscape one, with the view's name below.</summary>
    private static void WriteContactSheet(List<(string Name, string Portrait, string Landscape)> shots, string file)
    {
        const int columns = 3;
        const int gap = 16;
        const int label = 36;
        var portraitWidth = Short;
        var landscapeWidth = Portrait;
        var cellWidth = portraitWidth + gap + landscapeWidth;
        var cellHeight = Portrait + label;
        var rows = (shots.Count + columns - 1) / columns;
        var info = new SKImageInfo((columns * (cellWidth + (2 * gap))) + gap, (rows * (cellHeight + gap)) + gap);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x14, 0x11, 0x2E));
        using var paint = new SKPaint { IsAntialias = true };
        using var font = new SKFont(SKTypeface.Default, 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (var i = 0; i < shots.Count; i++)
        {
            var x = gap + (i % columns * (cellWidth + (2 * gap)));
            var y = gap + (i / columns * (cellHeight + gap));
            Thumb(canvas, paint, shots[i].Portrait, SKRect.Create(x, y, portraitWidth, Portrait));
            Thumb(canvas, paint, shots[i].Landscape, SKRect.Create(x + portraitWidth + gap, y + ((Portrait - Short) / 2f), landscapeWidth, Short));
            canvas.Save();
            canvas.ClipRect(SKRect.Create(x, y + Portrait, cellWidth, label));
            canvas.DrawText(shots[i].Name, x, y + Portrait + 26, SKTextAlign.Left, font, ink);
            canvas.Restore();
        }

        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(file);
        png.SaveTo(stream);
    }

    /// <summary>Draws the picture in <paramref name="file"/> into <paramref name="box"/>, kept in its proportions and centred.</summary>
    private static void Thumb(SKCanvas canvas, SKPaint paint, string file, SKRect box)
    {
        using var image = SKImage.FromEncodedData(file);
        if (image is null)
        {
            return;
        }

        var scale = Math.Min(box.Width / image.Width, box.Height / image.Height);
        var w = image.Width * scale;
        var h = image.Height * scale;
        canvas.DrawImage(image, SKRect.Create(box.Left + ((box.Width - w) / 2), box.Top + ((box.Height - h) / 2), w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }
}
