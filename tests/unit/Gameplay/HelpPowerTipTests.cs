/*
 * Drives help tips inside a whole simulated game: a HomeGame is started, a tip is opened by its
 * number through HelpTipGate, by the level list or by the gallery, and clicks, the back key and
 * stepped time stand in for the player. Popups and board objects are reached through static
 * Instance members, so each test builds and disposes its own HomeGame. Checks come after a step of
 * game time, which lets an opening or closing finish. AssertApart, which HelpTipTests uses too,
 * measures that a tip's panel stays on the screen and off its target.
 */
using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Board;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

/// <summary>
/// The tips that nothing in play opens, reached by number: the power tips with their own panel and icon, the level list's tip
/// that finds its first level, and the removal of a demonstration's hand.
/// </summary>
public sealed class HelpPowerTipTests
{
    /// <summary>
    /// Slashes split the rows and a dot is an empty cell. Some dice must lie there, as the power
    /// buttons rest while the board is empty.
    /// </summary>
    private const string SomeDice = "12..1/21.12/...../...../.....";

    /// <summary>
    /// Opens a tip by number, without the event in play that would bring it up. A null overlay from
    /// the gate fails at once, and the half second lets the tip settle.
    /// </summary>
    private static HelpTipsPopup OpenOverGame(HomeGame home, int tip, GameObject? target)
    {
        var overlay = HelpTipGate.OpenNow();
        Assert.NotNull(overlay);
        overlay.OnPlayHelpTip(tip, target, null, null);
        home.Game.Step(0.5);
        return HelpTipsPopup.Instance!;
    }

    private static HomeGame InGame(int width = 640, int height = 1136)
    {
        var home = new HomeGame(width: width, height: height);
        home.Play();
        home.SetBoard(SomeDice);
        home.Game.Step(0.5);
        return home;
    }

    /// <summary>
    /// A row without its own panel speaks from infoParent and expects no icon. A null key means
    /// that no stored mark is checked.
    /// </summary>
    [Theory]
    [InlineData(8, true, "reveal", "This power shows you the best move.", HelpTipKeys.RevealPower)]
    [InlineData(9, true, "swap", "Now tap another die to swap them.", null)]
    [InlineData(10, true, "delete", "Use this power to remove a die.", null)]
    [InlineData(11, false, null, "This power tells you the next dice.", HelpTipKeys.SpeakPower)]
    public void A_power_tip_speaks_from_its_panel_ignores_back_and_ends_with_a_tap_on_its_power(int tip, bool ownPanel, string? icon, string text, string? key)
    {
        using var home = InGame();
        var power = home.Screen.HintButton!;
        var tips = OpenOverGame(home, tip, power);

        var panel = tips.infoParent!;
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal(ownPanel, ReferenceEquals(panel, tips.swapInfo));
        Assert.Equal(text, tips.infoText!.Value);
        Assert.False(tips.skip!.ActiveInHierarchy);
        // The sprite name is cut down to its bare word, without folder and -icon ending, to match
        // the row. Without its own panel the value stays null, like the row's icon.
        var shown = ownPanel ? panel.GetComponentsInChildren<Image>().Single(i => i.GameObject.Name == HelpTipsPopup.PowerIconName).Sprite : null;
        Assert.Equal(icon, shown?.Name.Replace(HelpArt.Folder, string.Empty, StringComparison.Ordinal).Replace("-icon", string.Empty, StringComparison.Ordinal));

        // Only the panel in use shows, and it stands clear of the power it speaks of.
        var other = ownPanel ? home.Game.Find($"{ScreenNames.HelpTipsPopup}/infoParent") : home.Game.Find($"{ScreenNames.HelpTipsPopup}/swapInfo");
        Assert.Null(other);
        AssertApart(home, panel, power);

        // The swap tip points with no hand; the others put theirs on the power.
        Assert.Equal(tip != HelpTipsPopup.SwapPower, tips.handObj.Alive() && tips.handObj.ActiveInHierarchy && tips.handObj.Parent == power);

        // Back must leave the very same popup open, since this tip waits for the tap on its power.
        home.Game.Escape();
        home.Game.Step(0.6);
        Assert.Same(tips, HelpTipsPopup.Instance);

        // The tap goes to the power's place on the screen, so whatever the tip has laid on top
        // there meets it first.
        var node = home.Game.Find(power.Name)!;
        home.Game.Click(node.X, node.Y);
        home.Game.Step(0.6);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.Null(power.Transform.Find(HelpTipsPopup.HandContentName));
        // Passes both when the power has no canvas left and when its canvas no longer overrides
        // the sorting.
        Assert.NotEqual(true, power.GetComponent<Canvas>()?.OverrideSorting);
        if (key is not null)
        {
            Assert.Equal(1, home.Prefs.GetInt(key));
        }
    }

