using System.Globalization;
using Tessarine.Platform.Configuration;

namespace Tessarine.Data;

/// <summary>
/// Checks, at start, the values that the settings file gives the local remote-configuration service: each must be one of the
/// tunable values and of its kind, so that a mistyped value stops the start with a line that names it instead of being
/// silently ignored when it is fetched.
/// </summary>
public static class RemoteConfigSettings
{
    /// <summary>The name of the settings key that holds the values.</summary>
    public const string SettingsKey = "remoteConfig";

    /// <param name="values">The values, each in its text form.</param>
    /// <param name="switches">The keys whose values the file gave as true or false, which no tunable value takes.</param>
    /// <param name="settingsPath">The settings file, for the message.</param>
    /// <exception cref="SettingsException">A key is not a tunable value, or its value is of the wrong kind.</exception>
    public static void Validate(IReadOnlyDictionary<string, string> values, IReadOnlySet<string> switches, string settingsPath)
    {
        ArgumentNullException.ThrowIfNull(values);
        ArgumentNullException.ThrowIfNull(switches);
        foreach (var (key, value) in values)
        {
            var name = SettingsKey + "." + key;
            if (RemoteConfigField.Find(key) is not { } field)
            {
                throw new SettingsException(settingsPath, name,
                    "is not a tunable value; the keys are the field names of the remote configuration, such as onfire_timer_sec");
            }

            if (field.IsNumber && !int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _))
            {
                throw new SettingsException(settingsPath, name,
                    $"must be a whole number from {int.MinValue} to {int.MaxValue}, not \"{Shorten(value)}\"");
            }

            if (!field.IsNumber && switches.Contains(key))
            {
                throw new SettingsException(settingsPath, name, $"must be a text, such as \"{Shorten(field.GetText(new RemoteConfigData()))}\", not {value}");
            }
        }
    }

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..37] + "...";
}
