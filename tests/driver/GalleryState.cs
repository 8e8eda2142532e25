using System.Text.Json.Nodes;

namespace Tessarine.Driver;

/// <summary>Sets up a data directory so that pictures show a returning player: consent given, and no device-language pick over the one asked for.</summary>
internal static class GalleryState
{
    public static void Prepare(string dataDirectory, string? language)
    {
        Directory.CreateDirectory(dataDirectory);
        var prefs = new JsonObject
        {
            ["GDPRPopup"] = 1,
            ["PersonalizeOfferAcceptSet"] = 1,
            ["GDPRPopupNewFlow"] = 2,
        };
        if (language is not null)
        {
            prefs["systemLanguageOnLaunch"] = 1;
            prefs["DefaultLanguage"] = 1;
        }

        // A fresh folder of the gallery's own, written before the game starts; the game's own writer takes over from there.
        using var stream = new FileStream(Path.Combine(dataDirectory, "preferences.json"), FileMode.CreateNew);
        using var writer = new StreamWriter(stream);
        writer.Write(prefs.ToJsonString());
    }
}
