using System.Text.Json;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Preferences;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Platform;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();

    public void Dispose() => folder.Dispose();

    private string StorePath => folder.File("preferences.json");

    private PreferenceStore Open() => new(StorePath, new AtomicFile(log), log);

    [Fact]
    public void Values_survive_a_reopen_with_their_types()
    {
        var store = Open();
        store.SetInt("coins", -42);
        store.SetFloat("volume", 1f);
        store.SetFloat("fill", 0.34f);
        store.SetString("CurrentLanguage", "Deutsch \"DE\"");
        store.SetString("empty", "");
        Assert.True(store.Save());

        var reopened = Open();

        Assert.Equal(-42, reopened.GetInt("coins"));
        Assert.Equal(1f, reopened.GetFloat("volume"));
        Assert.Equal(0.34f, reopened.GetFloat("fill"));
        Assert.Equal("Deutsch \"DE\"", reopened.GetString("CurrentLanguage"));
        Assert.True(reopened.HasKey("empty"));
        Assert.Equal(store.Snapshot(), reopened.Snapshot());

        using var file = JsonDocument.Parse(File.ReadAllBytes(StorePath));
        Assert.Equal(JsonValueKind.Number, file.RootElement.GetProperty("coins").ValueKind);
        Assert.Equal(JsonValueKind.Number, file.RootElement.GetProperty("volume").ValueKind);
        Assert.Equal(JsonValueKind.String, file.RootElement.GetProperty("CurrentLanguage").ValueKind);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_value_read_as_another_type_or_a_missing_key_gives_the_default()
    {
        var path = StorePath;
        new AtomicFile(log).WriteAllText(path, """{"whole": 7, "half": 0.5, "text": "7", "wide": 10000000000}""");
        var store = Open();

        Assert.Equal(7, store.GetInt("whole"));
        Assert.Equal(-1f, store.GetFloat("whole", -1f));
        Assert.Equal("d", store.GetString("whole", "d"));
        Assert.Equal(-1, store.GetInt("half", -1));
        Assert.Equal(-1, store.GetInt("text", -1));
        Assert.Equal(-1, store.GetInt("wide", -1));
        Assert.Equal(10000000000L, store.Snapshot()["wide"]);
        Assert.Equal(5, store.GetInt("absent", 5));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_keeps_its_values()
    {
        new AtomicFile(log).WriteAllBytes(StorePath, [0xEF, 0xBB, 0xBF, .. """{"coins": 12, "name": "Zoë"}"""u8]);

        var store = Open();

        Assert.Equal(12, store.GetInt("coins"));
        Assert.Equal("Zoë", store.GetString("name"));
        Assert.False(File.Exists(StorePath + ".bad"));
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"coins\": 5")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_and_the_store_starts_from_defaults(string contents)
    {
        new AtomicFile(log).WriteAllText(StorePath, contents);

        var store = Open();

        Assert.Empty(store.Snapshot());
        Assert.False(File.Exists(StorePath));
        Assert.Equal(contents, File.ReadAllText(StorePath + ".bad"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error);

        store.SetInt("coins", 3);
        store.FlushIfDirty();
        Assert.Equal(3, Open().GetInt("coins"));
    }

    [Fact]
    public void Changes_are_written_at_the_next_flush_and_only_when_something_changed()
    {
        var store = Open();
        store.SetInt("SoundStatus", 1);
        Assert.False(File.Exists(StorePath));

        store.FlushIfDirty();
        Assert.Equal(1, Open().GetInt("SoundStatus"));

        File.Delete(StorePath);
        store.SetInt("SoundStatus", 1);
        store.FlushIfDirty();
        Assert.False(File.Exists(StorePath));

        store.DeleteKey("SoundStatus");
        store.FlushIfDirty();
        Assert.False(Open().HasKey("SoundStatus"));

        store.SetString("a", "x");
        store.SetFloat("b", 2f);
        store.DeleteAll();
        store.FlushIfDirty();
        Assert.Empty(Open().Snapshot());
    }

    // One byte that is not UTF-8, in a value or in a key, as a disk error or an editor in another encoding leaves it.
    [Theory]
    [InlineData("{\"coins\": 5, \"name\": \"Zo\xFF\"}")]
    [InlineData("{\"coins\": 5, \"na\xC3me\": \"Zoe\"}")]
    [InlineData("{\"\xE9\": 1}")]
    public void A_file_that_is_not_utf8_is_set_aside_like_any_other_damage(string latin1)
    {
        var bytes = latin1.Select(static c => (byte)c).ToArray();
        new AtomicFile(log).WriteAllBytes(StorePath, bytes);

        var store = Open();

        Assert.Empty(store.Snapshot());
        Assert.False(File.Exists(StorePath));
        Assert.Equal(bytes, File.ReadAllBytes(StorePath + ".bad"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"a\": 1}")]
    [InlineData("[1]")]
    [InlineData("1e99")]
    public void A_value_of_the_wrong_type_drops_only_its_key_and_keeps_a_copy_of_the_file(string value)
    {
        var contents = $$"""{"GDPRPopup": 1, "sound": {{value}}, "name": "Zoë"}""";
        new AtomicFile(log).WriteAllText(StorePath, contents);

        var store = Open();

        Assert.Equal(1, store.GetInt("GDPRPopup"));
        Assert.Equal("Zoë", store.GetString("name"));
        Assert.False(store.HasKey("sound"));
        Assert.Equal(contents, File.ReadAllText(StorePath + ".bad"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warn && e.Message.Contains("\"sound\"", StringComparison.Ordinal));

        // The next save writes the file without the key; the copy stays as it was.
        store.FlushIfDirty();
        Assert.Equal(["GDPRPopup", "name"], Open().Snapshot().Keys.Order(StringComparer.Ordinal));
        Assert.Equal(contents, File.ReadAllText(StorePath + ".bad"));
    }
}
