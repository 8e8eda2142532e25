/*
 * Checks the gift bar and the chest it fills. The upper tests call the plain rules directly: when
 * a chest can be claimed, how high a row is, what a reward list pays and how much a game adds. The
 * last two open GiftRewardPopup in a running HomeGame and follow coins, hints, the screen stack
 * and the stored bar.
 */
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Home;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class GiftBarTests
{
    /// <summary>
    /// The first chest's mark is inclusive, so 0.34 opens the claim and 0.33 does not. A little
    /// overshoot, 1.09, is still drawn as it is, while 1.2 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0.33f, false, 0.33f)]
    [InlineData(0.34f, true, 0.34f)]
    [InlineData(1.09f, true, 1.09f)]
    [InlineData(1.2f, true, 1f)]
    public void The_claim_opens_at_the_first_chest_and_a_bar_past_full_is_drawn_full(float fill, bool claimable, float drawn) =>
        Assert.Equal((claimable, drawn), GiftRewards.Claim(fill, 0.34f, 1f));

    /// <summary>
    /// Any count without a height of its own must not collapse the row: 0 gets the same heights as
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(1, 118, 100)]
    [InlineData(2, 224, 200)]
    [InlineData(3, 314, 300)]
    [InlineData(0, 314, 300)]
    public void A_row_grows_with_its_rewards(int items, float row, float container) =>
        Assert.Equal((row, container), GiftRewards.RowHeights(items));

    /// <summary>
    /// Gems count as coins, so 30 and 10 make 40. An unreadable or missing amount pays nothing and
    /// must not throw.
    /// </summary>
    [Theory]
    [InlineData("Coin_100,HintPower_2", 100, 2)]
    [InlineData("Energy_5", 0, 0)]
    [InlineData("Gems_30,Coin_10", 40, 0)]
    [InlineData("Coin_x,HintPower", 0, 0)]
    [InlineData("", 0, 0)]
    public void A_chest_pays_coins_for_every_name_but_hints_and_energy(string list, int coins, int hints) =>
        Assert.Equal((coins, hints), GiftRewards.Payout(GiftRewards.Parse(list)));

    [Theory]
    [InlineData(0f, 0.1f)]
    [InlineData(0.9f, 0.1f)]
    [InlineData(1f, 0f)]
    public void One_game_fills_the_one_chest_bar_by_a_tenth_until_it_is_full(float bar, float step) =>
        Assert.Equal(step, GiftBarCalculator.GetCurrentGiftIncreaseValue(bar), 4);

    [Fact]
    public void The_default_chest_pays_100_coins_and_2_hints_and_the_video_makes_them_400_and_8()
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var profile = UserProfile.Instance!;
        var (coins, hints) = (profile.GetTotalCoin(), profile.GetPowerCount(GameDataType.HintPower));
        home.Open<GiftRewardPopup>(GiftRewardPopup.ScreenName);
        home.Game.Step(5);
        Assert.Equal((coins + 100, hints + 2), (profile.GetTotalCoin(), profile.GetPowerCount(GameDataType.HintPower)));

        home.VideoLoaded();
        home.Game.Press(nameof(GiftRewardPopup.OnVideoDoubleButtonPressed));
        home.Game.Step(0.5);
        home.WatchVideo();
        // Both totals are measured from before the popup opened. The video therefore adds 300
        // coins and 6 hints to the 100 and 2 already paid, making four times the chest.
        Assert.Equal((coins + 400, hints + 8), (profile.GetTotalCoin(), profile.GetPowerCount(GameDataType.HintPower)));
        var popup = GiftRewardPopup.Instance!;
        Assert.Equal(("400", "8"), (popup.coin_value!.Value, popup.hintpower_value!.Value));
    }

    [Fact]
    public void The_back_key_on_a_new_chest_goes_on_and_leaves_input_free()
    {
        using var home = new HomeGame();
        home.Open<GiftRewardPopup>(GiftRewardPopup.ScreenName);
        home.Game.Step(5);
        home.Game.Escape();
        home.Game.Step(0.2);
        // The popup is still up 0.2 seconds after the key and leaves within the next second, so
        // closing is not immediate.
        Assert.Equal([ScreenNames.MainMenu, GiftRewardPopup.ScreenName], home.StackNames);
        home.Game.Step(1);
        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        Assert.True(home.Game.RunUntil(() => Kestrova.Controllers.InputController.canInput, 2));
        // The fallback of -1 tells a bar really stored as 0 from one that was never written.
        Assert.Equal(0f, home.Prefs.GetFloat(GiftRescuePopup.BarFillKey, -1));
    }
}
