using System.Collections.ObjectModel;
using System.Text.Json.Nodes;
using Tessarine.Frame;

namespace Tessarine.Harness;

/// <summary>
/// The stored preferences of a returning player who has settled consent and seen every help tip, so that the game starts
/// on the home screen alone and a game deals freely: a first launch would open the consent screens over it, and without the
/// mark of the current consent flow the consent controller takes the markers for an older install's and asks again.
/// </summary>
public static class ReturningPlayer
{
    /// <summary>The consent markers as a consented earlier run leaves them.</summary>
    public static IReadOnlyDictionary<string, int> ConsentSettled { get; } = new ReadOnlyDictionary<string, int>(new Dictionary<string, int>
    {
        [ConsentMarkers.GDPRPopupKey] = 1,
        [ConsentMarkers.PersonalizeOfferAcceptSetKey] = 1,
        [ConsentMarkers.GDPRPopupNewFlowKey] = 2,
    });

    /// <summary>A fresh preferences object holding the settled consent markers and the seen help tips, for a test to add its own keys to.</summary>
    public static JsonObject Preferences()
    {
        var preferences = new JsonObject();
        foreach (var (key, value) in ConsentSettled)
        {
            preferences[key] = value;
        }

        foreach (var key in HelpTipKeys.All)
        {
            preferences[key] = 1;
        }

        return preferences;
    }

    /// <summary>Preferences that hold only the seen help tips: a first launch in every other way, whose games deal freely.</summary>
    public static JsonObject TipsSeen()
    {
        var preferences = new JsonObject();
        foreach (var key in HelpTipKeys.All)
        {
            preferences[key] = 1;
        }

        return preferences;
    }

    /// <summary>Takes the seen help tips out of <paramref name="preferences"/>, for a player who has seen none.</summary>
    public static JsonObject WithoutTips(JsonObject preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        foreach (var key in HelpTipKeys.All)
        {
            preferences.Remove(key);
        }

        return preferences;
    }

    /// <summary>Writes the preferences as the data directory's preferences.json, replacing any there.</summary>
    public static void WritePreferences(string dataDirectory, JsonObject preferences)
    {
        ArgumentNullException.ThrowIfNull(preferences);

        // Written before the game starts, in a folder of the test's own; the game's atomic writer takes over from there.
        using var stream = new FileStream(Path.Combine(dataDirectory, "preferences.json"), FileMode.Create);
        using var writer = new StreamWriter(stream);
        writer.Write(preferences.ToJsonString());
    }
}
