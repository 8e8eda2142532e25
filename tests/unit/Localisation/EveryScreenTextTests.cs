using System.Text.RegularExpressions;
using Kestrova.Controllers;
using Tessarine.Ads;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;

namespace Tessarine.Tests.Localisation;

/// <summary>
/// Every screen of the game, opened in a language other than the one its templates are written in, shows only texts of
/// that language's table (placeholders filled), language names, and numbers: a text left as its template wrote it, or
/// set from code without a text id, shows up as a text the table does not hold.
/// </summary>
public sealed partial class EveryScreenTextTests
{
    public static TheoryData<string> Screens()
    {
        var data = new TheoryData<string>();
        foreach (var name in ScreenCatalogue.BuiltIn.Names.Order(StringComparer.Ordinal))
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_opened_in_German_shows_only_texts_of_the_German_table(string screen)
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-texts-").FullName;
        try
        {
            var prefs = ReturningPlayer.Preferences();
            prefs[LocaleManager.CurrentLanguageKey] = "German";
            prefs[LocaleManager.DefaultLanguageKey] = 1;
            prefs[LoadingScene.SystemLanguageOnLaunchKey] = 1;
            ReturningPlayer.WritePreferences(folder, prefs);
            using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
            StackManager.Instance!.SpawnUIScreen(screen, false, true);
            game.Step(2);

            var table = BuiltIn.Table("DE")!;
            var allowed = table.Entries.Select(e => Pattern(e.Text)).ToList();
            var names = BuiltIn.Languages.Select(l => l.languageTitle).ToHashSet(StringComparer.Ordinal);

            // The name the player goes by is the player's own, in no table.
            names.Add(Tessarine.Data.UserProfile.Instance!.ShownName());

            // So are the names of the promoted games, in full or by the first word that fits under an icon.
            names.UnionWith(Tessarine.Promotion.BuiltInGames.Games.SelectMany(g => new[] { g.Name, g.Name.Split(' ')[0] }));
            var foreign = game.World.FindObjectsOfType<Label>()
                .Where(l => l.IsActiveAndEnabled && !UnderServiceOverlay(l.GameObject))
                .SelectMany(l => l.Value.Split('\n'))
                .Select(static v => v.Trim())

                // A text whose own placeholder ends it ("Tag ###") keeps its number; another may be followed by one.
                .Where(v => !allowed.Any(p => p.IsMatch(v)))
                .Select(v => TrailingNumber().Replace(v, string.Empty))
                .Where(v => v.Any(char.IsLetter) && !names.Contains(v) && !allowed.Any(p => p.IsMatch(v)))
                .Distinct()
                .ToList();

            Assert.True(foreign.Count == 0, $"{screen} shows texts that are not in the German table: {string.Join(" | ", foreign)}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A number after a text, such as the version after the word "Version", is a number, not a text.</summary>
    [GeneratedRegex(@" [0-9]+(\.[0-9]+)*$")]
    private static partial Regex TrailingNumber();

    /// <summary>A table text as a pattern of the whole shown text, each "###" standing for any value.</summary>
    private static Regex Pattern(string text) =>
        new("^" + string.Join(".+", text.Trim().Split(TextTable.Placeholder).Select(Regex.Escape)) + "$", RegexOptions.Singleline);

    /// <summary>The services' own surfaces (ads, sheets) speak for the services, not the game.</summary>
    private static bool UnderServiceOverlay(GameObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o.Name == PlatformOverlay.RootName)
            {
                return true;
            }
        }

        return false;
    }
}
