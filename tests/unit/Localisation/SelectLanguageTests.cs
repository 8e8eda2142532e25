/*
 * Opens the language screen in a started game and checks its list, the effect of a tap, the
 * mirrored rows and the debug cycler. Open starts the game, runs an optional step, then spawns the
 * screen and lets a second pass. Rows reads the panel's children in order, and Title and IsMarked
 * look inside one row by the child names that SelectLanguage defines.
 */
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Platform.Configuration;
using Tessarine.Tests.Frame;

namespace Tessarine.Tests.Localisation;

public sealed class SelectLanguageTests
{
    private const string Panel = "Canvas/SelectLanguage/MainContent/ScrollView/LanguagePanel";

    [Fact]
    public void The_screen_lists_every_language_with_its_flag_and_title_the_current_one_marked_and_on_top()
    {
        // The language is changed before the screen is spawned, because the current language is
        // put on top when the list is built, not when a row is tapped.
        using var game = Open(before: g => LocaleManager.Instance.ChangeLocale("Arabic"));

        var rows = Rows(game);
        Assert.Equal(BuiltIn.Languages.Select(l => l.languageName).Order(), rows.Select(r => r.Name).Order());
        Assert.Equal("Arabic", rows[0].Name);
        Assert.Equal(["English", "Danish", "German"], rows.Skip(1).Take(3).Select(r => r.Name));
        Assert.Equal("العربية", Title(rows[0]).Value);
        Assert.All(rows, r => Assert.NotNull(r.Transform.Find(SelectLanguage.FlagChild)!.GetComponent<Image>()!.Sprite));
        Assert.Equal(["Arabic"], rows.Where(IsMarked).Select(r => r.Name));
        // The last row has its line hidden, while the row before it still shows one.
        Assert.False(rows[^1].Transform.Find(SelectLanguage.LineChild)!.GameObject.ActiveSelf);
        Assert.True(rows[^2].Transform.Find(SelectLanguage.LineChild)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Tapping_a_row_switches_at_once_is_remembered_and_a_second_tap_within_half_a_second_is_ignored()
    {
        using var game = Open();
        var title = game.World.Find("Canvas/SelectLanguage/MainContent/Ribbon/Title")!.GetComponent<Label>()!;

        game.Click(Panel + "/German");
        game.Step(0.1);
        // This tap comes 0.1 seconds after the first, inside the half second in which taps are
        // ignored, so German stays.
        game.Click(Panel + "/Danish");

        Assert.Equal("DE", LocaleManager.Instance.currentLocale?.languageLocale);
        Assert.Equal("Sprache", title.Value);
        Assert.Equal(1, game.Prefs.GetInt(LoadingScene.SystemLanguageOnLaunchKey));
        Assert.Equal(["German"], Rows(game).Where(IsMarked).Select(r => r.Name));
        // The mark moves to German at once, but the rows keep the order they had when the screen
        // opened.
        Assert.Equal("English", Rows(game)[0].Name);

        // The wait also lets the ignore period run out before the close button is clicked.
        game.Settle();
        game.Click("Canvas/SelectLanguage/MainContent/CloseButton");
        game.Step(0.8);
        Assert.Equal([ScreenNames.MainMenu], game.StackNames);
        Assert.Equal("German", game.Prefs.GetString(LocaleManager.CurrentLanguageKey));
    }

    [Fact]
    public void In_a_right_to_left_language_each_row_puts_its_flag_on_the_right_and_its_name_against_it()
    {
        using var game = Open(before: g => LocaleManager.Instance.ChangeLocale("Hebrew"));
        var row = Rows(game)[0];

        // Anchor x 1 is the right edge and 0 the left, so flag and toggle stand at opposite ends.
        Assert.Equal(1, row.Transform.Find(SelectLanguage.FlagChild)!.AnchorMin.X);
        Assert.Equal(TextAnchor.MiddleRight, Title(row).Alignment);
        Assert.Equal(0, row.Transform.Find(SelectLanguage.ToggleChild)!.AnchorMin.X);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_language_cycler_is_there_in_debug_builds_only_and_steps_round_the_list(bool debug, bool present)
    {
        using var game = Open(new Settings { DeviceLanguage = "English", Debug = debug });
        var cycler = game.World.Find("Canvas/SelectLanguage/MainContent/LanguageCycler");
        Assert.Equal(present, cycler is not null);
        if (cycler is null)
        {
            return;
        }

        var handler = cycler.GetComponent<LanguageChangeHandler>()!;
        // English is first in the list, so one step back wraps round to Urdu at the end; two steps
        // forward then pass English and reach Danish.
        handler.OnPreviousButtonPressed();
        Assert.Equal("UR", LocaleManager.Instance.currentLocale?.languageLocale);
        handler.OnNextButtonPressed();
        handler.OnNextButtonPressed();
        Assert.Equal("DA", LocaleManager.Instance.currentLocale?.languageLocale);
        Assert.Equal("Danish", handler.languageName!.Value);
        // Unlike a tap on a row, which sets this preference to 1, the cycler leaves it at 0.
        Assert.Equal(0, game.Prefs.GetInt(LoadingScene.SystemLanguageOnLaunchKey));
    }

    private static GameWorld Open(Settings? settings = null, Action<GameWorld>? before = null)
    {
        var game = new GameWorld(settings ?? new Settings { DeviceLanguage = "English" }).Started();
        // Runs after Started, so that LocaleManager.Instance can be used in it.
        before?.Invoke(game);
        game.Stack.SpawnUIScreen(SelectLanguage.ScreenName, false, true);
        game.Step(1);
        return game;
    }

    private static List<GameObject> Rows(GameWorld game) => [.. game.World.Find(Panel)!.Children];

    private static Label Title(GameObject row) => row.Transform.Find(SelectLanguage.NameChild)!.GetComponent<Label>()!;

    private static bool IsMarked(GameObject row) => row.Transform.Find(SelectLanguage.ToggleChild)!.GetComponent<Toggle>()!.IsOn;
}
