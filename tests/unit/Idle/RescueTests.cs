/*
 * Checks the gift bar's look and the two popups a player meets when time runs out. The first test
 * calls the stage rule directly. The others open the rescue popup over a fresh home screen, act
 * through the back key or the coin skip, step a second for the screens to change, and then compare
 * the screen stack and the balance.
 */
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Home;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class RescueTests
{
    /// <summary>
    /// Each threshold belongs to the stage it opens: 0.33 still gives look 0, 0.34 gives 1 and 0.67
    /// gives 2. From 1 upwards the look is 0 again.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.33f, 0)]
    [InlineData(0.34f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.67f, 2)]
    [InlineData(1f, 0)]
    [InlineData(1.2f, 0)]
    public void The_gift_look_follows_the_bars_stage_and_starts_again_once_it_is_full(float fill, int look) =>
        Assert.Equal(look, GiftBarStage.LookFor(fill, 0.34f, 0.67f, 1f));

    [Fact]
    public void The_back_key_on_a_fresh_out_of_time_rescue_leaves_it_for_the_level_failed_popup_and_that_one_closes()
    {
        using var home = new HomeGame();
        var rescue = home.Open<RescueTimePopupAB>(RescueSteps.RescueTimePopupAB);
        Assert.Equal("Watch a video to get 45 more seconds.", rescue.FailMsg2!.Value);

        home.Game.Escape();
        home.Game.Step(1);
        Assert.Equal([ScreenNames.MainMenu, RescueSteps.LevelFailedPopupAB], home.StackNames);
        Assert.False(rescue.GameObject.Alive());

        // This instance is read only after the rescue popup has gone, because the back key is what
        // brings the level failed popup up.
        var failed = LevelFailedPopupAB.Instance!;
        home.Game.Escape();
        home.Game.Step(1);
        Assert.True(failed.isButtonClicked);
        Assert.Equal([ScreenNames.MainMenu], home.StackNames);
        Assert.True(home.Menu.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(249, 249, RescueSteps.RescueTimePopupAB + "|" + Tessarine.Shop.CoinShopPopup.ScreenName)]
    [InlineData(250, 0, "")]
    public void The_coin_skip_spends_its_price_or_opens_the_coin_shop(int coins, int left, string above)
    {
        using var home = new HomeGame();
        var rescue = home.Open<RescueTimePopupAB>(RescueSteps.RescueTimePopupAB);
        var profile = UserProfile.Instance!;
        // The first argument is a change, not a balance. Passing the difference lands on exactly
        // 249 or 250 whatever the profile started with.
        profile.SetTotalCoin(coins - profile.GetTotalCoin(), CoinType.freeCoins, false);
        rescue.OnSkipButtonPressed(true);
        home.Game.Step(1);

        Assert.Equal(left, profile.GetTotalCoin());
        // The bottom entry, the main menu, is skipped, so an empty text means that no popup is
        // left.
        Assert.Equal(above, string.Join("|", home.StackNames.Skip(1)));
    }
}
