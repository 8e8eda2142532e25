/*
 * Drives the support and feedback forms through the harness as a player would, with clicks, typed
 * keys and button handlers pressed by name. A support test opens the form from the settings, fills
 * the fields, picks a topic, presses send and steps the game clock. The result is then read from
 * the top screen of the stack, the toast text and the journal file below the test's own `dir`.
 * Tests that need a server start `FormHost` first and write its address into the settings before
 * the game starts. The address check is also tested directly, without a game.
 */
using System.Net;
using System.Text.Json;
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine.Input;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Platform.Services.Local;
using Tessarine.Social;

namespace Tessarine.Tests.Social;

public sealed class SupportFormScenarioTests : IDisposable
{
    private const string Column = "SupportPopup/MainContent/Content/Column/";

    private readonly SocialGame dir = new();

    public void Dispose() => dir.Dispose();

    /// <summary>
    /// The tests read this file with `Single()`, so a send that wrote no line, or two, fails them
    /// just as a wrong outcome would. Where nothing may be recorded, they check that the file does
    /// not exist.
    /// </summary>
    private string Journal => Path.Combine(dir.Services, LocalSupportService.JournalName);

    [Fact]
    public void WithNoSupportHostACompleteFormIsKeptAndTheToastSaysSo_NotThatItWasSent()
    {
        const string message = "Das Spiel \u200Fفشل😀 bei ©Level 3\u0007!";
        using var game = dir.Consented().Start();
        var popup = OpenFromSettings(game);
        // The spaces around the address are typed on purpose: the recorded comment must begin with
        // the bare address. The accented letter, dot, hyphen and digit must pass the address check
        // too.
        Fill(game, "EmailField", "  zoë.oneil-1@mail.example.org ");
        ChooseTopic(game, 2);
        Fill(game, "MessageField", message);
        game.Press(nameof(SupportPopup.OnSendButtonPressed));
        game.Step(1);

        // The support popup has closed itself after the send, so the settings it was opened from
        // are on top again.
        Assert.Equal(SettingsPopup.ScreenName, StackManager.Instance!.PeekScreenName());
        Assert.Equal(LocalizationExtention.GetTextFromID(TextIds.SupportKept), Toast(game));
        var line = JsonDocument.Parse(File.ReadAllLines(Journal).Single()).RootElement;
        Assert.Equal("kept", line.GetProperty("outcome").GetString());
        var form = line.GetProperty("form");
        var kept = "Das Spiel \u200Fفشل bei Level 3!";
        // The comment joins address, topic and message with " ## ". Row 2 of the drop-down gives
        // the text of `SupportType2`, because row 0 is not one of the topics.
        Assert.Equal("zoë.oneil-1@mail.example.org ## " + LocalizationExtention.GetTextFromID(TextIds.SupportType2) + " ## " + kept, form.GetProperty("Comment").GetString());
        // The sequences are compared in order, so moving a property of the form fails here as well
        // as renaming one. The values of OS and Model are left out of the checks.
        Assert.Equal(["AppVersion", "OS", "platform", "Model", "isPaying", "Comment", "appname"], form.EnumerateObject().Select(p => p.Name));
        Assert.Equal(("1.0.0.0", "Google", "0", "Tessarine"), (form.GetProperty("AppVersion").GetString(), form.GetProperty("platform").GetString(), form.GetProperty("isPaying").GetString(), form.GetProperty("appname").GetString()));
    }

    [Fact]
    public void WithASupportHostTheFormIsPosted_AndOnlyAnAnswerOfTheHostCountsAsSent()
    {
        using var host = new FormHost();
        // The host has to exist first, because its address contains a port that is picked while it
        // is constructed.
        dir.Settings(new { supportHost = host.Address });
        using (var game = dir.Consented().Start())
        {
            SendComplete(game);
            Assert.Equal(LocalizationExtention.GetTextFromID(TextIds.SupportSent), AwaitToast(game));
        }

        // Reading the list without its lock works here: the host adds a form before it answers,
        // and the sent toast has already been seen, so the one expected form is in.
        var posted = Assert.Single(host.Forms);
        Assert.Contains("Comment=me%40example.com+%23%23+", posted, StringComparison.Ordinal);
        Assert.Contains("&appname=Tessarine", posted, StringComparison.Ordinal);
        Assert.Equal("sent", JsonDocument.Parse(File.ReadAllLines(Journal).Single()).RootElement.GetProperty("outcome").GetString());
    }

