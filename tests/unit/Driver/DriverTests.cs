/*
 * Tests the driver, which plays the game from text commands and answers each with a line of JSON.
 * Most tests use Drive, which runs a whole session and returns the parsed answers, so that a[i]
 * belongs to command i. Tests of exit statuses and locking call DriverSession.Run themselves, one
 * starts the built program as a process, and the last keeps a session open because its commands
 * depend on earlier answers. The test framework makes a new instance for each test case, so each
 * has its own temporary folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Tessarine.Driver;
using Tessarine.Frame;
using Tessarine.Harness;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;
using Tessarine.Tests.Platform;

namespace Tessarine.Tests.Driver;

public sealed class DriverTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tessarine-drive-").FullName;


    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Runs the commands as one session that ends when the input does, and fails unless the status
    /// is 0. Preferences already in the folder are kept, so a test may write its own first or call
    /// this again to carry on with saved ones.
    /// </summary>
    private List<JsonElement> Drive(params string[] commands)
    {
        // A returning player who has settled consent, so that the game starts on the home screen alone.
        if (!File.Exists(Path.Combine(folder, "preferences.json")))
        {
            ReturningPlayer.WritePreferences(folder, ReturningPlayer.Preferences());
        }

        var output = new StringWriter();
        var status = DriverSession.Run(new HarnessOptions(folder), new StringReader(string.Join('\n', commands)), output);
        Assert.Equal(0, status);
        // Cloning detaches each element from the document it was parsed from, so the answers can
        // outlive it.
        var answers = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();
        // Blank commands get no answer, so indexes into the answers match the commands only where
        // none is blank.
        Assert.Equal(commands.Count(c => !string.IsNullOrWhiteSpace(c)), answers.Count);
        return answers;
    }

    /// <summary>
    /// Finds the first object, in the order of the tree, whose path ends with the given text, and
    /// throws if there is none. "PressButton" therefore does not match "PressButton/Count".
    /// </summary>
    private static JsonElement Node(JsonElement tree, string pathEnd) =>
        tree.GetProperty("objects").EnumerateArray().First(o => o.GetProperty("path").GetString()!.EndsWith(pathEnd, StringComparison.Ordinal));

    [Fact]
    public void TheDriverPressesRealButtonsTogglesAndTypesThroughHitTesting()
    {
        // Presses are given as positions, not names, so they work only if hit testing finds the
        // control there. The first tree is taken before any press and the second after all of
        // them.
        var a = Drive(
            "scene WidgetTest",
            "tree",
            "down 0 200", "up",
            "down 0 200", "up",
            "down 0 50", "up",
            "down 0 -100", "up", "type Ada", "down 0 300", "up",
            "tree",
            "state");

        var before = a[1];
        var button = Node(before, "PressButton");
        Assert.True(button.GetProperty("button").GetBoolean());
        Assert.Equal("OnTestButtonPressed", button.GetProperty("handler").GetString());
        // The presses aim at y 200, so this also shows that the tree reports positions in the
        // coordinates that down takes.
        Assert.Equal(200, button.GetProperty("y").GetSingle());
        Assert.False(Node(before, "SoundToggle").GetProperty("on").GetBoolean());

        var after = a[^2];
        Assert.True(Node(after, "SoundToggle").GetProperty("on").GetBoolean());
        Assert.Equal("on", Node(after, "PressButton/Count").GetProperty("text").GetString());
        Assert.Equal("Ada", Node(after, "NameField/Text").GetProperty("text").GetString());
        Assert.Equal(0, a[^1].GetProperty("errors").GetInt32());
        Assert.All(a, x => Assert.True(x.GetProperty("ok").GetBoolean()));
    }

    [Fact]
    public void TheWindowResizedToLandscapeAndBackTurnsTheGame()
    {
        // The last state follows its resize with no step between, so the orientation must already
        // have changed by then.
        var a = Drive("step 3", "state", "resize 1136x640", "step 0.5", "state", "tree", "resize 1136", "resize 640x1136", "state");
        string Orientation(JsonElement state) => state.GetProperty("orientation").GetString()!;
        float[] Canvas(JsonElement state) => [.. state.GetProperty("canvas").EnumerateArray().Select(static v => v.GetSingle())];

        Assert.Equal("Portrait", Orientation(a[1]));
        Assert.Equal([640f, 1136f], Canvas(a[1]));
        Assert.Equal("LandscapeLeft", Orientation(a[4]));
        Assert.Equal(1136f, Canvas(a[4])[1]);
        // The canvas keeps its height of 1136 and widens with the window: 1136 x 1136 / 640 =
        // 2016.4, compared to one decimal.
        Assert.Equal(2016.4f, Canvas(a[4])[0], 1);

        // The settings button keeps to the top-left corner of the wider canvas, well outside where the portrait canvas ends.
        var x = Node(a[5], "Topcontainer/btnSetting").GetProperty("x").GetSingle();
        // The landscape canvas reaches from about -1008 to 1008, the portrait one only from -320
        // to 320.
        Assert.True(x < -900, $"The settings button is at x {x}.");
        // A size without a height is refused, yet the session carries on and obeys the next
        // resize.
        Assert.False(a[6].GetProperty("ok").GetBoolean());
        Assert.Equal("Portrait", Orientation(a[8]));
    }

    [Fact]
    public void AControlIsAButtonOnlyWhereAPressAtItsCentreReachesIt()
    {
        // The pointer is moved to the centre before the wheel turns, and the steps give the popup
        // and the scrolling time to settle before each tree is read.
        var a = Drive("step 4", "open SelectLanguage", "step 2", "tree", "move 0 0", "wheel -80", "step 2", "tree");
        bool Button(JsonElement tree, string path) => Node(tree, path).GetProperty("button").GetBoolean();
        var opened = a[3];
        var scrolled = a[^1];

        // Under the open popup the home screen's play button is drawn but covered.
        Assert.False(Button(opened, "modeRootP/PlayButton"));
        Assert.True(Button(opened, "SelectLanguage/MainContent/CloseButton"));

        // The list's rows are buttons only while the scroll view's mask shows their centre.
        Assert.True(Button(opened, "LanguagePanel/English"));
        Assert.False(Button(opened, "LanguagePanel/Urdu"));
        Assert.False(Button(scrolled, "LanguagePanel/English"));
        Assert.True(Button(scrolled, "LanguagePanel/Urdu"));
    }

    [Fact]
    public void TheGameBootsToTheHomeScreenAndOpensScreensByName()
    {
        var a = Drive("step 4", "state", "screens", "open QuitGamePopup", "state", "escape", "step 1", "state", "open NoSuchScreen", "prefs");
        // The stack is listed from the bottom up, so an opened popup comes last.
        Assert.Equal(["MainMenu"], a[1].GetProperty("stack").EnumerateArray().Select(s => s.GetString()));
        Assert.Contains("QuitGamePopup", a[2].GetProperty("names").EnumerateArray().Select(s => s.GetString()));
        // No step lies between open and this state, so the popup must be on the stack at once.
        Assert.Equal(["MainMenu", "QuitGamePopup"], a[4].GetProperty("stack").EnumerateArray().Select(s => s.GetString()));
        Assert.Equal(["MainMenu"], a[7].GetProperty("stack").EnumerateArray().Select(s => s.GetString()));
        // An unknown screen name fails only its own command; the prefs command after it still gets
        // its answer.
        Assert.False(a[8].GetProperty("ok").GetBoolean());
        Assert.Equal(JsonValueKind.Object, a[9].GetProperty("prefs").ValueKind);
    }

    [Fact]
    public void EveryCommandOfTheTableAnswers_AndTheEndOfInputClosesTheGameAsTheCloseButtonDoes()
    {
        var shot = Path.Combine(folder, "every.png");
        var a = Drive(
            "step 3", "down 0 0", "move 40 0", "up", "wheel 2", "escape", "type x", "focus off", "focus on", "minimise", "restore",
            "step 1", "state", "tree", $"shot {shot}", "screens", "open QuitGamePopup", "prefs", "board", "deal 1 2,3*",
            "setboard -,-,-,-,-,-,-,-,-,-,-,-,1,-,-,-,-,-,-,-,-,-,-,-,-");

        // Only the board commands that need a game in play may refuse, and then they say why.
        foreach (var (answer, i) in a.Select((x, i) => (x, i)).Where(p => p.i < a.Count - 1))
        {
            Assert.True(answer.GetProperty("ok").GetBoolean(), $"command {i} answered {answer}");
        }

        // The position is well formed, with 25 entries, so the refusal is about the screen that is
        // showing and not about the format.
        Assert.Contains("game screen", a[^1].GetProperty("error").GetString(), StringComparison.Ordinal);
        Assert.Equal(0, a[12].GetProperty("errors").GetInt32());
        // The board command answers even outside a game, with as many cells as setboard takes
        // entries.
        Assert.Equal(25, a[18].GetProperty("cells").GetArrayLength());

        // Closing runs the disable steps, which note the end of the session (a second after the minimising noted it last),
        // and the preferences are saved after them.
        using var prefs = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "preferences.json")));
        Assert.True(SessionTime.TryParse(prefs.RootElement.GetProperty("SessionLastClosedTime").GetString(), out var closed));
        // The commands step the clock by 3 seconds before minimising and 1 after. A time noted at
        // minimising would be only 3 seconds on and fail here.
        Assert.True(closed >= HarnessOptions.DefaultNow.AddSeconds(4), $"the session's end was last noted at {closed:O}");
    }

    [Theory]
    [InlineData("step", "not a number")]
    [InlineData("step -1", "0 or more")]
    [InlineData("down 1", "X Y")]
    [InlineData("focus sideways", "on or off")]
    [InlineData("deal 12", "value index")]
    [InlineData("deal 1,2,3", "not a piece")]
    [InlineData("setboard 1,2", "25 entries")]
    [InlineData("setboard -,-,-,-,-,-,-,-,-,-,-,-,x,-,-,-,-,-,-,-,-,-,-,-,-", "entry 12")]
    [InlineData("fly away", "unknown command")]
    public void AMalformedCommandAnswersAnErrorThatNamesIt(string command, string named)
    {
        // Drive also demands status 0, so a malformed command must not end the session as a
        // failure. Entries count from zero: the x in the long setboard is the thirteenth, named
        // entry 12.
        var answer = Drive(command)[0];
        Assert.False(answer.GetProperty("ok").GetBoolean());
        Assert.Contains(named, answer.GetProperty("error").GetString(), StringComparison.Ordinal);
    }

    [Fact]
    public void ABadSettingsFileStopsTheDriverWithOneLineThatNamesTheKeyAndStatus2()
    {
        File.WriteAllText(Path.Combine(folder, "settings.json"), """{ "online": "yes" }""");
        var output = new StringWriter();
        var error = new StringWriter();

        // Run is called directly because Drive insists on status 0. The empty output shows that
        // the state command was not answered.
        var status = DriverSession.Run(new HarnessOptions(folder), new StringReader("state"), output, error);

        Assert.Equal(2, status);
        Assert.Empty(output.ToString());
        Assert.Contains("\"online\"", Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
    }

    [Fact]
    public void ADriverTakesTheWindowsSingleCopyLock_AndIsRefusedWithStatus3WhereAnotherCopyRuns()
    {
        var data = new DataDirectory(folder);
        var log = new MemoryLog();
        // Holds the lock as an open window would; leaving the using block frees it for the second
        // half of the test.
        Assert.True(InstanceLock.TryAcquire(data.LockFile, log, out var window));
        using (window)
        {
            var output = new StringWriter();
            var error = new StringWriter();
            Assert.Equal(3, DriverSession.Run(new HarnessOptions(folder), new StringReader("state"), output, error));
            Assert.Empty(output.ToString());
            Assert.Contains("already running", Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        }

        // While a driver runs, neither a window nor a second driver can take the folder; once it ends, they can.
        var second = new StringWriter();
        // The probe runs inside the driver's first read, the moment when the session is known to
        // be under way. It tries a second driver, then the lock itself, and returns whether the
        // lock could be taken.
        var whileRunning = new ProbingReader(() =>
        {
            Assert.Equal(3, DriverSession.Run(new HarnessOptions(folder), new StringReader("state"), new StringWriter(), second));
            return InstanceLock.TryAcquire(data.LockFile, log, out _);
        });
        Assert.Equal(0, DriverSession.Run(new HarnessOptions(folder), whileRunning, new StringWriter()));
        Assert.False(whileRunning.Answer);
        Assert.Contains("already running", second.ToString(), StringComparison.Ordinal);
        // Succeeds only if the finished driver has released the lock.
        Assert.True(InstanceLock.TryAcquire(data.LockFile, log, out var after));
        after.Dispose();
    }

    /// <summary>Input that runs a check the first time the driver reads a line, then ends.</summary>
    private sealed class ProbingReader(Func<bool> probe) : TextReader
    {
        /// <summary>
        /// Null until the first read. Assert.False fails on null, so the test cannot pass without
        /// the probe having run.
        /// </summary>
        public bool? Answer { get; private set; }

        public override string? ReadLine()
        {
            Answer ??= probe();
            // Null means the end of input, which lets the driver close normally with status 0.
            return null;
        }
    }

    [Fact]
    public void TheSameSeedTimeAndCommandsGiveTheSameRun()
    {
        string[] script = ["step 3", "prefs", "tree"];
        var first = Drive(script).Select(e => e.GetRawText()).ToList();
        // What the first run saved would change the second, so the folder is emptied and Drive
        // writes the starting preferences afresh.
        Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        var second = Drive(script).Select(e => e.GetRawText()).ToList();
        Assert.Equal(first, second);
    }

    [LinuxFact]
    public void TheDriversLocalTimeIsUniversalTimeWhateverTheMachinesZone()
    {
        // The zone is set through the environment of a separate process, so the zone of the test
        // run itself stays as it is.
        var program = Path.Combine(AppContext.BaseDirectory, "Tessarine.Driver");
        var start = new ProcessStartInfo(program, ["--data-dir", folder]) { RedirectStandardInput = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["TZ"] = "Asia/Tokyo";
        using var driver = Process.Start(start) ?? throw new InvalidOperationException($"Could not start {program}.");
        driver.StandardInput.WriteLine("step 4");
        driver.StandardInput.WriteLine("prefs");
        // The driver runs until its input ends; left open, the read below would wait for ever.
        driver.StandardInput.Close();
        // Reading to the end before waiting for the exit keeps a full output pipe from blocking
        // the driver.
        var answers = driver.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        driver.WaitForExit();

        // The stored session time carries the universal instant of the local time in its low 62 bits: in Tokyo's zone it
        // would lie nine hours before the driver's clock.
        using var prefs = JsonDocument.Parse(answers[1]);
        var stored = long.Parse(prefs.RootElement.GetProperty("prefs").GetProperty("SessionLastOpenedTime").GetString()!, CultureInfo.InvariantCulture);
        var instant = new DateTime(stored & 0x3FFF_FFFF_FFFF_FFFF, DateTimeKind.Utc);
        // The session opens somewhere within the 4 seconds stepped, hence a range and not one
        // instant.
        Assert.InRange(instant, HarnessOptions.DefaultNow, HarnessOptions.DefaultNow.AddSeconds(4));
    }

    [Fact]
    public void AShotWritesAPictureOfTheFrame()
    {
        var file = Path.Combine(folder, "frame.png");
        // Without a resize the picture has the portrait size of 640 x 1136.
        Assert.True(Drive("step 3", $"shot {file}")[1].GetProperty("ok").GetBoolean());
        using var image = SkiaSharp.SKBitmap.Decode(file);
        Assert.Equal((640, 1136), (image.Width, image.Height));
    }

    [Fact]
    public void DealtPiecesAndASetPositionPlayThroughTheBoard()
    {
        ReturningPlayer.WritePreferences(folder, ReturningPlayer.TipsSeen());
        using var game = HeadlessGame.Start(new HarnessOptions(folder));
        var session = new DriverSession(game);
        // Executes one command in the open session and fails at once, naming the command, if it is
        // refused.
        JsonElement Run(string command)
        {
            var answer = JsonDocument.Parse(session.Execute(command)).RootElement.Clone();
            Assert.True(answer.GetProperty("ok").GetBoolean(), $"{command}: {answer}");
            return answer;
        }

        Run("step 4");
        // Dealing before the game screen opens settles which piece waits in the spawner; the
        // board's current piece confirms it below.
        Run("deal 0 0");
        Run("open GamePlay");
        Run("step 2");
        // The first two entries fill cells 0_0 and 0_1, which leaves 0_2 as the empty neighbour to
        // drop on.
        Run("setboard 0,0,-,-,-,-,-,-,-,-,-,-,-,-,-,-,-,-,-,-,-,-,-,-,-");
        var before = Run("board");
        Assert.Equal([0], before.GetProperty("current").EnumerateArray().Select(v => v.GetInt32()));

        // Drag the piece from the spawner to cell 0_2; the lifted piece floats above the finger, so aim by where it is drawn.
        var tree = Run("tree");
        var cube = Node(tree, "Cubespawner/Cube");
        var cell = Node(tree, "board/0_2");
        var (x, y) = (cube.GetProperty("x").GetSingle(), cube.GetProperty("y").GetSingle());
        Run($"down {x} {y}");
        Run($"move {x} {y + 40}");
        var (tx, ty) = (cell.GetProperty("x").GetSingle(), cell.GetProperty("y").GetSingle());
        // Each pass moves the finger, reads where the piece is drawn and adds the remaining gap to
        // the cell. If the piece floats 60 above the finger, the first pass lowers the aim by
        // those 60; further passes absorb an offset that changes during the drag.
        for (var i = 0; i < 6; i++)
        {
            Run($"move {x} {y}");
            var dragged = Node(Run("tree"), "Cubespawner/Cube");
            x += tx - dragged.GetProperty("x").GetSingle();
            y += ty - dragged.GetProperty("y").GetSingle();
        }

        // The loop ends with a correction worked out but not yet applied, so one more move is
        // needed before letting go.
        Run($"move {x} {y}");
        Run("up");
        Run("step 2");

        // Three ones that touch merge into a two on the cell where the last one landed.
        var after = Run("board");
        var cells = after.GetProperty("cells").EnumerateArray().Select(c => c.ValueKind == JsonValueKind.Null ? (int?)null : c.GetInt32()).ToArray();
        // Values count from zero, so 0 is a one and 1 a two: cells 0_0 and 0_1 are emptied and 0_2
        // holds the merged piece.
        Assert.Equal([null, null, 1], cells[..3]);
        Assert.False(after.GetProperty("busy").GetBoolean());
        Assert.Equal(0, Run("state").GetProperty("errors").GetInt32());
    }
}
