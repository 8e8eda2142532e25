/*
 * Builds a Settings record from the bytes of the settings file by laying each property found there
 * over the defaults that the caller passes in. Read checks the encoding, the JSON syntax and the
 * shape of the root, then hands the properties in file order to Apply, which picks the Entry
 * method that checks and converts the value for that key. An Entry carries the path and key beside
 * the JSON value, so a refused value becomes a SettingsException that names both. The first
 * refusal ends the reading, and the caller never receives half-applied settings.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Unicode;
using Tessarine.Platform.Storage;

namespace Tessarine.Platform.Configuration;

/// <summary>Reads the settings file strictly: every fault stops the start with a message that names it.</summary>
internal static class SettingsReader
{
    private static readonly JsonDocumentOptions Strict = new()
    {
        CommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
    };

    public static Settings Read(string path, byte[] bytes, Settings defaults)
    {
        var text = ByteOrderMark.Skip(bytes);
        // Parsing alone does not check the bytes inside JSON strings. Bad UTF-8 there would
        // surface only at GetString, as an InvalidOperationException that nothing here turns into
        // a SettingsException.
        if (!Utf8.IsValid(text.Span))
        {
            throw new SettingsException(path, null, "is not UTF-8 text; save it as UTF-8");
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, Strict);
        }
        catch (JsonException e)
        {
            throw new SettingsException(path, null, $"is not valid JSON: {e.Message}");
        }

        // The elements can be read only until the document is disposed. The settings take strings,
        // numbers and flags out of them and keep no JsonElement, so the result outlives this
        // block.
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new SettingsException(path, null, "must hold one JSON object of settings, such as {\"online\": false}");
            }

            // EnumerateObject yields repeated names one by one, so without this set the last of
            // two equal keys would silently win.
            var seen = new HashSet<string>(StringComparer.Ordinal);
            // Each step makes a copy through "with", so the caller's defaults stay unchanged; an
            // empty object returns them as they are.
            var settings = defaults;
            foreach (var property in root.EnumerateObject())
            {
                if (!seen.Add(property.Name))
                {
                    throw new SettingsException(path, property.Name, "appears more than once");
                }

                settings = Apply(new Entry(path, property.Name, property.Value), settings);
            }

            return settings;
        }
    }

    /// <summary>
    /// Keys match by exact case, so "Online" is refused as unknown. A new setting needs an arm here
    /// and its name in the message of the last arm. In the remoteConfig arm RemoteValues has to
    /// stay first: initialisers run in written order, and RemoteSwitches enumerates the value
    /// without checking that it is an object.
    /// </summary>
    private static Settings Apply(Entry entry, Settings settings) => entry.Key switch
    {
        "online" => settings with { Online = entry.Bool() },
        "deviceLanguage" => settings with { DeviceLanguage = entry.LanguageName() },
        "vibrator" => settings with { Vibrator = entry.Bool() },
        "storeCurrency" => settings with { StoreCurrency = entry.Currency() },
        "storeDelaySeconds" => settings with { StoreDelaySeconds = entry.Seconds() },
        "ads" => settings with { Ads = entry.Ads() },
        "gamesService" => settings with { GamesService = entry.Bool() },
        "updateAvailable" => settings with { UpdateAvailable = entry.Bool() },
        "remoteConfig" => settings with { RemoteConfig = entry.RemoteValues(), RemoteConfigSwitches = entry.RemoteSwitches() },
        "dataKey" => settings with { DataKey = entry.DataKey() },
        "debug" => settings with { Debug = entry.Bool() },
        "creator" => settings with { Creator = entry.Bool() },
        "policyHost" => settings with { PolicyHost = entry.Host() },
        "serverTimeHost" => settings with { ServerTimeHost = entry.Host() },
        "supportHost" => settings with { SupportHost = entry.Host() },
        "soundHost" => settings with { SoundHost = entry.Host() },
        "pictureHost" => settings with { PictureHost = entry.Host() },
        _ => throw entry.Fault("is not a setting; the settings are online, deviceLanguage, vibrator, storeCurrency, "
            + "storeDelaySeconds, ads, gamesService, updateAvailable, remoteConfig, dataKey, debug, creator, policyHost, "
            + "serverTimeHost, supportHost, soundHost and pictureHost"),
    };

    private readonly record struct Entry(string Path, string Key, JsonElement Value)
    {
        public SettingsException Fault(string problem) => new(Path, Key, problem);

        public bool Bool() => Value.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Fault($"must be true or false, not {Shown()}"),
        };

        /// <summary>
        /// Checks only the shape, not whether the game knows the language: "German" passes, while
        /// an empty text or "Chinese Simplified" with its space is refused.
        /// </summary>
        public string LanguageName()
        {
            var text = Text();
            return text.Length > 0 && text.All(char.IsAsciiLetter)
                ? text
                : throw Fault($"must be a language named by an English word such as \"German\", not {Shown()}");
        }

        /// <summary>
        /// Only the form is checked, so any three capitals from A to Z pass, but "eur" does not.
        /// </summary>
        public string Currency()
        {
            var text = Text();
            return text.Length == 3 && text.All(char.IsAsciiLetterUpper)
                ? text
                : throw Fault($"must be a three-letter currency code such as \"EUR\", not {Shown()}");
        }

        public double Seconds()
        {
            // The kind is tested first because TryGetDouble throws on anything but a number. Both
            // ends of the range are allowed: 0 and 3600 pass, -0.1 and 3600.5 do not.
            if (Value.ValueKind != JsonValueKind.Number || !Value.TryGetDouble(out var seconds) || seconds is < 0 or > 3600)
            {
                throw Fault($"must be a number of seconds from 0 to 3600, not {Shown()}");
            }

            return seconds;
        }

        public AdsBehaviour Ads() => Value.ValueKind == JsonValueKind.String ? Value.GetString() switch
        {
            "fill" => AdsBehaviour.Fill,
            "no-fill" => AdsBehaviour.NoFill,
            "fail-to-show" => AdsBehaviour.FailToShow,
            _ => throw AdsFault(),
        }
        : throw AdsFault();

        /// <summary>
        /// Flattens the values to text. Numbers keep the spelling of the file, so 0.50 stays "0.50"
        /// and is not rounded. The switch true and the text "true" both become "true" here, which
        /// is why RemoteSwitches records separately which keys were switches.
        /// </summary>
        public IReadOnlyDictionary<string, string> RemoteValues()
        {
            if (Value.ValueKind != JsonValueKind.Object)
            {
                throw Fault($"must be an object of values, such as {{\"onfire_timer_sec\": 30}}, not {Shown()}");
            }

            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in Value.EnumerateObject())
            {
                // Extends the key so that a fault names the inner value, such as
                // remoteConfig.onfire_timer_sec. A nested object, an array or null is refused.
                var inner = this with { Key = Key + "." + property.Name, Value = property.Value };
                var text = property.Value.ValueKind switch
                {
                    JsonValueKind.String => property.Value.GetString()!,
                    JsonValueKind.Number => property.Value.GetRawText(),
                    JsonValueKind.True => "true",
                    JsonValueKind.False => "false",
                    _ => throw inner.Fault($"must be a number, a text or true or false, not {inner.Shown()}"),
                };
                if (!values.TryAdd(property.Name, text))
                {
                    throw inner.Fault("appears more than once");
                }
            }

            return values.AsReadOnly();
        }

        // The remote values were checked by RemoteValues first, so this only picks those written as true or false.
        public IReadOnlySet<string> RemoteSwitches() => Value.EnumerateObject()
            .Where(static p => p.Value.ValueKind is JsonValueKind.True or JsonValueKind.False)
            .Select(static p => p.Name)
            .ToHashSet(StringComparer.Ordinal);

        // The key is secret, so a bad one is described and never echoed.
        public string DataKey()
        {
            // Text() is avoided here because its fault message quotes the raw value. Anything but
            // a text instead fails the length test below and gets the same message as a malformed
            // key.
            var text = Value.ValueKind == JsonValueKind.String ? Value.GetString()! : "";
            return text.Length == 32 && text.All(char.IsAsciiDigit)
                ? text
                : throw Fault("must be a text of exactly 32 decimal digits");
        }

        public string Host()
        {
            var text = Text();
            if (text.Length == 0)
            {
                return text;
            }

            // TryCreate must come first, since the later tests read the uri it sets. A port and a
            // path are accepted; user info, a query or a fragment is not. The text is returned as
            // typed, without normalising, so a closing slash stays or stays absent.
            var fine = Uri.TryCreate(text, UriKind.Absolute, out var uri)
                && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
                && uri.Host.Length > 0
                && uri.UserInfo.Length == 0
                && uri.Query.Length == 0
                && uri.Fragment.Length == 0;
            return fine
                ? text
                : throw Fault($"must be empty or an http or https address without a query, such as \"https://example.org\", not {Shown()}");
        }

        private SettingsException AdsFault() =>
            Fault($"must be \"fill\", \"no-fill\" or \"fail-to-show\", not {Shown()}");

        /// <summary>
        /// GetString gives null only for a JSON null, which the kind test has already refused, so
        /// the result is never null.
        /// </summary>
        private string Text() => Value.ValueKind == JsonValueKind.String
            ? Value.GetString()!
            : throw Fault($"must be a text, not {Shown()}");

        /// <summary>
        /// Quotes the value as the file spells it, with quotes and escapes. Up to 40 characters
        /// stay whole; 41 become the first 37 plus three dots, 40 again. Line breaks inside an
        /// object are flattened later by SettingsException.
        /// </summary>
        private string Shown()
        {
            var raw = Value.GetRawText();
            return raw.Length <= 40 ? raw : string.Create(CultureInfo.InvariantCulture, $"{raw[..37]}...");
        }
    }
}