    /// <summary>
    /// With no target to tap, back has to be the way out, or the player would be stuck under the
    /// tip.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(10)]
    [InlineData(11)]
    public void A_tip_that_waits_for_its_target_but_has_none_ends_on_back_and_gives_the_game_back(int tip)
    {
        using var home = InGame();
        OpenOverGame(home, tip, null);
        Assert.NotNull(HelpTipsPopup.Instance);

        home.Game.Escape();
        home.Game.Step(1);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(ScreenNames.GamePlay, home.StackNames[^1]);
        Assert.True(home.Game.RunUntil(() => InputController.canInput, 2));
    }

    /// <summary>
    /// The hand is mirrored by its scale, from (-1, 1) in the tall window to (-1, -1) in the wide
    /// one. The tip stays open meanwhile, so the new layout must reach a live popup.
    /// </summary>
    [Fact]
    public void The_power_tips_hand_turns_with_the_window()
    {
        using var home = InGame();
        var tips = OpenOverGame(home, 10, home.Screen.HintButton);
        Assert.Equal(new Vector2(-1, 1), tips.handObj!.Transform.LocalScale);

        home.Game.Resize(1136, 640);
        home.Game.Step(0.5);
        Assert.Equal(new Vector2(-1, -1), tips.handObj.Transform.LocalScale);
        AssertApart(home, tips.infoParent!, home.Screen.HintButton!);
    }

