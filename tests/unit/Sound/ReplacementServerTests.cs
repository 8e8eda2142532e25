/*
 * Runs the sound-replacement tool against an HTTP listener on the loopback address and checks what
 * reaches the screen, the log, the server and the disk. A test gives Server a table of answers by
 * file name, makes a Machine with the server's Host and calls Start, which steps frames until the
 * start button can be pressed again. The server has to come first because its constructor picks
 * the port. AudioReplaceManager.Instance is static state, which each Machine configures anew. Two
 * tests need no server and call SoundFiles directly.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Sound;
using Tessarine.Tests.Audio;

namespace Tessarine.Tests.Sound;

/// <summary>The sound-replacement tool against a test sound server on this machine, answering well and badly.</summary>
public sealed class ReplacementServerTests
{
    /// <summary>
    /// Names stand without an extension here: the clip tagged button_tap is replaced by the one in
    /// soft_tap.wav.
    /// </summary>
    private const string Description = """<sounds><audio tag="button_tap" audioToReplace="soft_tap" /></sounds>""";

    private static readonly byte[] Wav = TestClips.Wav(1, 1, 44100, 16, new byte[200]);

    [Fact]
    public void The_tool_fetches_the_description_and_the_listed_WAV_files_and_replaces_the_named_clip()
    {
        // The empty key answers the folder itself, since the server looks up what follows
        // "/Tessarine/". That listing also names other.wav, which has no entry, so a request for
        // it would get 404.
        using var server = new Server(new()
        {
            ["AudioDetails.xml"] = Answer.Of(Description),
            [""] = Answer.Of("""<html><a href="x">x</a> "soft_tap.wav" "other.wav"</html>"""),
            ["soft_tap.wav"] = new Answer(Wav),
        });
        using var world = new Machine(server.Host);
        world.Start();

        Assert.Contains("button_tap-->soft_tap", world.Status.Value, StringComparison.Ordinal);
        // The dictionary is keyed by the tag of the clip to replace, while the stored clip carries
        // the name of its file without .wav.
        Assert.Equal("soft_tap", AudioReplaceManager.Instance.dict_downloadedFiles["button_tap"].Name);
        Assert.True(AudioReplaceManager.Instance.FileExist("soft_tap.wav"));
    }

    [Fact]
    public void Names_that_lead_out_of_the_folder_are_refused_on_the_screen_and_in_the_log_and_nothing_lands_outside()
    {
        // Names reach the tool both from the description and from the folder listing, so each
        // brings in a bad one. The good entry beside them shows that a refusal does not stop the
        // rest.
        using var server = new Server(new()
        {
            ["AudioDetails.xml"] = Answer.Of("""<sounds><audio tag="merge" audioToReplace="../../evil" /><audio tag="button_tap" audioToReplace="soft_tap" /></sounds>"""),
            [""] = Answer.Of(""" "../../evil.wav" "soft tap.wav" "soft_tap.wav" """),
            ["soft_tap.wav"] = new Answer(Wav),
        });
        using var world = new Machine(server.Host);
        world.Start();

        Assert.Contains("not a bare WAV file name error ../../evil", world.Status.Value, StringComparison.Ordinal);
        Assert.Contains("not a bare WAV file name error soft tap.wav", world.Status.Value, StringComparison.Ordinal);
        Assert.Contains(world.Warnings, w => w.Contains("../../evil", StringComparison.Ordinal));
        Assert.Equal(["button_tap"], AudioReplaceManager.Instance.dict_downloadedFiles.Keys);
        // The sounds folder lies under Persistent, so ../../evil.wav taken from there would land
        // in the parent of Persistent.
        Assert.False(File.Exists(Path.Combine(world.Persistent, "..", "evil.wav")));
        // A client that resolves the dots would ask for /evil.wav, so the check looks for the bare
        // word anywhere in a requested path.
        Assert.DoesNotContain(server.Asked, a => a.Contains("evil", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("html")]
    [InlineData("huge")]
    [InlineData("silent")]
    public void A_server_that_answers_badly_ends_in_a_message_and_a_log_line(string kind)
    {
        // The html page leaves its br element open, so it is not well-formed XML. The huge answer
        // declares 104,857,600 bytes and needs no body. The last arm serves "silent", where no
        // answer is ever looked up.
        var answers = kind switch
        {
            "garbage" => new Dictionary<string, Answer> { ["AudioDetails.xml"] = new Answer([0xFF, 0x00, 0x13, 0x37]) },
            "html" => new Dictionary<string, Answer> { ["AudioDetails.xml"] = Answer.Of("<html><body><p>Not here<br></body></html>") },
            "huge" => new Dictionary<string, Answer> { ["AudioDetails.xml"] = new Answer([], DeclaredLength: 100L * 1024 * 1024) },
            _ => [],
        };
        // With listen false this server opens no port, so the request fails at the connection
        // instead of getting a 404.
        using var server = new Server(answers, listen: kind != "silent");
        using var world = new Machine(server.Host);
        world.Start();

        Assert.StartsWith(AudioReplaceManager.NotFoundText, world.Status.Value, StringComparison.Ordinal);
        Assert.Contains(world.Warnings, w => w.StartsWith("Sound replacement:", StringComparison.Ordinal));
        Assert.Empty(AudioReplaceManager.Instance.dict_downloadedFiles);
        // All four kinds show the same opening text on the screen, so the log has to tell that
        // size was the reason here.
        if (kind == "huge")
        {
            Assert.Contains(world.Warnings, w => w.Contains("larger than 16 MB", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_WAV_file_over_the_limit_is_refused_and_the_others_go_on()
    {
        // The body of big.wav is one byte over SoundRequest.MaxBytes and is declared with its true
        // length. It stands first in both the description and the listing, so the arrival of
        // soft_tap shows that the process went on past the refusal.
        using var server = new Server(new()
        {
            ["AudioDetails.xml"] = Answer.Of("""<sounds><audio tag="merge" audioToReplace="big" /><audio tag="button_tap" audioToReplace="soft_tap" /></sounds>"""),
            [""] = Answer.Of(""" "big.wav" "soft_tap.wav" """),
            ["big.wav"] = new Answer(new byte[SoundRequest.MaxBytes + 1]),
            ["soft_tap.wav"] = new Answer(Wav),
        });
        using var world = new Machine(server.Host);
        world.Start();

        Assert.Contains("larger than 16 MB error big.wav", world.Status.Value, StringComparison.Ordinal);
        Assert.Equal(["button_tap"], AudioReplaceManager.Instance.dict_downloadedFiles.Keys);
        Assert.False(AudioReplaceManager.Instance.FileExist("big.wav"));
    }

    /// <summary>
    /// A refused name gives null. Case counts in the extension, so soft_tap.WAV fails where
    /// soft_tap.wav passes, and the extension must end the name, which rules out soft_tap.wav.exe.
    /// </summary>
    [Theory]
    [InlineData("soft_tap.wav", true)]
    [InlineData("Tap-2.wav", true)]
    [InlineData("AudioDetails.xml", true)]
    [InlineData("../soft_tap.wav", false)]
    [InlineData("/etc/soft_tap.wav", false)]
    [InlineData("soft tap.wav", false)]
    [InlineData("soft_tap.WAV", false)]
    [InlineData("soft_tap.wav.exe", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    public void Only_bare_file_names_lead_into_the_folder(string name, bool accepted)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tessarine-sounds");
        var path = SoundFiles.PathIn(folder, name);
        Assert.Equal(accepted, path is not null);
        if (path is not null)
        {
            // The parent must equal the folder itself, so a path into a subfolder would fail too.
            Assert.Equal(Path.GetFullPath(folder), Path.GetDirectoryName(path));
        }
    }

    [Fact]
    public void Emptying_the_folder_removes_a_link_as_a_link_and_keeps_what_it_points_at()
    {
        // The link targets lie beside the emptied folder under one root, so the finally block can
        // clear everything even when an assertion fails halfway.
        var root = Directory.CreateTempSubdirectory("tessarine-links-").FullName;
        try
        {
            var outside = Directory.CreateDirectory(Path.Combine(root, "outside")).FullName;
            var kept = Path.Combine(outside, "keep.wav");
            File.Create(kept).Dispose();
            var folder = Directory.CreateDirectory(Path.Combine(root, "Sounds")).FullName;
            File.Create(Path.Combine(folder, "a.wav")).Dispose();
            // One link leads to a directory and one to a file, because a delete could go wrong on
            // either: by descending into outside, or by removing keep.wav through b.wav.
            Directory.CreateSymbolicLink(Path.Combine(folder, "linked"), outside);
            File.CreateSymbolicLink(Path.Combine(folder, "b.wav"), kept);

            SoundFiles.DeleteFolder(folder);

            Assert.False(Directory.Exists(folder));
            Assert.True(File.Exists(kept));

            // The folder itself may be a link: the link goes, its target stays.
            Directory.CreateSymbolicLink(folder, outside);
            SoundFiles.DeleteFolder(folder);
            // Directory.Exists follows a link, and outside still exists, so false here means that
            // the link itself is gone.
            Assert.False(Directory.Exists(folder));
            Assert.True(File.Exists(kept));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// One fixed reply. With DeclaredLength null the body goes out under its true length. With a
    /// value the body is ignored: the header carries that length, 1024 bytes follow, and the
    /// connection is cut.
    /// </summary>
    private sealed record Answer(byte[] Body, long? DeclaredLength = null)
    {
        public static Answer Of(string text) => new(Encoding.UTF8.GetBytes(text));
    }

    // A small HTTP server on this machine that answers the product's folder with fixed answers, and 404 to the rest.
    private sealed class Server : IDisposable
    {
        /// <summary>
        /// Stays null when the constructor is told not to listen; Serve is started only after it
        /// has been set.
        /// </summary>
        private readonly HttpListener? listener;
        private readonly Dictionary<string, Answer> answers;

        /// <summary>
        /// Host gets a value in either case, but a retry can change it, so it is final only once
        /// the constructor returns.
        /// </summary>
        public Server(Dictionary<string, Answer> answers, bool listen = true)
        {
            this.answers = answers;
            Host = $"http://127.0.0.1:{FreePort()}";
            if (!listen)
            {
                return;
            }

            // Another test may take a free port between the probe and the start; a few tries find one that stays free.
            for (var attempt = 0; ; attempt++)
            {
                // Attempts 0 to 4 catch a failed start and pick another port. On attempt 5, the
                // sixth try, the filter no longer matches and the exception leaves the
                // constructor.
                try
                {
                    listener = new HttpListener();
                    // HttpListener wants a prefix that ends in a slash, which Host lacks. The
                    // prefix covers the whole host, so requests outside the product folder are
                    // recorded in Asked as well.
                    listener.Prefixes.Add(Host + "/");
                    listener.Start();
                    break;
                }
                catch (HttpListenerException) when (attempt < 5)
                {
                    Host = $"http://127.0.0.1:{FreePort()}";
                }
            }

            // Nothing awaits this loop. It ends when Dispose closes the listener and the pending
            // GetContextAsync throws.
            _ = Task.Run(Serve);
        }

        public string Host { get; }

        /// <summary>
        /// Holds absolute paths such as /Tessarine/soft_tap.wav, including those answered with 404.
        /// </summary>
        public List<string> Asked { get; } = [];

        public void Dispose()
        {
            // The listener's own shutdown can stumble over a port that another test reuses; the server is gone either way.
            try
            {
                listener?.Close();
            }
            catch (HttpListenerException)
            {
            }
        }

        /// <summary>
        /// Port 0 lets the system choose. The number is read before the probe is disposed on
        /// return, which releases the port for the listener.
        /// </summary>
        private static int FreePort()
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            return ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        /// <summary>
        /// Takes one request at a time, so a slow reply holds back the next one.
        /// </summary>
        private async Task Serve()
        {
            while (listener!.IsListening)
            {
                HttpListenerContext context;
                try
                {
                    context = await listener.GetContextAsync();
                }
                catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
                {
                    return;
                }

                var path = context.Request.Url!.AbsolutePath;
                lock (Asked)
                {
                    Asked.Add(path);
                }

                const string folder = "/Tessarine/";
                var response = context.Response;
                try
                {
                    // For /Tessarine/soft_tap.wav the key is soft_tap.wav, and for /Tessarine/ it
                    // is the empty key of the listing.
                    if (path.StartsWith(folder, StringComparison.Ordinal) && answers.TryGetValue(path[folder.Length..], out var answer))
                    {
                        if (answer.DeclaredLength is { } declared)
                        {
                            // The headers promise far more than is ever sent.
                            response.ContentLength64 = declared;
                            // Writing and flushing get the headers and some content out before the
                            // abort. The continue then skips Close, since Abort has already ended
                            // the response.
                            await response.OutputStream.WriteAsync(new byte[1024]);
                            await response.OutputStream.FlushAsync();
                            response.Abort();
                            continue;
                        }

                        response.ContentLength64 = answer.Body.Length;
                        await response.OutputStream.WriteAsync(answer.Body);
                    }
                    else
                    {
                        response.StatusCode = 404;
                    }

                    // A client that hangs up early can make a write or this call throw. The catch
                    // below gives up that one response, and the loop goes on to the next request.
                    response.Close();
                }
                catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
                {
                }
            }
        }
    }

    private sealed class Machine : SoundWorld
    {
        public Machine(string host)
        {
            // The base constructor has already configured the manager with the host from Settings;
            // this call puts the test server's host in its place before the controller is made.
            AudioReplaceManager.Configure(World, new SoundReplacementSetup(PersistentFolder, host, IsDebugBuild: false, Writer, Log));
            NewController();
            var manager = AudioReplaceManager.Instance;
            Status = new GameObject("Status").AddComponent<Label>();
            Button = new GameObject("Start").AddComponent<Button>();
            manager.replaced_Text = Status;
            manager.replaceAudioButton = Button;
        }

        public Label Status { get; }

        public Button Button { get; }

        public string Persistent => PersistentFolder;

        /// <summary>
        /// Takes the message of every log entry, whatever its level.
        /// </summary>
        public IEnumerable<string> Warnings => Log.Entries.Select(e => e.Message);

        // Runs the process to its end: the frames go on while the answers arrive, and the button comes back at the end.
        public void Start()
        {
            // This call disables the button before it returns; otherwise the wait below could end
            // on its first check. Each check steps 0.05 seconds of game time, while the 40-second
            // limit is real time, as the answers come over a real socket.
            AudioReplaceManager.Instance.StartReplacingAudio();
            var ended = SpinWait.SpinUntil(
                () =>
                {
                    Run(0.05);
                    return Button.Interactable;
                },
                TimeSpan.FromSeconds(40));

            Assert.True(ended, "The replacement process did not end.");
        }
    }
}
