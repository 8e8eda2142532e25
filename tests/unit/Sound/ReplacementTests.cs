/*
 * Checks how replacements already stored on disk are loaded, dropped and reported, and how a
 * description is parsed, all without a sound server. A test that needs stored files calls Store
 * before Controller, because the manager picks them up as the controller starts. The later tests
 * of AudioDetails use only its static methods and need no game world.
 */
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Sound;
using Tessarine.Tests.Audio;

namespace Tessarine.Tests.Sound;

public sealed class ReplacementTests
{
    /// <summary>
    /// Each entry tests a rule: button_tap comes twice, merge names a file that is never stored,
    /// and the note element is not an audio element. Loaded in a debug build, it lists button_tap
    /// and merge, and yields a clip for button_tap alone.
    /// </summary>
    private const string Description = """
        <sounds>
          <audio tag="button_tap" audioToReplace="soft_tap" />
          <audio tag="button_tap" audioToReplace="loud_tap" />
          <audio tag="merge" audioToReplace="missing" />
          <note tag="button_close" audioToReplace="soft_tap" />
        </sounds>
        """;

    [Fact]
    public void Without_the_tool_every_clip_plays_as_it_is()
    {
        // The files are stored just as in the debug test below, so the build flag alone decides
        // that they are left unread.
        using var world = new Machine(debugBuild: false);
        world.Store(Description, "soft_tap", "loud_tap");
        var clip = new Tessarine.Engine.Audio.AudioClip("button_tap", 48000, 1, new float[10]);

        world.Controller();

        Assert.Same(clip, UIAudioController.IsReplacedAudioAvailable(clip));
        Assert.Empty(AudioReplaceManager.Instance.dict_downloadedFiles);
        Assert.Null(AudioReplaceManager.Instance.audioDetails);
    }

    [Fact]
    public void A_debug_build_reloads_the_stored_replacements_and_the_first_entry_for_a_clip_counts()
    {
        using var world = new Machine(debugBuild: true);
        // Both candidate files exist, so getting soft_tap comes from the order of the entries and
        // not from a missing loud_tap.
        world.Store(Description, "soft_tap", "loud_tap");
        var original = new Tessarine.Engine.Audio.AudioClip("button_tap", 48000, 1, new float[10]);

        world.Controller();
        var replacement = UIAudioController.IsReplacedAudioAvailable(original);

        Assert.Equal("soft_tap", replacement.Name);
        Assert.Equal(["button_tap"], AudioReplaceManager.Instance.dict_downloadedFiles.Keys);
        // An entry is listed even when its file is missing: merge appears here but not among the
        // loaded clips above.
        Assert.Equal(["button_tap", "merge"], AudioReplaceManager.Instance.dict_audioToReplace.Keys);
    }

    [Fact]
    public void A_new_process_drops_every_replacement_and_without_a_server_ends_in_its_failure_lines()
    {
        using var world = new Machine(debugBuild: true);
        world.Store(Description, "soft_tap");
        world.Controller();
        var manager = AudioReplaceManager.Instance;
        var status = new GameObject("Status").AddComponent<Label>();
        var button = new GameObject("Start").AddComponent<Button>();
        manager.replaced_Text = status;
        manager.replaceAudioButton = button;

        manager.StartReplacingAudio();

        // These three checks run before any frame, so the clearing, the disabled button and the
        // first text must all happen inside the call itself.
        Assert.Empty(manager.dict_downloadedFiles);
        Assert.False(button.Interactable);
        Assert.Equal(AudioReplaceManager.GettingText, status.Value);
        world.Run(0.2);

        // The description of this run's start still serves, so its tags are listed; nothing can be downloaded.
        Assert.Equal(AudioReplaceManager.ReplacedText, status.Value);
        Assert.Empty(manager.dict_downloadedFiles);
        Assert.True(button.Interactable);
        // The stored description is deleted from the folder too; what still serves is the copy in
        // memory.
        Assert.False(manager.FileExist(AudioDetails.FileName));
    }

