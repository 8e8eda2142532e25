using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Harness;
using Tessarine.Home;

namespace Tessarine.Tests.Localisation;

/// <summary>
/// In a right-to-left language every row of a label and a control, every bar and every icon-and-text button runs from the
/// right: its children stand in the reverse of their left-to-right order, on every screen. The board stays as it is.
/// </summary>
public sealed class MirroredScreenTests
{
    private const string GameView = "GamePlay";

    // The rows a new player meets first, which must be marked whatever else changes.
    private static readonly (string View, string Row)[] MustMirror =
    [
        (ScreenNames.MainMenu, "MainMenu/MainRoot/Topcontainer"),
        (ScreenNames.MainMenu, "MainMenu/MainRoot/Topcontainer/btnCoin"),
        (ScreenNames.MainMenu, "MainMenu/MainRoot/bottomContainer/Row"),
        (ScreenNames.MainMenu, "PlayButton/Face/Content"),
        (ScreenNames.PausePopup, "PausePopup/MainContent/backBgWhite/Content/Column/tSound"),
        (ScreenNames.PausePopup, "PausePopup/MainContent/backBgWhite/Content/Column/tMusic"),
        (ScreenNames.PausePopup, "PausePopup/MainContent/backBgWhite/Content/Column/Choices"),
        (ScreenNames.PausePopup, "Choices/HomeButton/Face/Content"),
        (ScreenNames.GDPRPopup, "TermsButton/Face/Content"),
        (ScreenNames.GDPRPopup, "AcceptButton/Face/Content"),
        (ScreenNames.LevelCompletedPopup, "BestWell"),
        (ScreenNames.LevelCompletedPopup, "Choices"),
        (Tessarine.Home.HomeScreenNames.SettingsPopup, "/Language"),
    ];

    public static TheoryData<string> Views()
    {
        var data = new TheoryData<string> { ScreenNames.MainMenu, GameView };
        foreach (var name in ScreenCatalogue.BuiltIn.Names.Where(n => n != GameView).Order(StringComparer.Ordinal))
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_row_of_the_screen_runs_from_the_right_in_Arabic(string view)
    {
        var english = Rows(view, "English");
        var arabic = Rows(view, "Arabic");

        foreach (var (_, row) in MustMirror.Where(m => m.View == view))
        {
            Assert.True(english.Keys.Any(k => k.EndsWith(row, StringComparison.Ordinal)), $"{row} on {view} is not a row marked for mirroring.");
        }

        Assert.Equal(english.Keys.Order(StringComparer.Ordinal), arabic.Keys.Order(StringComparer.Ordinal));
        var unmirrored = english
            .Where(r => !r.Value.Order.AsEnumerable().Reverse().SequenceEqual(arabic[r.Key].Order))
            .Select(r => $"{r.Key} reads {string.Join(", ", r.Value.Order)} in English but {string.Join(", ", arabic[r.Key].Order)} in Arabic{(r.Value.Marked ? string.Empty : ", and is not marked for mirroring")}.")
            .ToList();
        Assert.True(unmirrored.Count == 0, string.Join("\n", unmirrored));
    }

    /// <summary>
    /// Every marked row and every horizontal group of two or more children on the view, with its children's names from left
    /// to right. Children that stand one over another (a badge on a button) are left out, as their order is no order.
    /// </summary>
    private static Dictionary<string, (bool Marked, List<string> Order)> Rows(string view, string language)
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-mirror-").FullName;
        try
        {
            var prefs = ReturningPlayer.Preferences();
            prefs[LocaleManager.CurrentLanguageKey] = language;
            prefs[LocaleManager.DefaultLanguageKey] = 1;
            prefs[LoadingScene.SystemLanguageOnLaunchKey] = 1;
            ReturningPlayer.WritePreferences(folder, prefs);
            using var game = HeadlessGame.StartAtHome(new HarnessOptions(folder));
            Open(game, view);
            game.Step(2);

            var rows = new Dictionary<string, (bool, List<string>)>(StringComparer.Ordinal);
            foreach (var row in Candidates(game.World))
            {
                var children = row.Children.Where(c => c.ActiveInHierarchy && c.Transform.Rect.Size.X > 1).ToList();
                if (children.Count < 2)
                {
                    continue;
                }

                var xs = children.Select(c => (c.Name, X: Centre(c))).OrderBy(c => c.X).ToList();
                if (xs.Zip(xs.Skip(1)).Any(p => p.Second.X - p.First.X < 1))
                {
                    continue;
                }

                rows[PathOf(row)] = (row.GetComponent<MirrorRow>() is not null, xs.Select(c => c.Name).ToList());
            }

            return rows;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The rows to look at: those marked, every active horizontal group, and every kit list row and switch row. The rate-us stars are left as
    // they are: they fill from the left as the slider under them does, and all look alike.
    private static IEnumerable<GameObject> Candidates(World world) =>
        world.FindObjectsOfType<MirrorRow>().Where(m => m.IsActiveAndEnabled).Select(m => m.GameObject)
            .Concat(world.FindObjectsOfType<HorizontalLayoutGroup>().Where(g => g.IsActiveAndEnabled).Select(g => g.GameObject))
            .Concat(world.FindObjectsOfType<Tessarine.Kit.KitRow>().Where(r => r.IsActiveAndEnabled).Select(r => r.GameObject))
            .Concat(world.FindObjectsOfType<Tessarine.Kit.KitToggle>().Where(t => t.IsActiveAndEnabled).Select(t => t.GameObject))
            .Where(o => o.Name != "StarHolder")
            .Distinct();

    // Where the middle of the rectangle is drawn along x, in canvas units.
    private static float Centre(GameObject obj)
    {
        var rect = obj.Transform.Rect;
        return System.Numerics.Vector2.Transform(new System.Numerics.Vector2((rect.XMin + rect.XMax) / 2, (rect.YMin + rect.YMax) / 2), obj.Transform.LocalToCanvas).X;
    }

    private static string PathOf(GameObject obj)
    {
        var names = new List<string>();
        for (var o = obj; o is not null; o = o.Parent)
        {
            names.Add(o.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }

    /// <summary>Brings the view up as a player meets it: the game screen through play, its popups over a game, the rest over the home screen.</summary>
    internal static void Open(GameHarness game, string view)
    {
        if (view == ScreenNames.MainMenu)
        {
            return;
        }

        if (view is GameView or ScreenNames.PausePopup or ScreenNames.LevelCompletedPopup)
        {
            game.Step(1);
            game.Press(nameof(MainMenu.OnPlayButtonPressed));
            game.Step(1.5);
            if (view == GameView)
            {
                return;
            }
        }

        StackManager.Instance!.SpawnUIScreen(view, false, true);
    }
}
