/*
 * Plays erasure requests and withdrawals on real screens, from the settings popup or the notice on
 * the home screen, and checks the screen stack, the sync overlay and the stored due date. The
 * tests without a server step the game's clock past the 45-second limit. Those with a TimeServer
 * wait in real time through Until, because the answer does not follow the stepped clock. ToLegal
 * and ToRequest walk from the home screen to the starting point, so they must be called while home
 * is on top.
 */
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Frame;
using Tessarine.Social;

namespace Tessarine.Tests.Ads;

/// <summary>The data-erasure screens, played from the settings popup's legal row through the screen stack on a stepped clock.</summary>
public sealed class ErasureScenarioTests
{
    private const string Settings = "SettingsPopup";

    // 2027-01-05 10:00:00 UTC as the server writes it, and the erasure due at the last minute of that day a week later.
    private const string ServerAnswer = "1/5/2027 10:00:00 AM\n";
    private static readonly DateTime ServerTime = new(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc);
    private static readonly DateTime DueTime = new(2027, 1, 12, 23, 59, 0, DateTimeKind.Utc);

    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1136, 640)]
    public void TheLegalRowLeadsToTheEraseRequest_InItsPortraitLayoutInEveryShape(int width, int height)
    {
        using var game = AdsGame.AtHomeOnRealScreens(pixels: (width, height));
        ToRequest(game);

        Assert.Equal([ScreenNames.MainMenu, Settings, ErasureScreens.PersonalizeDataDeleteRequest], game.StackNames);
        var request = game.Stack.PeekScreen()!.GetComponent<PersonalizeDataDeleteRequest>()!;
        // The portrait layout must be the active one at 1136 by 640 too, where the window is wider
        // than it is high.
        Assert.True(request.popup_P!.ActiveSelf);
        Assert.False(request.popup_L!.ActiveSelf);
    }

    [Fact]
    public void WithNoServerEveryRequestHoldsTheOverlayFor45Seconds_ThenEndsInTheConnectionError()
    {
        using var game = AdsGame.AtHomeOnRealScreens();
        ToRequest(game);
        game.Game.Press(nameof(PersonalizeDataDeleteRequest.OnEraseMyDataClick));
        game.Step(0.1);
        // A second press while the first request is still waiting: the single error screen
        // asserted at the end shows that it adds no second one.
        game.Game.Press(nameof(PersonalizeDataDeleteRequest.OnEraseMyDataClick));
        game.Step(1);

        Assert.True(DataBaseManager.Instance!.IsCommonSyncShowing);
        Assert.False(InputController.canInput);
        // Input is locked, so Escape must not close the request screen; the check of the top
        // screen below relies on that.
        game.Game.Escape();
        // The first press is now 44.1 seconds old (0.1 + 1 + 43), just inside the 45-second limit,
        // so the overlay must still be up.
        game.Step(43);
        Assert.True(DataBaseManager.Instance.IsCommonSyncShowing);
        Assert.Equal(ErasureScreens.PersonalizeDataDeleteRequest, game.Top);

        // This brings the total to 45.6 seconds, past the limit: the overlay goes, input returns
        // and the error opens above the request.
        game.Step(1.5);
        Assert.False(DataBaseManager.Instance.IsCommonSyncShowing);
        Assert.True(InputController.canInput);
        Assert.Equal([ScreenNames.MainMenu, Settings, ErasureScreens.PersonalizeDataDeleteRequest, ErasureScreens.GDPRConnectionError], game.StackNames);
        Assert.False(game.HasPref(GDPRController.DataEraseEndDateKey));

        // Longer than a whole 45-second limit, so a second request still waiting would have run
        // out and opened another error screen by now.
        game.Step(50);
        Assert.Single(game.StackNames, ErasureScreens.GDPRConnectionError);
        game.Press(nameof(GDPRConnectionError.OnOkButtonPressed));
        Assert.Equal(ErasureScreens.PersonalizeDataDeleteRequest, game.Top);
    }

    [Fact]
    public void OfflineTheRequestOpensTheNoConnectionPopupAtOnce_AndNoOverlay()
    {
        using var game = AdsGame.AtHomeOnRealScreens("""{ "online": false }""");
        ToRequest(game);
        game.Press(nameof(PersonalizeDataDeleteRequest.OnEraseMyDataClick), settle: 0.2);

        Assert.Equal(ScreenNames.ConnectionLostPopup, game.Top);
        Assert.False(DataBaseManager.Instance!.IsCommonSyncShowing);
        // Runs past the 45-second limit to show that no request was left waiting behind the popup.
        game.Step(50);
        Assert.DoesNotContain(ErasureScreens.GDPRConnectionError, game.StackNames);
    }

    [Fact]
    public void AServerAnswerIsNotReportedAsAConnectionError_TheErasureIsStoredAndShown()
    {
        // Declared before the game so that it is disposed after it: the server outlives the game
        // that asks it.
        using var server = new TimeServer(ServerAnswer);
        using var game = AdsGame.AtHomeOnRealScreens(server.Settings);
        ToRequest(game);
        game.Game.Press(nameof(PersonalizeDataDeleteRequest.OnEraseMyDataClick));
        UntilTop(game, ErasureScreens.PersonalizeDataDeleteInfo);

        Assert.Equal(["/" + ServerTimeRequest.ScriptName], server.Asked);
        Assert.False(DataBaseManager.Instance!.IsCommonSyncShowing);
        Assert.Equal(Unix(DueTime), game.PrefText(GDPRController.DataEraseEndDateKey));
        Assert.Equal(Unix(ServerTime), game.PrefText(GDPRController.DeleteReqCurrentTimeStampKey));
        // The info screen has taken the request's place, so going back from it cannot land on the
        // request again.
        Assert.Equal([ScreenNames.MainMenu, Settings, ErasureScreens.PersonalizeDataDeleteInfo], game.StackNames);
        var info = game.Stack.PeekScreen()!.GetComponent<PersonalizeDataDeleteInfo>()!;
        game.Step(1);
        // The server's 5 January 10:00 gives 12 January 23:59, a week on at the day's last minute,
        // and both layouts must carry the same text.
        Assert.Equal("January 12, 2027 11:59 PM UTC", info.EraseTimeText!.Value);
        Assert.Equal(info.EraseTimeText.Value, info.EraseTimeText_L!.Value);

        // Passes the 45-second limit to show that the answer ended the wait, and no late timeout
        // opens the error screen.
        game.Step(60);
        Assert.DoesNotContain(ErasureScreens.GDPRConnectionError, game.StackNames);
    }

    /// <summary>
    /// The 404 row carries a readable time, so the status alone must be enough to refuse the
    /// answer.
    /// </summary>
    [Theory]
    [InlineData(200, "not a time")]
    [InlineData(200, "")]
    [InlineData(404, ServerAnswer)]
    [InlineData(500, "oops")]
    public void AnAnswerThatIsNotATimeEndsLikeNoAnswer(int status, string body)
    {
        using var server = new TimeServer(body, status);
        using var game = AdsGame.AtHomeOnRealScreens(server.Settings);
        ToRequest(game);
        game.Game.Press(nameof(PersonalizeDataDeleteRequest.OnEraseMyDataClick));
        // Being asked is not enough: the log entry shows that the game has dealt with the answer,
        // so the stepped seconds below cannot overtake a reply still on its way.
        Until(game, () => server.Asked.Count > 0 && game.Game.Log.Entries.Any(static e => e.Message.StartsWith("Erasure: ", StringComparison.Ordinal)));

        // One second more than the 45-second limit: a bad answer opens the error no later than
        // silence would.
        game.Step(46);
        Assert.Equal(ErasureScreens.GDPRConnectionError, game.Top);
        Assert.False(game.HasPref(GDPRController.DataEraseEndDateKey));
        Assert.Equal(UnixTime.None, GDPRController.UserGDPR_Data.DeleteReqCurretTimeStamp);
    }

    [Fact]
    public void APendingErasureLeadsToItsScreen_WhoseBackReturnsHome_WhereTheNoticeHoldsThePlayer()
    {
        using var game = AdsGame.AtHomeOnRealScreens();
        game.Step(2);
        // Set after the home screen has settled, because an erasure already stored at the start
        // brings up the notice within a second, and this test has to reach the settings first.
        GDPRController.Instance!.SetDeleteReqTime(Unix(DueTime));

        ToLegal(game);
        // The same button opens the request screen when no erasure is pending; here the stored due
        // time sends it to the info screen.
        game.Press(nameof(PersonalizeLegal.OnDataRequestButtonPress));
        Assert.Equal(ErasureScreens.PersonalizeDataDeleteInfo, game.Top);
        var info = game.Stack.PeekScreen()!.GetComponent<PersonalizeDataDeleteInfo>()!;
        Assert.EndsWith(" UTC", info.EraseTimeText!.Value, StringComparison.Ordinal);
        Assert.Equal(info.EraseTimeText.Value, info.EraseTimeText_L!.Value);

        game.Game.Escape();
        game.Step(0.2);
        // Escape drops the settings popup along with the info screen. The check comes after 0.2
        // seconds because the notice opens over the home screen within the next second.
        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
        game.Step(1);
        Assert.Equal(ErasureScreens.PersonalizeDeleteNotice, game.Top);
        var notice = game.Stack.PeekScreen()!.GetComponent<PersonalizeDeleteNotice>()!;
        Assert.Equal(info.EraseTimeText.Value, notice.EraseDate!.Value);

        // Escape does not dismiss the notice: it stays on the stack and the quit popup opens above
        // it.
        game.Game.Escape();
        game.Step(1);
        Assert.Equal([ScreenNames.MainMenu, ErasureScreens.PersonalizeDeleteNotice, ScreenNames.QuitGamePopup], game.StackNames);
    }

    [Fact]
    public void WithNoServerWithdrawingTheErasureEndsInTheConnectionError_AndKeepsIt()
    {
        // The erasure is among the preferences from the start, so the notice opens without a walk
        // through the settings.
        using var game = AdsGame.AtHomeOnRealScreens(addedPrefs: Pending());
        game.Step(1);
        Assert.Equal(ErasureScreens.PersonalizeDeleteNotice, game.Top);
        game.Press(nameof(PersonalizeDeleteNotice.OnEraseCancelButtonClick));
        Assert.True(DataBaseManager.Instance!.IsCommonSyncShowing);

        game.Step(45);
        Assert.Equal([ScreenNames.MainMenu, ErasureScreens.PersonalizeDeleteNotice, ErasureScreens.GDPRConnectionError], game.StackNames);
        // A withdrawal that got no answer must leave the stored due date alone, and closing the
        // error returns to the notice.
        Assert.True(game.HasPref(GDPRController.DataEraseEndDateKey));
        game.Press(nameof(GDPRConnectionError.OnCloseButtonPressed));
        Assert.Equal(ErasureScreens.PersonalizeDeleteNotice, game.Top);
    }

    [Fact]
    public void WithAServerWithdrawingTheErasureFromTheNoticeOrItsScreenForgetsIt()
    {
        using var server = new TimeServer(ServerAnswer);
        using var game = AdsGame.AtHomeOnRealScreens(server.Settings, Pending());
        game.Step(1);
        game.Game.Press(nameof(PersonalizeDeleteNotice.OnEraseCancelButtonClick));
        UntilTop(game, ScreenNames.MainMenu);

        Assert.False(game.HasPref(GDPRController.DataEraseEndDateKey));
        // The status in memory has to be cleared along with the preference, or the two would
        // disagree until the next start.
        Assert.False(GDPRController.UserGDPR_Data.DeleteReqStatus);
        Assert.False(DataBaseManager.Instance!.IsCommonSyncShowing);

        // Second round: a new erasure is stored and withdrawn from the info screen instead of the
        // notice.
        GDPRController.Instance!.SetDeleteReqTime(Unix(DueTime));
        game.Open(ErasureScreens.PersonalizeDataDeleteInfo);
        game.Step(1);
        game.Game.Press(nameof(PersonalizeDataDeleteInfo.OnCancelDataDeleteReq));
        // Waits for the preference to go, then gives the screens a second to close before the
        // stack is read.
        Until(game, () => !game.HasPref(GDPRController.DataEraseEndDateKey));
        game.Step(1);
        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
        // One question to the server for each of the two withdrawals.
        Assert.Equal(2, server.Asked.Count);
    }

    private static Dictionary<string, object> Pending() => new() { [GDPRController.DataEraseEndDateKey] = Unix(new DateTime(2099, 1, 1, 23, 59, 0, DateTimeKind.Utc)) };

    private static string Unix(DateTime time) => UnixTime.Format(time);

    /// <summary>
    /// Needs the home screen on top and leaves the legal screen there, after steps that let each
    /// screen settle.
    /// </summary>
    private static void ToLegal(AdsGame game)
    {
        game.Step(2);
        game.Open(Settings);
        game.Step(1);

        // The legal row is the last one, below the fold: the wheel brings it up.
        game.Game.Move(0, 0);
        // Looks for the row's button before each notch and stops as soon as it is found. Twenty
        // notches, or 4 seconds of game time, bound the search.
        for (var notch = 0; notch < 20 && game.Game.FindHandler(nameof(SettingsPopup.OnLegalButtonClick)) is null; notch++)
        {
            game.Game.Wheel(-1);
            game.Step(0.2);
        }

        game.Press(nameof(SettingsPopup.OnLegalButtonClick));
        Assert.Equal(ErasureScreens.PersonalizeOfferLegal, game.Top);
    }

    /// <summary>
    /// Reaches the request screen only while no erasure is pending; otherwise the same button opens
    /// the info screen.
    /// </summary>
    private static void ToRequest(AdsGame game)
    {
        ToLegal(game);
        game.Press(nameof(PersonalizeLegal.OnDataRequestButtonPress));
    }

    private static void UntilTop(AdsGame game, string screen) => Until(game, () => game.Top == screen);

    // The server answers in real time while the game's clock is stepped: one frame at a time, with a real pause between. A
    // loaded machine may take many seconds to answer, so the wait is up to 30 s of real time, and the pauses keep the game's
    // own time within the 25 s that stay clear of the request's 45 s limit.
    private static void Until(AdsGame game, Func<bool> condition)
    {
        // Nothing sets this event, so each wait on it is simply a 20 ms pause.
        using var pause = new ManualResetEventSlim();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // 1500 frames of 1/60 s make the 25 s of game time, and their 20 ms pauses add up to about
        // 30 s of real time, so both bounds end the loop at about the same point.
        for (var frame = 0; frame < 1500 && waited.Elapsed < TimeSpan.FromSeconds(30) && !condition(); frame++)
        {
            game.Step(1 / 60.0);
            pause.Wait(20);
        }

        // Tests the condition again, so an answer that came in on the very last frame still
        // counts.
        Assert.True(condition(), "The server's answer did not arrive.");
    }
}
