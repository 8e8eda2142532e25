using System.Text.RegularExpressions;
using Kestrova.Controllers;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;

namespace Tessarine.Tests.Localisation;

/// <summary>
/// Every screen that shows a text filled with a value ("### coins added!"), switched to another language on the language
/// screen, shows that text in the new language with the same value once the language screen closes.
/// </summary>
public sealed class EveryScreenFormattedTextTests
{
    private const string LanguageRow = "SelectLanguage/MainContent/ScrollView/LanguagePanel/German";
    private const string LanguageClose = "SelectLanguage/MainContent/CloseButton";

    [Fact]
    public void Every_formatted_text_on_every_screen_follows_a_switch_made_on_the_language_screen()
    {
        var english = FormattedEntries(BuiltIn.Table("EN")!);
        var german = BuiltIn.Table("DE")!.Entries.ToDictionary(e => e.Id, e => e.Text.Trim(), StringComparer.Ordinal);
        var holding = new List<string>();
        var faults = new List<string>();
        foreach (var screen in ScreenCatalogue.BuiltIn.Names.Where(n => n != SelectLanguage.ScreenName).Order(StringComparer.Ordinal))
        {
            var folder = Directory.CreateTempSubdirectory("tessarine-formatted-").FullName;
            try
            {
                Walk(screen, folder, english, german, holding, faults);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        Assert.Contains(ScreenNames.ThanksForWatchingPopup, holding);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void Walk(string screen, string folder, List<(string Id, Regex Pattern)> english, Dictionary<string, string> german, List<string> holding, List<string> faults)
    {
        var prefs = ReturningPlayer.Preferences();
        prefs[LocaleManager.CurrentLanguageKey] = "English";
        prefs[LocaleManager.DefaultLanguageKey] = 1;
        prefs[LoadingScene.SystemLanguageOnLaunchKey] = 1;
        ReturningPlayer.WritePreferences(folder, prefs);
        using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
        StackManager.Instance!.SpawnUIScreen(screen, false, true);
        game.Step(2);

        // Each shown text that is an English table text with its placeholders filled, with what the German one reads.
        var found = game.World.FindObjectsOfType<Label>()
            .Where(l => l.IsActiveAndEnabled)
            .Select(l => (Label: l, Expected: Translations(l.Value.Trim(), english, german)))
            .Where(f => f.Expected.Count > 0)
            .ToList();
        if (found.Count == 0)
        {
            return;
        }

        holding.Add(screen);
        StackManager.Instance.SpawnUIScreen(SelectLanguage.ScreenName, false, true);
        game.Step(1);
        Click(game, LanguageRow);
        game.Step(1);
        Click(game, LanguageClose);
        game.Step(1);

        faults.AddRange(found
            .Where(f => !f.Expected.Contains(f.Label.Value.Trim()))
            .Select(f => $"{screen}/{f.Label.GameObject.Name} shows \"{f.Label.Value}\", not \"{string.Join("\" or \"", f.Expected)}\""));
    }

    private static void Click(GameHarness game, string path)
    {
        var node = game.Find(path) ?? throw new InvalidOperationException($"Nothing at {path}");
        game.Click(node.X, node.Y);
    }

    /// <summary>The table's texts that hold a placeholder, each as a pattern that captures the values filled in.</summary>
    private static List<(string Id, Regex Pattern)> FormattedEntries(TextTable table) =>
        [.. table.Entries
            .Where(e => e.Text.Contains(TextTable.Placeholder, StringComparison.Ordinal))
            .Select(e => (e.Id, new Regex("^" + string.Join("(.+?)", e.Text.Trim().Split(TextTable.Placeholder).Select(Regex.Escape)) + "$", RegexOptions.Singleline)))];

    /// <summary>The German texts a shown English text becomes, its values filled in the same order.</summary>
    private static List<string> Translations(string shown, List<(string Id, Regex Pattern)> english, Dictionary<string, string> german)
    {
        var result = new List<string>();
        foreach (var (id, pattern) in english)
        {
            var match = pattern.Match(shown);
            if (!match.Success || !german.TryGetValue(id, out var target))
            {
                continue;
            }

            var parts = target.Split(TextTable.Placeholder);
            var filled = parts[0];
            for (var i = 1; i < parts.Length; i++)
            {
                filled += match.Groups[Math.Min(i, match.Groups.Count - 1)].Value + parts[i];
            }

            result.Add(filled);
        }

        return result;
    }
}
