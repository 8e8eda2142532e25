using Tessarine.Harness;

namespace Tessarine.Driver;

/// <summary>Sets up a data directory so that pictures show a returning player: consent given, and no device-language pick over the one asked for.</summary>
internal static class GalleryState
{
    public static void Prepare(string dataDirectory, string? language)
    {
        Directory.CreateDirectory(dataDirectory);
        var prefs = ReturningPlayer.Preferences();
        if (language is not null)
        {
            prefs["systemLanguageOnLaunch"] = 1;
            prefs["DefaultLanguage"] = 1;
        }

        ReturningPlayer.WritePreferences(dataDirectory, prefs);
    }
}
