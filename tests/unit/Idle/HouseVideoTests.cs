/*
 * Checks the rules and the player of the store edition's video ads. Some tests hand made-up input
 * straight to VideoAdsRules, Mp4Length and NameScale; the playback tests run the real controller
 * inside a simulated game. Those start from Seeded, which writes videos, icons and a list to disk,
 * builds the player and steps the game until it has warmed up. They then ask whether a video is
 * available, request it and advance playback with Step. Outcomes are read from static events,
 * public fields, preferences and files, and a test that adds a handler to an event removes it at
 * its end.
 */
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine.UI;
using Tessarine.Harness;
using Tessarine.Platform.Services.Local;
using Tessarine.Tests.Ads;

namespace Tessarine.Tests.Idle;

/// <summary>The store edition's video ads, which nothing in this game plays: the list file, the folder, and the player driven as that edition would.</summary>
public sealed class HouseVideoTests
{
    /// <summary>
    /// Passed to ParseList as the running game's own store id; the second row below is built with
    /// it, so that row must be dropped.
    /// </summary>
    private const string Own = "9KSTRVTSSRN";

    /// <summary>
    /// Ids 1, 7 and 8 survive. The others fall out for the game's own id, too few fields, an id
    /// that is no number, an empty line, or a slash or backslash in a file name. A sixth field, as
    /// in row 8, does no harm.
    /// </summary>
    [Fact]
    public void TheListKeepsFullRowsOfOtherGames_WithBareFileNamesOnly()
    {
        var text = HouseVideoFiles.List(
            "1, Hexa loom  ,hexa loom ,9P HEXA , hexa",
            "2,Own game,own," + Own + ",own",
            "3,Short,short",
            "x,Bad id,bad,9PBAD,bad",
            "",
            "4,Escape,../../secret,9PESC,icon",
            "5,Rooted,/etc/passwd,9PROOT,icon",
            "6,Back,video,9PBACK,..\\icon",
            "7,Stars,stars,9P&x=1,stars",
            "8,Extra,extra,9PEXTRA,extra,more");
        var videos = VideoAdsRules.ParseList(text, Own);
        Assert.Equal([1, 7, 8], videos.Select(static v => v.id));
        var first = videos[0];
        // The shown name loses only its trailing spaces and keeps the leading one, while the file
        // names and the store id lose the spaces inside them too.
        Assert.Equal((" Hexa loom", "hexaloom", "9PHEXA", "hexa"), (first.gameName, first.gameVideoName, first.windowStoreId, first.gameImageName));
        // This is row 7, the second one kept. Its & and = must come out as %26 and %3D, or the id
        // would add a parameter of its own to the address.
        Assert.Equal("ms-windows-store://pdp/?ProductId=9P%26x%3D1", VideoAdsRules.StorePage(videos[1].windowStoreId));
        Assert.Empty(VideoAdsRules.ParseList(HouseVideoFiles.List(), Own));
        Assert.Empty(VideoAdsRules.ParseList(null, Own));
    }

    /// <summary>
    /// The remainder is cut down, not rounded: 30 - 17.2 = 12.8 shows 12. Half a second left cuts
    /// to 0 and shows nothing, as does a position past the end. Any code but EN here, null
    /// included, gives the bare number.
    /// </summary>
    [Theory]
    [InlineData(30, 18, "EN", "12 seconds remaining")]
    [InlineData(30, 18, "DE", "12")]
    [InlineData(30, 17.2, "EN", "12 seconds remaining")]
    [InlineData(30, 29.5, "EN", "")]
    [InlineData(30, 31, "FR", "")]
    [InlineData(30, 0, null, "30")]
    public void TheCountdownShowsTheWholeSecondsLeft_WordedOnlyInEnglish(double length, double played, string? code, string text) =>
        Assert.Equal(text, VideoAdsRules.Countdown(length, played, code));

    /// <summary>
    /// What counts is how far the sides differ. 1300 by 1000 has a ratio of 1.3 and shrinks to
    /// 0.86, and a square shrinks further; 640 by 1136 is as long as 1920 by 1080, only upright, so
    /// it keeps its full size.
    /// </summary>
    [Theory]
    [InlineData(1300, 1000, 0.86f)]
    [InlineData(1000, 1000, 0.662f)]
    [InlineData(1920, 1080, 1)]
    [InlineData(640, 1136, 1)]
    [InlineData(2000, 1000, 1)]
    public void TheGamesNameShrinksOnASquarishScreen_AndKeepsItsSizeOnALongOne(int width, int height, float scale) =>
        Assert.Equal(scale, StaticVideoAdsController.NameScale(width, height).X, 3);