    [Fact]
    public void Without_any_description_the_process_reports_the_file_not_found()
    {
        using var world = new Machine(debugBuild: false);
        world.Controller();
        var manager = AudioReplaceManager.Instance;
        var status = new GameObject("Status").AddComponent<Label>();
        // No button is assigned here, so the process must also run with replaceAudioButton unset.
        manager.replaced_Text = status;

        manager.StartReplacingAudio();
        world.Run(0.2);

        Assert.Equal(AudioReplaceManager.NotFoundText, status.Value);
        Assert.Equal("Tessarine/", manager.Soundpath);
    }

    /// <summary>
    /// A slash is put between host and folder only when the host is not empty and does not end in
    /// one, so both forms of the host give a single slash.
    /// </summary>
    [Theory]
    [InlineData("", "Tessarine/")]
    [InlineData("https://example.org", "https://example.org/Tessarine/")]
    [InlineData("https://example.org/tools/", "https://example.org/tools/Tessarine/")]
    public void The_server_link_is_the_configured_host_and_the_product_folder(string host, string expected)
    {
        using var world = new Machine(debugBuild: false);
        world.UseHost(host);

        Assert.Equal(expected, AudioReplaceManager.Instance.Soundpath);
    }

    /// <summary>
    /// In the first row z has no audioToReplace and drops out, leaving "x=y". In the second the
    /// element sits one level too deep, inside group, so nothing is listed.
    /// </summary>
    [Theory]
    [InlineData("<a><audio tag='x' audioToReplace='y'/><audio tag='z'/></a>", "x=y")]
    [InlineData("<a><group><audio tag='x' audioToReplace='y'/></group></a>", "")]
    [InlineData("<a/>", "")]
    public void A_description_lists_the_audio_elements_under_its_root_that_have_both_names(string xml, string expected)
    {
        var entries = AudioDetails.Entries(AudioDetails.Parse(xml)!).Select(e => e.Tag + "=" + e.File);

        Assert.Equal(expected, string.Join(",", entries));
    }

    /// <summary>
    /// The refusal shows as null, not as an exception, so the entity's text never reaches a caller.
    /// </summary>
    [Fact]
    public void A_description_with_a_document_type_is_refused()
    {
        Assert.Null(AudioDetails.Parse("<!DOCTYPE a [<!ENTITY e SYSTEM 'file:///etc/passwd'>]><a>&e;</a>"));
    }

    private sealed class Machine(bool debugBuild) : SoundWorld(debugBuild: debugBuild)
    {
        public UIAudioController Controller() => NewController();

        /// <summary>
        /// The base method is protected, so the test class can't call it; this hides it behind a
        /// public one that does the same.
        /// </summary>
        public new void Run(double seconds) => base.Run(seconds);

        /// <summary>
        /// Replaces the whole setup made by the base constructor, so the debug flag is also back to
        /// false afterwards.
        /// </summary>
        public void UseHost(string host) =>
            AudioReplaceManager.Configure(World, new SoundReplacementSetup(PersistentFolder, host, IsDebugBuild: false, Writer, Log));

        /// <summary>
        /// Takes the WAV names without extension and adds .wav, so "soft_tap" matches
        /// audioToReplace="soft_tap" in the description. Every file gets the same content; tests
        /// tell the clips apart by name.
        /// </summary>
        public void Store(string description, params string[] wavFiles)
        {
            var folder = Directory.CreateDirectory(Path.Combine(PersistentFolder, AudioReplaceManager.SoundsFolderName)).FullName;
            Writer.WriteAllText(Path.Combine(folder, AudioDetails.FileName), description);
            foreach (var file in wavFiles)
            {
                Writer.WriteAllBytes(Path.Combine(folder, file + ".wav"), TestClips.Wav(1, 1, 44100, 16, new byte[200]));
            }
        }
    }
}
