/*
 * Checks that the multiplier bar drains with game time and stops while the game is paused. Slider,
 * running flags and pause flag are static, so each test builds its own bar first and then reads
 * them.
 */
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Gameplay;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class MultiplierBarTests
{
    [Fact]
    public void A_bar_given_a_value_drains_half_a_step_a_tenth_of_a_second_then_goes_blank()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var bar = MultiplierBarTemplate.Build(home.Menu.GameObject, 2);
        bar.SetActive(true);
        var slider = Double_x_Slider.x_Slider!;

        home.Game.Step(0.22);
        // Starting from 2 and losing 0.5 each tenth, 0.22 seconds allow one or two drains, 1.5 or
        // 1; the range takes either. Four drains empty it, well within the next half second.
        Assert.InRange(slider.Value, 0.9f, 1.6f);
        Assert.True(Double_x_Slider.SD_running);

        home.Game.Step(0.5);
        Assert.Equal(0, slider.Value);
        Assert.False(Double_x_Slider.SD_running);
        Assert.False(Double_x_Slider.Is_xSliderOn);
        Assert.Equal(Double_x_Slider.Blank, bar.Transform.Find("MultiplierText/SliderText")!.GameObject.GetComponent<Label>()!.Value);
        Assert.Equal(Double_x_Slider.Blank, bar.Transform.Find("MultiplierText/X_Text")!.GameObject.GetComponent<Label>()!.Value);
    }

    [Fact]
    public void A_paused_game_holds_the_drain_until_it_resumes()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        // Set before the bar exists, so that not even the first drain gets through.
        Constants.isGamePause = true;
        var bar = MultiplierBarTemplate.Build(home.Menu.GameObject, 2);
        bar.SetActive(true);

        home.Game.Step(1);
        Assert.Equal(2, Double_x_Slider.x_Slider!.Value);

        Constants.isGamePause = false;
        home.Game.Step(1);
        Assert.Equal(0, Double_x_Slider.x_Slider.Value);
    }
}