    /// <summary>
    /// Each half falls back by itself: an unreadable or empty version becomes 1 and a missing or
    /// unreadable count becomes 0, so "5" still gives version 5.
    /// </summary>
    [Theory]
    [InlineData("3,7", 3, 7)]
    [InlineData(" 4 , 2 ", 4, 2)]
    [InlineData("x,y", 1, 0)]
    [InlineData("5", 5, 0)]
    [InlineData("", 1, 0)]
    public void TheVersionSettingGivesTheVersionAndItsCount_WithDefaultsForWhatDoesNotRead(string value, int version, int count) =>
        Assert.Equal((version, count), VideoAdsRules.VersionSetting(value));

    /// <summary>
    /// Plain enum parsing would take "2" as a number and "READY, OPEN" as a combination of values;
    /// both have to give NONE here, as does a name in the wrong case.
    /// </summary>
    [Theory]
    [InlineData("READY", IronRVStatus.READY)]
    [InlineData("COMPLETION", IronRVStatus.COMPLETION)]
    [InlineData("ready", IronRVStatus.NONE)]
    [InlineData("2", IronRVStatus.NONE)]
    [InlineData("READY, OPEN", IronRVStatus.NONE)]
    [InlineData(null, IronRVStatus.NONE)]
    public void AWebViewStatusIsReadByItsExactName(string? name, IronRVStatus status) => Assert.Equal(status, VideoAdsRules.Status(name));

    [Fact]
    public void TheWebViewsReadyAndCompletionStatusesMoveItsFlags()
    {
        using var game = AdsGame.AtHome(prefs: AdsGame.Consented());
        var page = new Tessarine.Engine.GameObject("IronsourceAdsController").AddComponent<IronsourceAdsController>();
        Assert.Equal(IronsourceAdsController.PageUrl, page.htmlFileURL);
        page.WebViewScriptNotify("READY");
        Assert.True(page.isAdsReady);
        // A word that is no status still overwrites lastStatus with NONE but leaves the ready flag
        // alone; only COMPLETION takes it down below.
        page.WebViewScriptNotify("open");
        Assert.Equal((IronRVStatus.NONE, true), (page.lastStatus, page.isAdsReady));
        page.WebViewScriptNotify("COMPLETION");
        Assert.Equal((IronRVStatus.COMPLETION, false, true), (page.lastStatus, page.isAdsReady, page.isVideoCompleted));
        Assert.Equal(0, game.Game.World.Errors.Count);
    }

    [Theory]
    [InlineData(12.5, false)]
    [InlineData(3, true)]
    public void TheLengthComesFromTheMovieHeader(double seconds, bool longForm)
    {
        using var stream = new MemoryStream(HouseVideoFiles.Mp4(seconds, longForm));
        Assert.Equal(seconds, Mp4Length.Seconds(stream));
    }

    [Fact]
    public void AFileWithoutAReadableMovieHeaderHasNoLength()
    {
        var good = HouseVideoFiles.Mp4(5);
        // Besides the empty file and the one cut after 20 bytes, three cases hold a bare
        // eight-byte box header whose size cannot be right: 1, which promises a longer size field
        // that is not there, 4, which is less than the header itself, and a size far past the end
        // of the stream. Each must give null and not throw.
        byte[][] bad =
        [
            [],
            [.. good[..20]],
            [0, 0, 0, 1, (byte)'f', (byte)'t', (byte)'y', (byte)'p'],
            [0, 0, 0, 4, (byte)'m', (byte)'o', (byte)'o', (byte)'v'],
            [0xFF, 0xFF, 0xFF, 0xFF, (byte)'m', (byte)'o', (byte)'o', (byte)'v'],
            "not a video at all"u8.ToArray(),
        ];
        foreach (var bytes in bad)
        {
            using var stream = new MemoryStream(bytes);
            Assert.Null(Mp4Length.Seconds(stream));
        }
    }