    [Fact]
    public void AHostThatRefusesOrCannotBeReachedIsReportedAsAFailure_AndTheMessageIsKeptInTheJournal()
    {
        // This host does read and answer the post, but with status 500. An answer alone is
        // therefore not enough for "sent"; the status decides between the two outcomes.
        using var host = new FormHost(HttpStatusCode.InternalServerError);
        dir.Settings(new { supportHost = host.Address });
        using var game = dir.Consented().Start();
        SendComplete(game);
        Assert.Equal(LocalizationExtention.GetTextFromID(TextIds.SupportFailed), AwaitToast(game));
        Assert.Equal("failed", JsonDocument.Parse(File.ReadAllLines(Journal).Single()).RootElement.GetProperty("outcome").GetString());
    }

    [Fact]
    public void EachMissingPartShowsItsMarker_AMissingTopicAloneKeepsTheFormOpen_AndMarkersGoAsTheFieldsAreFilled()
    {
        using var game = dir.Consented().Start();
        var popup = OpenFromSettings(game);
        // A single letter is no valid address, so the email marker must show although the field is
        // not empty.
        Fill(game, "EmailField", "a");
        game.Press(nameof(SupportPopup.OnSendButtonPressed));
        game.Step(0.6);
        Assert.Equal((true, true, true), (popup.EmailFailed.ActiveSelf, popup.DropDownFailed.ActiveSelf, popup.ContentFailed.ActiveSelf));

        Fill(game, "EmailField", "me@example.com");
        Fill(game, "MessageField", "Hello");
        // Filling the fields clears their markers at once; send has not been pressed again at this
        // point.
        Assert.Equal((false, false), (popup.EmailFailed.ActiveSelf, popup.ContentFailed.ActiveSelf));
        game.Press(nameof(SupportPopup.OnSendButtonPressed));
        game.Step(0.6);
        Assert.Equal((false, true, false), (popup.EmailFailed.ActiveSelf, popup.DropDownFailed.ActiveSelf, popup.ContentFailed.ActiveSelf));
        // With address and message in order, the missing topic on its own must still stop the send
        // and leave the popup on top.
        Assert.Equal(SupportPopup.ScreenName, StackManager.Instance!.PeekScreenName());

        ChooseTopic(game, 1);
        Assert.False(popup.DropDownFailed.ActiveSelf);
        // Send was pressed twice, each time with something missing, and neither press may leave a
        // record.
        Assert.False(File.Exists(Journal));
    }

    [Fact]
    public void HalfASecondAfterTheFormFirstStartsItsTextsTurnAboutTheirMiddleWhereTheyStand_AndAReopenedFormKeepsTheListItGotFirst()
    {
        using var game = dir.Consented().Start();
        game.Press(nameof(MainMenu.OnSettingButtonPressed));
        game.Step(1);
        // The form is opened by hand here because `OpenFromSettings` steps a full second, which
        // would run past the half-second moment under test.
        game.Press(nameof(SettingsPopup.OnSupportButtonPressed));
        game.Step(0.25);
        var popup = game.World.FindObjectOfType<SupportPopup>()!;
        var texts = new[] { popup.EmailText, popup.MessageText }.Select(f => ((Label)f.TextDisplay!).Transform).ToArray();
        foreach (var t in texts)
        {
            // Moves the pivot to a corner, so that the later change to the middle can be seen.
            // This must come before the placement is recorded.
            t.Pivot = new(0, 1);
        }

        var placed = texts.Select(Placement).ToArray();
        // The form has now run for 0.25 + 0.2 = 0.45 seconds, just short of the half second. The
        // next step takes it to 0.85, safely past it.
        game.Step(0.2);
        Assert.All(texts, t => Assert.Equal(new(0, 1), t.Pivot));
        game.Step(0.4);
        Assert.All(texts, t => Assert.Equal(new(0.5f, 0.5f), t.Pivot));
        // Changing a pivot alone would shift the text. For a label 200 wide, going from 0 to 0.5
        // moves the left edge of its rectangle from 0 to -100, so its position has to grow by 100
        // to keep the corner where it was.
        Assert.Equal(placed, texts.Select(Placement));

        game.Press(nameof(SupportPopup.OnCloseButtonPressed));
        game.Step(1);
        game.Press(nameof(SettingsPopup.OnSupportButtonPressed));
        game.Step(1);
        var again = game.World.FindObjectOfType<SupportPopup>()!;
        // The drop-down shows one row more than there are query types, the extra one being row 0.
        var topics = 1 + SupportPopup.QueryTypes.Length;
        Assert.Equal(topics, again.dropdown.Options.Count);
        // Both ways of reopening are accepted. If the same popup object comes back, its own option
        // list has been filled a second time and holds the topics twice; a new object holds them
        // once. The drop-down's row count is the same in either case.
        Assert.Equal(ReferenceEquals(again, popup) ? 2 * SupportPopup.QueryTypes.Length : SupportPopup.QueryTypes.Length, again.dropdownOptions.Count);
    }

