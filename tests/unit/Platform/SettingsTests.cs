using Tessarine.Platform.Configuration;
using Tessarine.Platform.Logging;
using Tessarine.Platform.Storage;

namespace Tessarine.Tests.Platform;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string SettingsPath => folder.File("settings.json");

    private Settings LoadText(string json)
    {
        new AtomicFile(new MemoryLog()).WriteAllText(SettingsPath, json);
        return Settings.Load(SettingsPath, "English");
    }

    [Fact]
    public void A_missing_file_gives_the_defaults()
    {
        var settings = Settings.Load(SettingsPath, "German");

        Assert.True(settings.Online);
        Assert.Equal("German", settings.DeviceLanguage);
        Assert.False(settings.Vibrator);
        Assert.Equal("USD", settings.StoreCurrency);
        Assert.Equal(0.3, settings.StoreDelaySeconds);
        Assert.Equal(AdsBehaviour.Fill, settings.Ads);
        Assert.True(settings.GamesService);
        Assert.False(settings.UpdateAvailable);
        Assert.Empty(settings.RemoteConfig);
        Assert.Equal("31415926535897932384626433832795", settings.DataKey);
        Assert.False(settings.Debug || settings.Creator);
        Assert.Equal("", settings.PolicyHost + settings.ServerTimeHost + settings.SupportHost + settings.SoundHost + settings.PictureHost);
    }

    [Fact]
    public void Every_key_is_read_and_a_left_out_key_keeps_its_default()
    {
        var settings = LoadText("""
            {
              "online": false, "deviceLanguage": "ChineseSimplified", "vibrator": true, "storeCurrency": "EUR",
              "storeDelaySeconds": 2, "ads": "fail-to-show", "updateAvailable": true,
              "remoteConfig": { "onfire_timer_sec": 45, "onfire_fill_cnt": "0.5", "flag": true, "ratio": 0.25 },
              "dataKey": "27182818284590452353602874713526", "debug": true, "creator": true,
              "policyHost": "https://policy.example.org", "serverTimeHost": "http://localhost:8080/time",
              "supportHost": "", "soundHost": "https://sounds.example.org/test/", "pictureHost": "https://pictures.example.org"
            }
            """);

        Assert.False(settings.Online);
        Assert.Equal("ChineseSimplified", settings.DeviceLanguage);
        Assert.True(settings.Vibrator);
        Assert.Equal("EUR", settings.StoreCurrency);
        Assert.Equal(2, settings.StoreDelaySeconds);
        Assert.Equal(AdsBehaviour.FailToShow, settings.Ads);
        Assert.True(settings.GamesService);
        Assert.True(settings.UpdateAvailable);
        Assert.Equal(
            new Dictionary<string, string> { ["onfire_timer_sec"] = "45", ["onfire_fill_cnt"] = "0.5", ["flag"] = "true", ["ratio"] = "0.25" },
            settings.RemoteConfig);
        Assert.Equal("27182818284590452353602874713526", settings.DataKey);
        Assert.True(settings.Debug && settings.Creator);
        Assert.Equal("http://localhost:8080/time", settings.ServerTimeHost);
        Assert.Equal("https://sounds.example.org/test/", settings.SoundHost);
    }

    [Fact]
    public void A_file_saved_by_an_editor_with_a_byte_order_mark_is_read()
    {
        new AtomicFile(new MemoryLog()).WriteAllBytes(SettingsPath, [0xEF, 0xBB, 0xBF, .. """{"online": false}"""u8]);

        Assert.False(Settings.Load(SettingsPath, "English").Online);
    }

    [Theory]
    [InlineData("{\"online\": false", null)]
    [InlineData("", null)]
    [InlineData("{\"online\": false,}", null)]
    [InlineData("{/* note */ \"online\": false}", null)]
    [InlineData("[true]", null)]
    [InlineData("{\"onLine\": false}", "onLine")]
    [InlineData("{\"online\": false, \"online\": true}", "online")]
    [InlineData("{\"online\": \"yes\"}", "online")]
    [InlineData("{\"vibrator\": 1}", "vibrator")]
    [InlineData("{\"deviceLanguage\": \"de-DE\"}", "deviceLanguage")]
    [InlineData("{\"storeCurrency\": \"eur\"}", "storeCurrency")]
    [InlineData("{\"storeDelaySeconds\": -1}", "storeDelaySeconds")]
    [InlineData("{\"storeDelaySeconds\": \"0.3\"}", "storeDelaySeconds")]
    [InlineData("{\"ads\": \"Fill\"}", "ads")]
    [InlineData("{\"ads\": \"none\"}", "ads")]
    [InlineData("{\"remoteConfig\": []}", "remoteConfig")]
    [InlineData("{\"remoteConfig\": {\"a\": null}}", "remoteConfig.a")]
    [InlineData("{\"remoteConfig\": {\"a\": [1]}}", "remoteConfig.a")]
    [InlineData("{\"dataKey\": \"1234\"}", "dataKey")]
    [InlineData("{\"dataKey\": 31415926535897932384626433832795}", "dataKey")]
    [InlineData("{\"policyHost\": \"policy.example.org\"}", "policyHost")]
    [InlineData("{\"soundHost\": \"file:///etc/passwd\"}", "soundHost")]
    [InlineData("{\"pictureHost\": \"https://user:secret@example.org\"}", "pictureHost")]
    [InlineData("{\"supportHost\": \"https://example.org/?to=x\"}", "supportHost")]
    public void A_fault_stops_the_start_with_one_line_that_names_the_file_and_the_key(string json, string? key)
    {
        var fault = Assert.Throws<SettingsException>(() => LoadText(json));

        Assert.Equal(key, fault.Key);
        Assert.StartsWith(SettingsPath + ": ", fault.Message);
        if (key is not null)
        {
            Assert.Contains($"\"{key}\"", fault.Message);
        }

        Assert.DoesNotContain('\n', fault.Message);
    }

    [Fact]
    public void The_data_key_is_never_printed()
    {
        const string key = "27182818284590452353602874713526";
        var settings = LoadText($$"""{"dataKey": "{{key}}"}""");
        var shortKey = Assert.Throws<SettingsException>(() => LoadText("""{"dataKey": "2718281828459045235360287471352"}"""));

        Assert.DoesNotContain(key, settings.ToString());
        Assert.DoesNotContain("2718281828", shortKey.Message);
    }

    [Fact]
    public void A_file_that_is_not_utf8_stops_the_start_with_one_line()
    {
        new AtomicFile(new MemoryLog()).WriteAllBytes(SettingsPath, [.. """{"deviceLanguage": "Fran"""u8, 0xE7, .. "\"}"u8]);

        var fault = Assert.Throws<SettingsException>(() => Settings.Load(SettingsPath, "English"));

        Assert.StartsWith(SettingsPath + ": ", fault.Message);
        Assert.DoesNotContain('\n', fault.Message);
    }

    [Theory]
    [InlineData(@"\u001b[2J\u001b[31mred", "\\u001b[2J\\u001b[31mred")]
    [InlineData(@"tab\there\u009b1m", "tab\\u0009here\\u009b1m")]
    [InlineData(@"line\nbreak\u007f", "line\\u000abreak\\u007f")]
    public void A_key_with_control_characters_is_named_with_them_escaped(string jsonKey, string shown)
    {
        var fault = Assert.Throws<SettingsException>(() => LoadText($$"""{"{{jsonKey}}": 1}"""));

        Assert.Contains($"\"{shown}\"", fault.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(fault.Message, char.IsControl);
    }

    [Fact]
    public void A_very_long_key_is_named_shortened()
    {
        var key = new string('k', 1_000_000);

        var fault = Assert.Throws<SettingsException>(() => LoadText($$"""{"{{key}}": 1}"""));

        Assert.True(fault.Message.Length < SettingsPath.Length + 400, $"{fault.Message.Length} characters");
        Assert.Contains("\"kkkkkkkkkk", fault.Message, StringComparison.Ordinal);
        Assert.Contains("...\"", fault.Message, StringComparison.Ordinal);
    }
}