    [Fact]
    public void AVideoWatchedToItsEndCompletes_AndTheShowLimitEndsTheVideosForTheRun()
    {
        // Two videos of six seconds serve the two rounds below: three seconds in, the countdown is
        // still running, and after four more the video is over.
        using var game = Seeded(out var video, ("hexaloom", 6), ("tidepool", 6));
        var completed = 0;
        void Count() => completed++;
        // The event is static and would keep this handler after the test, hence the removal at the
        // end.
        StaticVideoAdsController.OnAdVideoCompleted += Count;
        Assert.Equal(2, video.lstVideoDetails.Count(static v => v.isVideoDownloaded));
        Assert.False(video.goVideoPlayerMain!.ActiveSelf);

        for (var round = 0; round < 2; round++)
        {
            Assert.True(video.isVideoAviableToShow());
            video.showRewardVideoForWSA();
            game.Step(3);
            Assert.True(video.goVideoPlayerMain.ActiveInHierarchy);
            // Three of six seconds have gone by at most, but the start may take some of the
            // stepped time, so a range is accepted instead of exactly 3.
            Assert.Matches("^[1-4] seconds remaining$", video.TimerText!.Value);
            game.Step(4);
            Assert.True(video.isWatchVideoCompleted);
            video.onCloseButtonClicked();
            Assert.False(video.goVideoPlayerMain.ActiveSelf);
        }

        Assert.Equal(2, completed);
        // Both files are still in the folder; the limit of two shows in a run is what refuses a
        // third.
        Assert.False(video.isVideoAviableToShow());
        StaticVideoAdsController.OnAdVideoCompleted -= Count;
        Assert.Equal(0, game.Game.World.Errors.Count);
    }

    [Fact]
    public void ClosingARunningVideoAsksFirst_KeepWatchingGoesOn_AndConfirmingFails()
    {
        // Twenty seconds keep the video far from its end through all the steps below, so that
        // closing it has to ask.
        using var game = Seeded(out var video, ("hexaloom", 20));
        var failed = 0;
        void Count() => failed++;
        StaticVideoAdsController.OnAdVideoFailed += Count;
        Assert.True(video.isVideoAviableToShow());
        video.showRewardVideoForWSA();
        game.Step(3);

        game.Game.Press(nameof(StaticVideoAdsController.onCloseButtonClicked));
        game.Step(1);
        Assert.True(video.ui_AskForClose!.ActiveInHierarchy);
        // Playback must stand still while the question is up: the position read here has to be the
        // same two seconds later, and has to move again once the question is answered.
        var held = video.thisVideoPlayer!.time;
        game.Step(2);
        Assert.Equal(held, video.thisVideoPlayer.time);

        // The back key answers the question as keep watching, and never reaches the screen under the video.
        game.Game.Escape();
        game.Step(1);
        Assert.False(video.ui_AskForClose.ActiveSelf);
        Assert.True(video.thisVideoPlayer.time > held);
        Assert.Equal(["MainMenu"], game.StackNames);

        game.Game.Press(nameof(StaticVideoAdsController.onCloseButtonClicked));
        game.Step(1);
        game.Game.Press(nameof(StaticVideoAdsController.onAskCloseButtonClicked));
        game.Step(1);
        Assert.Equal(1, failed);
        Assert.False(video.goVideoPlayerMain!.ActiveSelf);
        // A video given up does not count towards the show limit.
        Assert.Equal(0, video.sucessfullyShowVideoCount);
        StaticVideoAdsController.OnAdVideoFailed -= Count;
    }

    [Fact]
    public void TheStoreButtonOpensThePlayingGamesPage_AndAnUnplayableFileFails()
    {
        using var game = Seeded(out var video, ("hexaloom", 20));
        var failed = 0;
        void Count() => failed++;
        StaticVideoAdsController.OnAdVideoFailed += Count;
        Assert.True(video.isVideoAviableToShow());
        video.showRewardVideoForWSA();
        game.Step(3);
        game.Game.Press(nameof(StaticVideoAdsController.onDownloadButtonClicked));

        // The link service says in a notice, over everything for a while, that it opens no store page on this computer.
        game.Step(LocalLinks.NoticeSeconds + 1);
        var links = File.ReadAllText(Path.Combine(game.Game.Data.Services, LocalLinks.RecordName));
        Assert.Contains("ms-windows-store://pdp/?ProductId=9PHEXALOOM", links, StringComparison.Ordinal);
        // Called directly, without the question being up, the confirmation still ends the video as
        // failed.
        video.onAskCloseButtonClicked();
        Assert.Equal(1, failed);

        // The same video, cut short so that its header is gone, closes as failed.
        File.WriteAllBytes(Path.Combine(video.storeVideoPath, "hexaloom.mp4"), [1, 2, 3]);
        // The video is still offered, because availability does not look into the file again; the
        // damage only shows when it is to play.
        Assert.True(video.isVideoAviableToShow());
        video.showRewardVideoForWSA();
        game.Step(3);
        Assert.Equal(2, failed);
        Assert.False(video.goVideoPlayerMain!.ActiveSelf);

        // With nothing left in the cycle, a play request fails at once.
        video.showRewardVideoForWSA();
        // There is no step in between, so the failure must be raised within the call itself.
        Assert.Equal(3, failed);
        StaticVideoAdsController.OnAdVideoFailed -= Count;
    }

