/*
 * Checks that stored dates outside a plausible range are refused by the three parsers, RecordTime,
 * SessionTime and UnixTime, and that such a date does no harm at start-up. The first tests call
 * the parsers directly. The last one writes a returning player's files, runs the headless game to
 * its main menu, and expects a far future date to behave just like text that is no date.
 */
using System.Globalization;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Data;

public sealed class StoredDateTests
{
    private const string FarFuture = "12/31/9999 23:59:59";

    // Each form a date is stored in, with a text past the years any clock gives and one before them: both read as no date.
    [Theory]
    [InlineData(FarFuture)]
    [InlineData("01/01/3000 00:00:00")]
    [InlineData("01/01/0001 00:00:00")]
    [InlineData("12/31/1969 23:59:59")]
    public void A_record_time_outside_the_years_of_a_clock_reads_as_unreadable(string text) =>
        Assert.False(RecordTime.TryParse(text, out _));

    [Fact]
    public void Session_and_unix_times_outside_the_years_of_a_clock_read_as_unreadable()
    {
        var ends = new[] { DateTime.MaxValue, new DateTime(3000, 1, 1, 0, 0, 0, DateTimeKind.Utc), DateTime.MinValue };

        // Formats each date first, so the text has the right form and only its year can be the
        // reason for refusal.
        Assert.All(ends, end => Assert.False(SessionTime.TryParse(SessionTime.Format(end), out _)));
        Assert.Null(UnixTime.Parse("253402300798"));
        Assert.Null(UnixTime.Parse("-1"));
        // Dates inside the range must still pass. The last one, at the end of 2999, lies just
        // below the year 3000 refused above.
        Assert.True(RecordTime.TryParse("01/05/2027 10:00:00", out _));
        Assert.True(SessionTime.TryParse(SessionTime.Format(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Local)), out _));
        Assert.NotNull(UnixTime.Parse(UnixTime.Format(new DateTime(2999, 12, 31, 0, 0, 0, DateTimeKind.Utc))));
    }

    [Theory]
    [InlineData(FarFuture)]
    [InlineData("not a date")]
    public void A_last_played_time_far_in_the_future_opens_the_home_screen_as_an_unreadable_one_does(string lastPlayed)
    {
        using var folder = new TempFolder();
        ReturningPlayer.WritePreferences(folder.Path, ReturningPlayer.Preferences());
        // File.WriteAllText doesn't create folders, so this one must exist first.
        Directory.CreateDirectory(Path.Combine(folder.Path, "files"));
        File.WriteAllText(
            Path.Combine(folder.Path, "files", "UserData.xml"),
            UserDataFixture.NewPlayer
                .Replace("<_LastPlayedTime>01/05/2027 10:00:00<", $"<_LastPlayedTime>{lastPlayed}<", StringComparison.Ordinal)
                .Replace("<_TotalCoins>100<", "<_TotalCoins>345<", StringComparison.Ordinal));
        var errors = new List<Exception>();
        // Errors must not stop the game here, because the test gathers them itself and checks that
        // there were none.
        using var game = HeadlessGame.Start(new HarnessOptions(folder.Path, FailOnError: false));
        game.World.Errors.Caught += errors.Add;

        Assert.True(game.RunUntil(() => StackManager.Instance?.PeekScreenName() == ScreenNames.MainMenu, 10));
        game.Step(2);

        Assert.Empty(errors);
        Assert.False(MainMenu.Instance!.isWCbackAvailable);
        // The coins were changed from 100 to 345 in the file, so this shows that the save was
        // loaded and not replaced by a new player because of its bad date.
        Assert.Equal(345, UserProfile.Instance!._UserProfileData._TotalCoins);
    }
}
