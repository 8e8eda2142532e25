/*
 * Checks both sides of the 250-coin price for unlocking the other modes, by pressing the coin
 * button in a running game.
 */
using Tessarine.Data;
using Tessarine.Frame;
using Tessarine.Home;

namespace Tessarine.Tests.Home.Rewards;

public sealed class ModeUnlockTests
{
    [Theory]
    [InlineData(249, false)]
    [InlineData(250, true)]
    public void TheCoinButtonUnlocksOnlyForTheWholePrice(int coins, bool unlocked)
    {
        using var days = new RewardDays();
        days.Start(new DateTime(2027, 1, 5, 10, 0, 0, DateTimeKind.Utc));
        // The amount is added to the balance, so passing the difference brings it to exactly the
        // number in the row.
        days.Profile.SetTotalCoin(coins - days.Profile.GetTotalCoin(), CoinType.freeCoins, false);
        days.Stack.SpawnUIScreen(UnlockOtherModes.ScreenName, false, true)!.GetComponent<UnlockOtherModes>()!.setMsgForMode(GameModes.Hard);
        days.Settle();

        days.Game.Press(nameof(UnlockOtherModes.OnCoinButtonPressed));
        days.Game.Step(1);

        // One coin short, the balance and both flags stay as they were and the coin shop opens
        // instead.
        Assert.Equal(unlocked ? 0 : coins, days.Profile.GetTotalCoin());
        Assert.Equal(unlocked ? 1 : 0, days.Prefs.GetInt(UserProfile.OtherModesUnlockedKey));
        Assert.Equal(unlocked ? 1 : 0, days.Prefs.GetInt(UserProfile.ModeUnlockedNotifiedKey));
        Assert.Equal(unlocked ? ScreenNames.MainMenu : HomeScreenNames.CoinShopPopup, days.Top);
    }
}