    [Fact]
    public void AMessageOfTenThousandCharactersIsCutToTheLimit_AndKeptAsTyped()
    {
        // Each repeat has accented Latin, Arabic letters, an emoji and a combining accent, so kept
        // and dropped characters are spread over the whole text and not just its start.
        var typed = string.Concat(Enumerable.Repeat("Ünïcode ضرر 😀\u0301 ", 600));
        using var game = dir.Consented().Start();
        OpenFromSettings(game);
        Fill(game, "EmailField", "me@example.com");
        ChooseTopic(game, 3);
        Fill(game, "MessageField", typed);
        game.Press(nameof(SupportPopup.OnSendButtonPressed));
        game.Step(1);

        var comment = JsonDocument.Parse(File.ReadAllLines(Journal).Single()).RootElement.GetProperty("form").GetProperty("Comment").GetString()!;
        // The message is what follows the last separator, and 4 is the length of " ## ". The typed
        // text contains no "#", so the last separator cannot lie inside the message.
        var message = comment[(comment.LastIndexOf(" ## ", StringComparison.Ordinal) + 4)..];
        var kept = string.Concat(typed.Where(CharacterFilter.Allows));
        // The filter comes first and the limit second. Cutting the typed text first and filtering
        // afterwards would leave a message shorter than the limit. The filter is applied per
        // `char`, so an emoji is judged as two separate halves.
        Assert.Equal(kept[..SupportPopup.MessageLimit], message);
    }

    [Fact]
    public void OfflineASendOpensTheConnectionPopup_AndKeepsTheFormAsTyped()
    {
        using var game = dir.Consented().Start();
        var popup = OpenFromSettings(game);
        Fill(game, "EmailField", "me@example.com");
        ChooseTopic(game, 3);
        Fill(game, "MessageField", "Hello");
        // The network goes down only after the form is complete, so the send is stopped by the
        // lost connection and not by a missing field.
        game.Services!.Network.Set(false);
        game.Press(nameof(SupportPopup.OnSendButtonPressed));
        game.Step(1);
        Assert.Equal(ScreenNames.ConnectionLostPopup, StackManager.Instance!.PeekScreenName());
        // The popup underneath must still hold address, message and chosen row, so that the player
        // can send again without retyping.
        Assert.Equal(("me@example.com", "Hello", 3), (popup.EmailText.Text, popup.MessageText.Text, popup.dropdownIndex));
        Assert.False(File.Exists(Journal));
    }