    [Fact]
    public void The_level_lists_tip_points_at_its_first_level_where_the_list_has_one_and_the_tap_on_it_ends_the_tip()
    {
        using var home = new HomeGame();
        home.Game.Step(1.5);
        home.Stack.SpawnUIScreen(LevelScreens.EpisodeScreen, false, true);
        home.Game.Step(0.5);
        var list = EpisodeScreen.Instance!;

        // An entry for the first episode, with its first level's button.
        var entry = new GameObject(HelpTipsPopup.FirstEpisodeName, list.container!);
        entry.Transform.SizeDelta = new Vector2(104, 104);
        entry.Transform.SetSiblingIndex(0);
        var level = new GameObject(HelpTipsPopup.FirstLevelButtonName, entry);
        level.Transform.SizeDelta = new Vector2(104, 104);
        level.AddComponent<Image>();
        // Counts presses that reach the level's own button, to tell the closing tap from a choice
        // of level.
        var pressed = 0;
        level.AddComponent<Button>().OnClick.AddListener(() => pressed++);
        home.Game.Step(0.2);

        list.OnClassicHelpTip();
        home.Game.Step(0.5);
        var tips = HelpTipsPopup.Instance!;
        // The tip has found the level by the two names given above, hung its hand under it and
        // raised it with a canvas that overrides sorting.
        Assert.Same(level, tips.currentTargetObject);
        Assert.Same(level, tips.handObj!.Parent);
        Assert.True(level.GetComponent<Canvas>()!.OverrideSorting);
        Assert.Equal("Tap a level to start.", tips.infoText!.Value);
        AssertApart(home, tips.infoParent!, level);

        var node = home.Game.Find(level.Name)!;
        home.Game.Click(node.X, node.Y);
        home.Game.Step(0.6);
        Assert.Null(HelpTipsPopup.Instance);
        // The tap that ends the tip is used up by it: the button is not pressed and the list stays
        // on top.
        Assert.Equal(0, pressed);
        Assert.Null(level.Transform.Find(HelpTipsPopup.HandContentName));
        Assert.False(level.GetComponent<Canvas>()!.OverrideSorting);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.ClassicEpisode));
        Assert.Equal(ScreenNames.EpisodeScreen, home.Stack.PeekScreenName());
    }

    [Theory]
    [InlineData(640, 1136)]
    [InlineData(1136, 640)]
    public void The_level_lists_tip_without_its_entry_or_in_a_wide_window_shows_only_its_text_and_back_ends_it(int width, int height)
    {
        using var home = new HomeGame(width: width, height: height);
        home.Game.Step(1.5);
        home.Stack.SpawnUIScreen(LevelScreens.EpisodeScreen, false, true);
        home.Game.Step(0.5);
        if (width > height)
        {
            // In a wide window the tip does not look for the entry, even where the list has one.
            new GameObject(HelpTipsPopup.FirstEpisodeName, EpisodeScreen.Instance!.container!).AddComponent<Button>().GameObject.Name = HelpTipsPopup.FirstLevelButtonName;
        }

        EpisodeScreen.Instance!.OnClassicHelpTip();
        home.Game.Step(0.5);
        var tips = HelpTipsPopup.Instance!;
        // Without a target the hand is hidden and the text carries the tip alone. Back then closes
        // it and still stores it as seen.
        Assert.Null(tips.currentTargetObject);
        Assert.False(tips.handObj!.ActiveInHierarchy);
        Assert.True(tips.infoParent!.ActiveInHierarchy);

        home.Game.Escape();
        home.Game.Step(0.6);
        Assert.Null(HelpTipsPopup.Instance);
        Assert.Equal(1, home.Prefs.GetInt(HelpTipKeys.ClassicEpisode));
        Assert.Equal(ScreenNames.EpisodeScreen, home.Stack.PeekScreenName());
    }

    [Fact]
    public void Removing_the_hand_takes_the_placing_demonstration_away_but_leaves_the_pair_turning_one()
    {
        // The preferences set here leave the first game's tips due, so play leads to the single
        // die tip by itself.
        using var home = new HomeGame(static p => ReturningPlayer.WithoutTips(p));
        home.Play();
        FirstGameGuidanceTests.AwaitTip(home, HelpTipRules.SingleDie);
        var tips = HelpTipsPopup.Instance!;
        // In a placing tip bombhelp holds the copy of the die that shows the move, although its
        // name speaks of a bomb.
        var copy = tips.bombhelp!;
        Assert.Equal(HelpTipsPopup.DemoName, copy.Name);

        tips.RemoveHandHelp();
        home.Game.Frame();
        Assert.False(copy.Alive());
        Assert.Null(tips.bombhelp);
        Assert.False(tips.HandContent.Alive());

        // The die still goes onto its cell, and the guidance goes on to turning a pair.
        FirstGameGuidanceTests.DropOn(home, "1_2");
        FirstGameGuidanceTests.AwaitTip(home, HelpTipRules.RotatePair);
        var turning = HelpTipsPopup.Instance!;
        var pair = turning.bombhelp!;
        // In the turning tip the same call changes nothing: the copy, the reference to it and the
        // hand live on.
        turning.RemoveHandHelp();
        home.Game.Frame();
        Assert.True(pair.Alive());
        Assert.Same(pair, turning.bombhelp);
        Assert.True(turning.HandContent.Alive());
    }

    [Fact]
    public void Removing_the_hand_outside_a_placing_tip_leaves_the_tip_as_it_is()
    {
        using var home = InGame();
        var spare = PointerDrag.Instance!.SpareBlock;
        var overlay = HelpTipGate.OpenNow()!;
        overlay.OnPlayHelpTip(HelpTipRules.SpareSlot, Cube_Spawner.Instance!.CurrentDice, null, spare);
        home.Game.Step(0.5);
        var tips = HelpTipsPopup.Instance!;
        // The tip was opened by number, so the flag that arms the spare slot is still off, and
        // RemoveHandHelp must leave the copy alone.
        Assert.False(PointerDrag.Instance.isSaveDiceHelpAvailable);
        var copy = tips.bombhelp!;

        tips.RemoveHandHelp();
        home.Game.Frame();
        Assert.True(copy.Alive());

        // Once the spare slot's tip is armed, the same call takes the copy away.
        PointerDrag.Instance.isSaveDiceHelpAvailable = true;
        tips.RemoveHandHelp();
        home.Game.Frame();
        Assert.False(copy.Alive());
    }

    /// <summary>
    /// Gives each gallery view a tall and a wide window, so a view added to the gallery is covered
    /// with no change here.
    /// </summary>
    public static TheoryData<string, int, int> EveryTipInBothShapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var view in Tessarine.Driver.GalleryTips.Views())
        {
            data.Add(view, 640, 1136);
            data.Add(view, 1136, 640);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(EveryTipInBothShapes))]
    public void Every_tips_panel_stays_on_the_screen_clear_of_what_it_points_at(string view, int width, int height)
    {
        using var home = new HomeGame(width: width, height: height);
        Tessarine.Driver.GalleryTips.Open(home.Game, view);
        home.Game.Step(1);
        var tips = HelpTipsPopup.Instance;
        Assert.NotNull(tips);
        // The view name carries the tip's number, as in HelpTip-8 for tip 8, so a view that opens
        // another tip fails here.
        Assert.Equal(view, "HelpTip-" + tips.currentHelp.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // A tip with no panel, or with a hidden one, has nothing to measure and passes.
        if (tips.infoParent is not { ActiveInHierarchy: true } panel)
        {
            return;
        }

        AssertApart(home, panel, null);
        // Null and inactive objects are passed over, and the spawner is left out even when a tip
        // points at it.
        foreach (var pointed in new[] { tips.currentTargetObject, tips.ExtraOnlyObj }.Concat(tips.otherhighlights))
        {
            // The star tip's panel hangs from its die, and the surprise tip's speaks of the whole panel it stands over.
            if (pointed is { ActiveInHierarchy: true } && tips.currentHelp is not (HelpTipRules.SurprisePanel or HelpTipRules.Bomb) && !ReferenceEquals(pointed, PointerDrag.Instance?.CubeSpawner))
            {
                AssertApart(home, panel, pointed);
            }
        }
    }

    // The panel lies on the screen and does not cover the object it speaks of.
    internal static void AssertApart(HomeGame home, GameObject panel, GameObject? target)
    {
        // The frame brings the layout up to date before measuring. A tip must be open even when
        // the target is null, since the popup's own box stands for the screen.
        home.Game.Frame();
        var screen = Box(HelpTipsPopup.Instance!.GameObject);
        var p = Box(panel);
        // One unit of slack on each side allows for rounding.
        Assert.True(p.Min.X >= screen.Min.X - 1 && p.Max.X <= screen.Max.X + 1 && p.Min.Y >= screen.Min.Y - 1 && p.Max.Y <= screen.Max.Y + 1, $"The panel {p} leaves the screen {screen}.");
        if (target is null)
        {
            return;
        }

        var t = Box(target);
        // Boxes cover each other only when they overlap on both axes. Touching edges pass: a panel
        // ending at 100 and a target starting there give 100 < 100, which is false.
        var overlaps = p.Min.X < t.Max.X && t.Min.X < p.Max.X && p.Min.Y < t.Max.Y && t.Min.Y < p.Max.Y;
        Assert.False(overlaps, $"The panel {p} covers its target {t}.");
    }

    /// <summary>
    /// Brings the object's rectangle into canvas space, where boxes under different parents can be
    /// compared. Two opposite corners are enough for moves, scales and quarter turns; Min and Max
    /// put them back in order when a negative scale swaps them.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Box(GameObject obj)
    {
        var rect = obj.Transform.Rect;
        var m = obj.Transform.LocalToCanvas;
        var a = Vector2.Transform(new Vector2(rect.X, rect.Y), m);
        var b = Vector2.Transform(new Vector2(rect.X + rect.Width, rect.Y + rect.Height), m);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