    [Fact]
    public void ANewerListVersionDeletesTheListOnce_AndTheFileIsKeptEnciphered()
    {
        using var game = Seeded(out var video, ("hexaloom", 5));
        var list = Path.Combine(video.storeVideoPath, StaticVideoAdsController.ListFileName);
        // The name must not be readable in the stored file, yet the game's own cipher has to bring
        // it back.
        Assert.DoesNotContain("hexaloom", File.ReadAllText(list), StringComparison.Ordinal);
        Assert.Contains("hexaloom", DataContext.Of(game.Game.World).Cipher.Decrypt(File.ReadAllText(list)), StringComparison.Ordinal);

        // Seeded stored version 1, so 2 is newer: the file and the loaded list go, and the version
        // and its count of 4 are both stored.
        video.SetValueFromAWS(StaticVideoAdsController.CurrentVersionKey, "2,4");
        Assert.False(File.Exists(list));
        Assert.Empty(video.lstVideoDetails);
        Assert.Equal((2, 4), (game.Pref(StaticVideoAdsController.CurrentVersionKey), game.Pref(StaticVideoAdsController.CurrentVersionVideoCountKey)));

        // Version 3 is newer again but is not taken, since this run has already changed its list
        // once.
        video.SetValueFromAWS(StaticVideoAdsController.CurrentVersionKey, "3,1");
        Assert.Equal(2, video.currentVersion);
        // An unreadable limit leaves the present one of 2 standing.
        video.SetValueFromAWS(StaticVideoAdsController.ShowLimitKey, "x");
        Assert.Equal(2, video.sessionWiseShowVideoLimit);
        video.SetValueFromAWS(StaticVideoAdsController.DownloadLimitKey, "9");
        Assert.Equal(9, game.Pref(StaticVideoAdsController.DownloadLimitKey));
    }

    [Fact]
    public void AListThatDoesNotDecipherLeavesNoVideos()
    {
        // The video and its icon are in place as usual, so the empty result comes from the list
        // text alone, and it must not log an error.
        using var game = Seeded(out var video, ("hexaloom", 5), list: "QUJDRA==");
        Assert.Empty(video.lstVideoDetails);
        Assert.False(video.isVideoAviableToShow());
        Assert.Equal(0, game.Game.World.Errors.Count);
    }

    // The files of some videos (name, seconds), each with its icon, listed, the list version set, and the player built and warmed up.
    private static AdsGame Seeded(out StaticVideoAdsController video, (string Name, double Seconds) first, (string Name, double Seconds)? second = null, string? list = null)
    {
        // The store edition has no network banner along the bottom; with no ads to fill one, none covers the player's bar.
        var game = AdsGame.AtHome("""{ "ads": "no-fill" }""", AdsGame.Consented());
        game.Step(1);
        var folder = Path.Combine(DataContext.Of(game.Game.World).PersistentFolder, StaticVideoAdsController.FolderName);
        Directory.CreateDirectory(folder);
        var rows = new List<string>();
        foreach (var (name, seconds) in second is { } more ? [first, more] : new[] { first })
        {
            File.WriteAllBytes(Path.Combine(folder, name + ".mp4"), HouseVideoFiles.Mp4(seconds));
            File.WriteAllBytes(Path.Combine(folder, name + ".png"), Picture.Filled(name, 64, 64, Tessarine.Kit.Palette.Go).EncodePng());
            // One name serves as game name, video file and icon, and its capitals after 9P make
            // the store id: hexaloom gives 9PHEXALOOM. Row ids count from 1.
            rows.Add($"{rows.Count + 1},{name},{name},9P{name.ToUpperInvariant()},{name}");
        }

        File.WriteAllText(Path.Combine(folder, StaticVideoAdsController.ListFileName), list ?? HouseVideoFiles.List([.. rows]));
        // Files and version have to be in place before the player is built; the version test
        // relies on starting from 1.
        game.Game.Services!.Preferences.SetInt(StaticVideoAdsController.CurrentVersionKey, 1);
        video = StaticVideoAdsTemplate.Build(StackManager.Instance!.UICanvas!.GameObject);
        // Gives the player time to load the list and find the files, so callers can ask for a
        // video at once.
        game.Step(3.5);
        return game;
    }
}
