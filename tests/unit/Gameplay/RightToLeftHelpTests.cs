using System.Numerics;
using System.Text.Json.Nodes;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Localisation;
using Tessarine.Gameplay;
using Tessarine.Harness;
using Tessarine.Home;
using Tessarine.Kit;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Gameplay;

/// <summary>
/// The arrows and hands of the help follow the reading direction: in a language written from the right the tutorial's way on
/// is the arrow on the left, pointing left, the skip of the first-game tips sits in the lower left corner with its arrow
/// pointing left, and the hand points at the play button from its left end.
/// </summary>
public sealed class RightToLeftHelpTests
{
    // 1 where the way on is to the right (English), -1 where it is to the left (Arabic).
    public static TheoryData<string, int> Languages() => new() { { "English", 1 }, { "Arabic", -1 } };

    private static HomeGame In(string language, Action<JsonObject>? more = null) => new(prefs =>
    {
        prefs[LocaleManager.CurrentLanguageKey] = language;
        prefs[LocaleManager.DefaultLanguageKey] = 1;
        prefs[LoadingScene.SystemLanguageOnLaunchKey] = 1;
        more?.Invoke(prefs);
    });

    // Which way along x an object's own right points on the screen.
    private static int Facing(GameObject obj) => Math.Sign(Vector2.TransformNormal(Vector2.UnitX, obj.Transform.LocalToCanvas).X);

    private static float X(GameObject obj) => obj.Transform.CanvasPosition.X;

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_tutorial_steps_on_with_the_arrow_on_the_side_the_language_reads_towards(string language, int on)
    {
        using var home = In(language);
        home.Game.Step(1);
        home.Game.Press(nameof(MainMenu.OnTutorialButtonPressed));
        home.Game.Step(1.2);
        home.Game.Press(nameof(GameTutorial.OnRightButtonPressed));
        home.Game.Step(0.8);
        var tutorial = GameTutorial.Instance!;
        Assert.Equal(1, tutorial.step);

        var next = tutorial.rightEnable!;
        var back = tutorial.leftEnable!;
        Assert.True(next.ActiveInHierarchy && back.ActiveInHierarchy);
        Assert.Equal(on, Math.Sign(X(next) - X(back)));
        Assert.Equal(on, Facing(next));
        Assert.Equal(-on, Facing(back));

        // The page's picture reads the same way: three dice, then the arrow, then the die they make.
        var picture = tutorial.pages[1]!.Transform.Find("Picture")!.GameObject;
        var arrow = picture.Transform.Find("Arrow")!.GameObject;
        var made = picture.Children.Last();
        Assert.Equal(on, Facing(arrow));
        Assert.Equal(on, Math.Sign(X(made) - X(arrow)));
        Assert.Equal(on, Math.Sign(X(arrow) - X(picture.Children.First())));

        // The way on is still the next page.
        home.Game.Press(nameof(GameTutorial.OnRightButtonPressed));
        home.Game.Step(0.8);
        Assert.Equal(2, tutorial.step);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_kits_play_and_next_icons_point_the_way_the_language_reads_and_the_other_icons_stay_as_drawn(string language, int on)
    {
        using var home = In(language);
        home.Game.Step(1);
        var play = home.Menu.btnPlay!.GetComponent<KitButton>()!.Icon!.GameObject;
        Assert.True(play.ActiveInHierarchy);
        Assert.Equal(on, Facing(play));

        var screen = home.Play();
        KitButton Button(string path) => screen.Transform.Find(path)!.GetComponent<KitButton>()!;
        Assert.Equal(on, Facing(Button("NormalGamePlay/NextDiceButton").Icon!.GameObject));
        Assert.Equal(1, Facing(Button("NormalGamePlay/HintButton").Icon!.GameObject));
        Assert.Equal(1, Facing(screen.PauseButton!.GetComponent<KitButton>()!.Icon!.GameObject));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_skip_of_a_first_game_tip_sits_in_the_corner_the_language_reads_towards_and_points_on(string language, int on)
    {
        using var home = In(language, static prefs => ReturningPlayer.WithoutTips(prefs));
        home.Play();
        FirstGameGuidanceTests.AwaitTip(home, HelpTipRules.SingleDie);
        var skip = HelpTipsPopup.Instance!.skip!;
        var icon = skip.GetComponent<KitButton>()!.Icon!.GameObject;

        Assert.True(skip.ActiveInHierarchy && icon.ActiveInHierarchy);
        Assert.Equal(on, Math.Sign(X(skip)));
        Assert.Equal(on, Facing(icon));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_hand_points_at_the_play_button_from_the_end_the_language_reads_towards(string language, int on)
    {
        using var home = In(language, static prefs => prefs.Remove(HelpTipKeys.MainMenuTips));
        home.Game.Step(1);
        home.Stack.SpawnUIScreen(ScreenNames.QuitGamePopup, false, true);
        home.Game.Step(0.5);
        home.Stack.OnBackButtonPressed(true);
        Assert.True(home.Game.RunUntil(() => HelpTipsPopup.Instance?.currentHelp == 1, 3));
        home.Game.Step(1);

        var hand = HelpTipsPopup.Instance!.handObj!;
        var play = home.Menu.btnPlay!;
        Assert.Equal(on, Math.Sign(X(hand) - X(play)));
        Assert.True(Math.Abs(X(hand) - X(play)) > play.Transform.Rect.Width / 2 - 1);
        Assert.Equal(on, Facing(hand));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_power_tips_icon_stands_where_its_line_starts(string language, int on)
    {
        using var home = In(language);
        home.Play();
        home.Game.Step(0.5);
        Tessarine.Frame.HelpTipGate.OpenNow()!.OnPlayHelpTip(10, home.Screen.HintButton, null, null);
        home.Game.Step(0.5);
        var tips = HelpTipsPopup.Instance!;
        var icon = tips.swapInfo!.GetComponentsInChildren<Tessarine.Engine.UI.Image>().Single(i => i.GameObject.Name == HelpTipsPopup.PowerIconName).GameObject;
        var text = tips.swapInfoText!.GameObject;

        // The icon leads: left of the text in English, right of it in Arabic, and never over it.
        Assert.Equal(-on, Math.Sign(X(icon) - X(text)));
        Assert.True(Math.Abs(X(icon) - X(text)) >= (icon.Transform.Rect.Width + text.Transform.Rect.Width) / 2 - 1);
    }
}