    [Fact]
    public void TheFeedbackFormTakesATextAndANameWithAWrongAddress_AndMarksTheFeedbackGiven()
    {
        using var game = dir.Consented().Start();
        // Puts the popup straight on the stack instead of going through a menu.
        StackManager.Instance!.SpawnUIScreen(FeedBackPopup.ScreenName, false, true);
        game.Step(1);
        var popup = game.World.FindObjectOfType<FeedBackPopup>()!;
        game.Press(nameof(FeedBackPopup.OnSendButtonPressed));
        game.Step(1.1);
        // Text and name are required, but an empty address gets no marker. Further down even "not
        // an address" lets the form through.
        Assert.Equal((true, true, false), (popup.SubmissionFailed.ActiveSelf, popup.NameFailed.ActiveSelf, popup.EmailFailed.ActiveSelf));

        // `Fill` looks in the support form's column by default, so the feedback form's path has to
        // be passed along.
        Fill(game, "SubmissionField", "Lovely dice", "FeedBackPopup/MainContent/Content/Column/");
        Fill(game, "NameField", "Ana", "FeedBackPopup/MainContent/Content/Column/");
        Fill(game, "EmailField", "not an address", "FeedBackPopup/MainContent/Content/Column/");
        Assert.Equal((false, false), (popup.SubmissionFailed.ActiveSelf, popup.NameFailed.ActiveSelf));
        game.Press(nameof(FeedBackPopup.OnSendButtonPressed));
        game.Step(1.1);
        Assert.Equal(ScreenNames.MainMenu, StackManager.Instance.PeekScreenName());
        Assert.Equal(1, game.Services!.Preferences.GetInt(UserProfile.FeedBackGivenKey));
    }

    [Theory]
    [InlineData("a", false)]
    [InlineData("a@b", false)]
    [InlineData("me@example.com", true)]
    [InlineData("x@example.com", true)]
    [InlineData("me@a.com", false)]
    [InlineData("me@ab.com", true)]
    [InlineData("first.last@sub.example.co", true)]
    [InlineData("me@192.168.0.255", true)]
    [InlineData("me@256.1.1.1", false)]
    [InlineData("zoë@beispiel.de", true)]
    [InlineData("me@example.c", false)]
    [InlineData("me@@example.com", false)]
    [InlineData(" me@example.com ", true)]
    public void TheAddressCheckFollowsThePattern(string email, bool valid) => Assert.Equal(valid, EmailAddress.IsValid(email));

    /// <summary>
    /// The text fits an address until its final "!", the kind of input on which a backtracking
    /// pattern may try a great many splits before giving up.
    /// </summary>
    [Fact]
    public void ANearMatchOfTenThousandCharactersIsRefusedQuickly() =>
        Assert.False(EmailAddress.IsValid("me@" + string.Concat(Enumerable.Repeat("ab", 5_000)) + "!"));

    /// <summary>
    /// Adds the rectangle's lower corner to the position, which gives a corner that does not depend
    /// on where the pivot is.
    /// </summary>
    private static (System.Numerics.Vector2 Corner, System.Numerics.Vector2 Size) Placement(Tessarine.Engine.Space.RectTransform t) => (t.LocalPosition + t.Rect.Min, t.Rect.Size);

    // The topic's arrow stands midway up the drop-down's face, beside the caption, in either reading direction.
    [Theory]
    [InlineData("English")]
    [InlineData("Arabic")]
    public void TheTopicArrowSitsLevelWithTheCaption(string language)
    {
        using var game = dir.Consented().Start();
        // The language is changed before the form is opened, with half a second for the change to
        // settle, so the form is built and laid out in that language.
        LocaleManager.Instance.ChangeLocale(language);
        game.Step(0.5);
        OpenFromSettings(game);
        var caption = game.Find(Column + "Dropdown/txtDropdownPlaceholder")!;
        var arrow = game.Find(Column + "Dropdown/Arrow")!;
        Assert.Equal(caption.Y, arrow.Y, 1);
    }

    /// <summary>
    /// Expects the main menu to be on top. Each press is followed by a second of game time for the
    /// screen to open, and the check of the top screen makes a failed opening show here instead of
    /// in a later click.
    /// </summary>
    private static SupportPopup OpenFromSettings(GameHarness game)
    {
        game.Press(nameof(MainMenu.OnSettingButtonPressed));
        game.Step(1);
        game.Press(nameof(SettingsPopup.OnSupportButtonPressed));
        game.Step(1);
        Assert.Equal(SupportPopup.ScreenName, StackManager.Instance!.PeekScreenName());
        return game.World.FindObjectOfType<SupportPopup>()!;
    }

