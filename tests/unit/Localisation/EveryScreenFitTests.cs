using Kestrova.Controllers;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;

namespace Tessarine.Tests.Localisation;

/// <summary>
/// Every text of every screen, in every language, fits the box its template gives it at the size best fit settles on: a
/// line as wide as its box at most, and lines no taller together than the box, give or take the leading under a single
/// line, which draws nothing.
/// </summary>
public sealed class EveryScreenFitTests
{
    public static TheoryData<string> Languages()
    {
        var data = new TheoryData<string>();
        foreach (var locale in BuiltIn.Languages)
        {
            data.Add(locale.languageName);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_every_screen_fits_its_box(string language)
    {
        var misfits = new List<string>();
        foreach (var screen in ScreenCatalogue.BuiltIn.Names.Order(StringComparer.Ordinal))
        {
            var folder = Directory.CreateTempSubdirectory("tessarine-fit-").FullName;
            try
            {
                var prefs = ReturningPlayer.Preferences();
                prefs[LocaleManager.CurrentLanguageKey] = language;
                prefs[LocaleManager.DefaultLanguageKey] = 1;
                prefs[LoadingScene.SystemLanguageOnLaunchKey] = 1;
                ReturningPlayer.WritePreferences(folder, prefs);
                using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
                StackManager.Instance!.SpawnUIScreen(screen, false, true);
                game.Step(2);
                foreach (var label in game.World.FindObjectsOfType<Label>().Where(l => l.IsActiveAndEnabled && l.Value.Length > 0))
                {
                    var layout = label.ForceLayout();
                    var box = label.Transform.Size;
                    var tooWide = !label.Wrap && layout.PreferredWidth > box.X + 1;
                    var tooTall = layout.PreferredHeight > box.Y + (0.25f * layout.FontSize);
                    if (tooWide || tooTall)
                    {
                        misfits.Add($"{screen}/{label.GameObject.Name} '{label.Value}' needs {layout.PreferredWidth:0}x{layout.PreferredHeight:0}, has {box.X:0}x{box.Y:0}");
                    }
                }
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        Assert.True(misfits.Count == 0, string.Join("\n", misfits.Distinct()));
    }
}
