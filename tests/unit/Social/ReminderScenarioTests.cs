/*
 * Leaves a running game by minimising it, taking its focus or restarting it, then reads the
 * notification journal back to see which reminders were prepared. Two first-start reminders come
 * on the first leave and a daily-reward one may follow on every separate leave, so the tests count
 * entries and check them by position. Preferences set before the leave decide what is prepared.
 * The last test writes the journal file itself, with broken lines, before the game reads or
 * extends it.
 */
using System.Text;
using Tessarine.Home;
using Tessarine.Platform.Services;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;
using Tessarine.Tests.Ads;

namespace Tessarine.Tests.Social;

/// <summary>The reminders prepared when the player leaves the game, and the journal that keeps them.</summary>
public sealed class ReminderScenarioTests
{
    /// <summary>
    /// Each kind of reminder has two texts, and either may be picked, so the tests check membership
    /// in the pair and not one id.
    /// </summary>
    private static readonly string[] FirstDay = [NotificationController.Notify24Hours1Id, NotificationController.Notify24Hours2Id];
    private static readonly string[] SecondDay = [NotificationController.Notify48Hours1Id, NotificationController.Notify48Hours2Id];
    private static readonly string[] DailyReward = [NotificationController.Notify24DR1Id, NotificationController.Notify24DR2Id];

    [Fact]
    public void MinimisingPreparesOnce_TheFirstStartRemindersOnlyTheFirstTime_AndTheDailyRewardEachLeave()
    {
        // The daily-reward reminder needs its help to have been seen; this preference says so from
        // the start.
        using var game = AdsGame.AtHomeOnRealScreens(addedPrefs: new Dictionary<string, object> { [NotificationController.ShownDailyRewardsHelpKey] = 1 });
        game.Step(12);
        Assert.True(HomeNeighbours.DailyRewards!.isDailyRewardAvailable);
        // Taken just before the leave, as the expected showing time is counted from it.
        var left = game.Game.Clock.UtcNow;
        game.Game.Minimise(true);

        var kept = Reminders(game);
        Assert.Equal(3, kept.Count);
        Assert.Contains(kept[0].TextId, FirstDay);
        Assert.Contains(kept[1].TextId, SecondDay);
        Assert.Contains(kept[2].TextId, DailyReward);
        Assert.All(kept, static r => Assert.Equal("Tessarine", r.Title));
        // A first-start reminder is kept without a delay or a showing time; the daily one below
        // has both, 30 minutes after the leave.
        Assert.Equal((null, null), (kept[0].DelayMinutes, kept[0].ShowsAt));
        Assert.Equal(30, kept[2].DelayMinutes);
        Assert.Equal(left.AddMinutes(30), kept[2].ShowsAt!.Value, TimeSpan.FromSeconds(1));
        Assert.False(string.IsNullOrEmpty(kept[2].Text));
        Assert.Equal(1, game.Pref(NotificationController.NotiAfterFirstOpenDelayKey));

        // Losing focus while already minimised belongs to the same leave, so the count stays at 3.
        game.Game.Focus(false);
        game.Step(1);
        Assert.Equal(3, Reminders(game).Count);

        game.Game.Minimise(false);
        game.Step(1);
        // After the return this is a new leave. The first-start pair is already done, so just one
        // daily reminder is added: 3 + 1 = 4.
        game.Game.Focus(false);
        var again = Reminders(game);
        Assert.Equal(4, again.Count);
        Assert.Contains(again[3].TextId, DailyReward);
    }

    [Fact]
    public void ALeaveWhileRemindersAreOffPreparesNoDailyRewardReminder_AndQuittingPreparesWhatNoLeaveDid()
    {
        using var game = AdsGame.AtHomeOnRealScreens(addedPrefs: new Dictionary<string, object>
        {
            [NotificationController.ShownDailyRewardsHelpKey] = 1,
            [NotificationController.NotificationsEnabledKey] = 0,
        });
        game.Step(12);
        game.Game.Focus(false);
        // The switched-off preference holds back the daily reminder, not the two first-start ones.
        Assert.Equal(2, Reminders(game).Count);

        game.Game.Focus(true);
        game.Step(1);
        GameServices.Current.Preferences.SetInt(NotificationController.NotificationsEnabledKey, 1);
        // The preference was turned on after the game got its focus back, and no leave follows, so
        // the third reminder can come from the quit alone.
        game.Restart();
        var kept = Reminders(game);
        Assert.Equal(3, kept.Count);
        Assert.Contains(kept[2].TextId, DailyReward);
    }

    [Fact]
    public void BeforeConsentNothingIsKept_ThoughTheFirstStartRemindersAreDone()
    {
        using var game = AdsGame.AtHome();
        game.Step(12);
        game.Game.Minimise(true);

        Assert.False(File.Exists(JournalPath(game)));
        // The first-start reminders are marked as done although no journal was written.
        Assert.Equal(1, game.Pref(NotificationController.NotiAfterFirstOpenDelayKey));
    }

    [Fact]
    public void ADamagedJournalDoesNotStopTheGame_AndWhatItHoldsReadsBackTheSame()
    {
        const string good = """{"time":"2027-01-04T09:00:00.000Z","title":"Tessarine","text":"Come back","textId":"txtNotify_24Hours_1","delayMinutes":null,"showsAt":null}""";
        // One good line, then text that is no JSON, bytes that are no valid UTF-8, a record with
        // an unreadable time, an array in place of an object, and a record cut off without its
        // newline.
        var damaged = new List<byte[]>
        {
            Encoding.UTF8.GetBytes(good + "\n"),
            Encoding.UTF8.GetBytes("{{ not json at all\n"),
            new byte[] { 0xFF, 0xFE, 0x00, 0xC3, (byte)'\n' },
            Encoding.UTF8.GetBytes("""{"time":"yesterday","title":"x","text":"y"}""" + "\n"),
            Encoding.UTF8.GetBytes("[1,2,3]\n"),
            Encoding.UTF8.GetBytes("""{"time":"2027-01-04T09:00:00.000Z","tit"""),
        };
        // Leaves out the cut-off last line, so the byte comparison at the end covers the complete
        // lines, broken ones included.
        var whole = damaged.Take(damaged.Count - 1).SelectMany(static b => b).ToArray();
        using var game = AdsGame.AtHomeOnRealScreens();
        var path = JournalPath(game);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var file = File.Create(path))
        {
            foreach (var part in damaged)
            {
                file.Write(part);
            }
        }

        var before = Notifications(game).ReadBack();
        // Of the six pieces the good line alone reads back; the others are skipped without an
        // exception.
        Assert.Single(before);
        game.Step(12);
        game.Game.Minimise(true);

        var after = Notifications(game).ReadBack();
        Assert.Equal(before[0], after[0]);
        // The good line plus two new reminders. They must be readable even though the file ended
        // in the middle of a line when they were added.
        Assert.Equal(3, after.Count);
        Assert.Equal(whole, File.ReadAllBytes(path).Take(whole.Length).ToArray());
    }

    private static INotifications Notifications(AdsGame game) => game.Game.Services!.Notifications!;

    private static IReadOnlyList<ScheduledNotification> Reminders(AdsGame game) => Notifications(game).ReadBack();

    private static string JournalPath(AdsGame game) => Path.Combine(game.Game.Data.Services, LocalNotifications.JournalName);
}