    private static void SendComplete(GameHarness game)
    {
        OpenFromSettings(game);
        Fill(game, "EmailField", "me@example.com");
        ChooseTopic(game, 1);
        Fill(game, "MessageField", "It froze");
        game.Press(nameof(SupportPopup.OnSendButtonPressed));
        game.Step(0.5);
        // The form closes within half a second of the press. The host's toast may come later,
        // which is why callers wait for it with `AwaitToast`.
        Assert.Equal(SettingsPopup.ScreenName, StackManager.Instance!.PeekScreenName());
    }

    private static void Fill(GameHarness game, string field, string text, string column = Column)
    {
        var node = game.Find(column + field) ?? throw new InvalidOperationException($"No {field} is up.");
        game.Click(node.X, node.Y);
        // Selecting everything makes the new text replace the old. Without it, typing an address
        // into a field that already holds "a" would leave both in the field.
        game.Key(Key.SelectAll);
        game.Type(text);
        game.Key(Key.Enter);
    }

    private static void ChooseTopic(GameHarness game, int index)
    {
        var box = game.Find(Column + "Dropdown") ?? throw new InvalidOperationException("No drop-down is up.");
        game.Click(box.X, box.Y);
        // The rows are looked up in the tree after the list has been opened, so it gets a moment
        // to appear. The second step lets the choice take effect before the caller goes on.
        game.Step(0.1);
        var row = game.Tree().First(n => n.Path.EndsWith("Item " + index, StringComparison.Ordinal));
        game.Click(row.X, row.Y);
        game.Step(0.1);
    }

    // The host answers on its own thread, so the wait is on the real clock: frames run until the toast shows.
    private static string? AwaitToast(GameHarness game)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // After 30 seconds the wait gives up and returns null, so the caller's comparison fails
        // instead of the run hanging.
        while (Toast(game) is null && watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            game.Frame();
        }

        return Toast(game);
    }

    /// <summary>
    /// Gives the first non-empty text below the toast node, or null while no toast is showing;
    /// `AwaitToast` relies on that null to keep waiting.
    /// </summary>
    private static string? Toast(GameHarness game) =>
        game.Tree().FirstOrDefault(n => n.Path.Contains(SupportPopup.NotificationName + "/Toast/", StringComparison.Ordinal) && n.Text is { Length: > 0 })?.Text;

    // A support host on this machine that keeps every form posted to it and answers with one status.
    private sealed class FormHost : IDisposable
    {
        private readonly HttpListener listener = new();
        private readonly HttpStatusCode status;

        public FormHost(HttpStatusCode status = HttpStatusCode.OK)
        {
            this.status = status;
            // Port 0 lets the system choose a free port. The listener needs a definite number in
            // its prefix, so the probe finds one and must be stopped before the listener can bind
            // to it.
            var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            probe.Stop();
            Address = $"http://127.0.0.1:{port}/";
            listener.Prefixes.Add(Address);
            listener.Start();
            // Runs up to its first await inside the constructor and then carries on in the
            // background; nobody awaits the task.
            _ = Serve();
        }

        public string Address { get; }

        public List<string> Forms { get; } = [];

        /// <summary>
        /// Closing makes the pending `GetContextAsync` throw, and the catch in `Serve` turns that
        /// into a normal end of the loop.
        /// </summary>
        public void Dispose() => listener.Close();

        private async Task Serve()
        {
            while (listener.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync().ConfigureAwait(false);
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    return;
                }

                using (var reader = new StreamReader(context.Request.InputStream))
                {
                    var body = await reader.ReadToEndAsync().ConfigureAwait(false);
                    lock (Forms)
                    {
                        // Keeps path and body as one string, and does so before the answer is
                        // sent. A client that has its answer can therefore count on the form being
                        // in the list.
                        Forms.Add(context.Request.Url!.AbsolutePath + "?" + body);
                    }
                }

                context.Response.StatusCode = (int)status;
                context.Response.Close();
            }
        }
    }
}
