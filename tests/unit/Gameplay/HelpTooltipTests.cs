/*
 * Drives two tooltip components directly, on hand-built objects hung from a running game's screen.
 * The game supplies the clock: each test acts, checks the state at once, then steps time on and
 * checks again, which tells a fade or delay from an instant change. HelpObj is tried with three
 * tip numbers, HelpComboPower with its remove option on and off.
 */
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Gameplay;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

/// <summary>The generic tooltip fades in and out for the tip that asks it and shows its skip where asked; the combo tooltip's count shows the combo's hints.</summary>
public sealed class HelpTooltipTests
{
    /// <summary>
    /// The root is inactive before the component goes on and is returned that way, so showing it is
    /// left to OnPlayHelpTip.
    /// </summary>
    private static (HelpObj Tooltip, GameObject Skip) Tooltip(HomeGame home)
    {
        var root = new GameObject("Tooltip", home.Screen.GameObject);
        root.SetActive(false);
        var tooltip = root.AddComponent<HelpObj>();
        var skip = new GameObject("skip", root);
        skip.SetActive(false);
        tooltip.skipBtn = skip;
        return (tooltip, skip);
    }

    [Theory]
    [InlineData(HelpObj.FadingTip, true, false)]
    [InlineData(7, false, true)]
    [InlineData(12, false, false)]
    public void The_tooltip_of_the_fading_tip_fades_in_and_out_and_tips_4_6_7_show_its_skip(int tip, bool fades, bool skipShown)
    {
        using var home = new HomeGame();
        home.Play();
        var (tooltip, skip) = Tooltip(home);
        tooltip.currentHelp = tip;
        tooltip.OnPlayHelpTip(tip);
        var group = tooltip.GetComponent<CanvasGroup>()!;
        Assert.Equal(fades ? 0 : 1, group.Alpha);
        home.Game.Step(0.5);
        Assert.Equal(1, group.Alpha);
        Assert.Equal(skipShown, skip.ActiveSelf);

        tooltip.DisableSelf();
        // A fading tip is still active here because its fade-out takes time; the others go
        // inactive at once.
        Assert.Equal(fades, tooltip.GameObject.ActiveSelf);
        home.Game.Step(0.5);
        Assert.False(tooltip.GameObject.ActiveSelf);

        tooltip.GameObject.SetActive(true);
        tooltip.DestroySelf();
        home.Game.Step(0.5);
        Assert.False(tooltip.GameObject.Alive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_combo_tooltips_count_shows_the_combos_hints_and_its_remove_button_takes_taps_a_second_in_when_asked(bool removeOnTap)
    {
        using var home = new HomeGame();
        home.Play();
        Tessarine.Data.RemoteConfig.instance!.remoteConfigData.power_combo_Hint_count = 5;
        var root = new GameObject("ComboTooltip", home.Screen.GameObject);
        // Kept inactive until the flag, label and button are set, so the component wakes with them
        // in place.
        root.SetActive(false);
        var help = root.AddComponent<HelpComboPower>();
        help.HelpRemoveOnTap = removeOnTap;
        help.ComboPowerCount = new GameObject("Count", root).AddComponent<Label>();
        help.helpRemove = new GameObject("Remove", root).AddComponent<Button>();
        // Starts disabled, so the true case passes only if the component enables it.
        help.helpRemove.Enabled = false;
        root.SetActive(true);
        home.Game.Frame();
        Assert.Equal("5", help.ComboPowerCount.Value);
        Assert.False(help.helpRemove.Enabled);

        home.Game.Step(1.1);
        Assert.Equal(removeOnTap, help.helpRemove.Enabled);
    }
}
