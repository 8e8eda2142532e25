using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tessarine.Data;
using Tessarine.Driver;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Platform.Clocks;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Home.Rewards;

/// <summary>
/// A player who comes back on one day after another, each start a run of the driver with its own <c>--now</c> on the same
/// data: the start-up chain, the streak and its reset after a missed day, the card pick with and without its video, the
/// welcome back after a week away, and in the record at the end exactly what the popups said they paid.
/// </summary>
public sealed partial class RewardWeekTests : IDisposable
{
    private static readonly DateTime Day1 = new(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc);

    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-reward-week-").FullName;

    // What the popups said they paid, by kind.
    private int saidCoins;
    private int saidHints;

    public RewardWeekTests()
    {
        var stored = ReturningPlayer.Preferences();
        stored[MainMenu.MainMenuTipsKey] = 1;
        stored[Tessarine.Social.ReviewKeys.FirstReviewFlag] = 1;
        stored[Tessarine.Social.ReviewKeys.SecondReviewFlag] = 1;
        stored[UserProfile.RemoveAdsStatusKey] = 1;
        stored[MainMenu.AchHelpDisplayCntKey] = 2;

        // A first session, which opens no daily reward, comes before the first day.
        stored[SessionManager.CurrentSessionCountKey] = 0;
        ReturningPlayer.WritePreferences(folder, stored);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();

    /// <summary>
    /// One start of the game at <paramref name="now"/>, talking to the driver as a script would: each command is written once
    /// the answer to the one before has come, so the script can read the tree before it presses. The end of the script ends the
    /// input, which closes the game as its window's close button does.
    /// </summary>
    private void Day(DateTime now, Func<Func<JsonElement>, IEnumerable<string>> script)
    {
        using var talk = new Conversation(script);
        Assert.Equal(0, DriverSession.Run(new HarnessOptions(folder, Now: now), talk, talk.Output));
    }

    private sealed class Conversation(Func<Func<JsonElement>, IEnumerable<string>> script) : TextReader
    {
        private IEnumerator<string>? lines;

        public StringWriter Output { get; } = new();

        public override string? ReadLine()
        {
            lines ??= script(Last).GetEnumerator();
            return lines.MoveNext() ? lines.Current : null;
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                lines?.Dispose();
                Output.Dispose();
            }

            base.Dispose(disposing);
        }

        // The answer to the last command; a failed command fails the test where it happened.
        private JsonElement Last()
        {
            var answer = JsonDocument.Parse(Output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]).RootElement.Clone();
            Assert.True(answer.GetProperty("ok").GetBoolean(), answer.ToString());
            return answer;
        }
    }

    private static string[] Stack(JsonElement state) => [.. state.GetProperty("stack").EnumerateArray().Select(static s => s.GetString()!)];

    private static int Pref(JsonElement prefs, string key) => prefs.GetProperty("prefs").GetProperty(key).GetInt32();

    private static JsonElement Node(JsonElement tree, string pathEnd) =>
        tree.GetProperty("objects").EnumerateArray().First(o => o.GetProperty("path").GetString()!.EndsWith(pathEnd, StringComparison.Ordinal));

    // A press at the centre of the control whose template binds this handler, found in the tree as a script finds it.
    private static IEnumerable<string> Press(JsonElement tree, string handler)
    {
        var control = tree.GetProperty("objects").EnumerateArray().First(o =>
            o.GetProperty("handler").GetString() == handler && o.GetProperty("button").GetBoolean());
        var x = control.GetProperty("x").GetSingle().ToString(CultureInfo.InvariantCulture);
        var y = control.GetProperty("y").GetSingle().ToString(CultureInfo.InvariantCulture);
        yield return $"down {x} {y}";
        yield return "up";
    }

    private static int Coins(JsonElement tree) =>
        int.Parse(Node(tree, "Topcontainer/btnCoin/Pill/Count").GetProperty("text").GetString()!, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);

    // What the turned card says it pays: "N Coins" for coins, a bare number for hint powers.
    private void CardSays(JsonElement tree)
    {
        var text = Node(tree, "cardAnimObj/rewadTxt").GetProperty("text").GetString()!;
        var amount = int.Parse(Digits().Match(text).Value, CultureInfo.InvariantCulture);
        if (text.Contains("Coins", StringComparison.Ordinal))
        {
            saidCoins += amount;
        }
        else
        {
            saidHints += amount;
        }
    }

    // Steps half a second at a time, as a script polls, until the screen is on top or ten seconds have gone.
    private static IEnumerable<string> WaitFor(Func<JsonElement> last, string screen)
    {
        for (var i = 0; i < 20; i++)
        {
            yield return "state";
            if (Stack(last()).LastOrDefault() == screen)
            {
                yield break;
            }

            yield return "step 0.5";
        }
    }

    // The card pick of a start: the popup on top of the home screen, a card pressed, and what the card says; with the video,
    // the double button pressed once the video has loaded, the video watched, and what the card says it pays on top.
    private IEnumerable<string> PickACard(Func<JsonElement> last, bool withVideo)
    {
        foreach (var command in WaitFor(last, HomeScreenNames.DailyRewardPopup))
        {
            yield return command;
        }

        Assert.Equal([ScreenNames.MainMenu, HomeScreenNames.DailyRewardPopup], Stack(last()));
        yield return "tree";
        foreach (var command in Press(last(), nameof(DailyRewardPopup.onCardSelected)))
        {
            yield return command;
        }

        yield return "step 2.5";
        yield return "tree";
        CardSays(last());
        if (withVideo)
        {
            // The placeholder network has a video ready within a few seconds; it plays for five.
            yield return "step 10";
            yield return "tree";
            foreach (var command in Press(last(), nameof(DailyRewardPopup.onDoubleRewardBtnPressed)))
            {
                yield return command;
            }

            yield return "step 8";
            yield return "tree";
            CardSays(last());
            foreach (var command in Press(last(), nameof(DailyRewardPopup.onOkBtnPressed)))
            {
                yield return command;
            }
        }
        else
        {
            foreach (var command in Press(last(), nameof(DailyRewardPopup.onCloseBtnPressed)))
            {
                yield return command;
            }
        }

        yield return "step 5";
        yield return "state";
        Assert.Equal([ScreenNames.MainMenu], Stack(last()));
    }

    [Fact]
    public void AWeekOfStartsPaysWhatThePopupsSay_TheStreakGrowsAndStartsAgainAfterAMissedDay()
    {
        // The player's first session, which makes the record: what the player holds before any reward.
        Day(Day1.AddHours(-1), _ => ["step 12"]);
        var start = SavedRecord();
        var streak = new List<int>();

        IEnumerable<string> CardDay(Func<JsonElement> last, bool withVideo)
        {
            foreach (var command in PickACard(last, withVideo))
            {
                yield return command;
            }

            yield return "prefs";
            streak.Add(Pref(last(), DailyRewardManager.DailyRewardCurrentDayKey));
        }

        IEnumerable<string> NothingOpens(Func<JsonElement> last)
        {
            yield return "step 12";
            yield return "state";
            Assert.Equal([ScreenNames.MainMenu], Stack(last()));
        }

        IEnumerable<string> WelcomeBack(Func<JsonElement> last)
        {
            foreach (var command in WaitFor(last, HomeScreenNames.WelcomeBackPopup))
            {
                yield return command;
            }

            Assert.Equal([ScreenNames.MainMenu, HomeScreenNames.WelcomeBackPopup], Stack(last()));
            yield return "tree";
            var says = Node(last(), "txtDescription").GetProperty("text").GetString()!;
            saidCoins += int.Parse(Digits().Match(says).Value, CultureInfo.InvariantCulture);
            foreach (var command in Press(last(), nameof(WelcomeBackPopup.OnClaimButtonPressed)))
            {
                yield return command;
            }

            // The daily reward follows a second after the welcome back has closed.
            foreach (var command in PickACard(last, withVideo: false))
            {
                yield return command;
            }
        }

        Day(Day1, last => CardDay(last, withVideo: false));
        Day(Day1.AddDays(1), last => CardDay(last, withVideo: true));
        Day(Day1.AddDays(1).AddHours(6), NothingOpens);

        // Day 3 is missed: on day 4 the streak starts again.
        Day(Day1.AddDays(3), last => CardDay(last, withVideo: false));
        Day(Day1.AddDays(12), WelcomeBack);

        // The streak day to collect next, after each collection.
        Assert.Equal([2, 3, 2], streak);

        // Read as the next start reads it: exactly what the popups said they paid, no more.
        var record = SavedRecord();
        Assert.Equal(start._TotalCoins + saidCoins, record._TotalCoins);
        Assert.Equal(start._HintPowerCount + saidHints, record._HintPowerCount);
        Assert.True(saidCoins > 50, $"The popups said they paid {saidCoins} coins.");
        Assert.Equal(4, record._totalDailyRewardCollect);
    }

    private UserProfileData SavedRecord()
    {
        var log = new MemoryLog();
        var writer = new AtomicFile(log);
        var directory = new DataDirectory(folder);
        var preferences = new PreferenceStore(directory.PreferencesFile, writer, log);
        using var cipher = new DataEncryptor(Tessarine.Platform.Configuration.Settings.DefaultDataKey, log);
        var file = new UserDataFile(directory.Files, new XmlToClass(cipher, writer, log), writer, preferences, new ManualClock(Day1), "1.0", log);
        return file.Load() ?? throw new InvalidOperationException("No saved record.");
    }
}
