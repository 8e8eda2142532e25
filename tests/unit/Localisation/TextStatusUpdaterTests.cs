/*
 * Checks that a counter label follows one kind of player data: it takes the profile's value when
 * enabled, then changes of its own type only. Counter builds the label and its updater for each
 * test.
 */
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.UI;
using Tessarine.Frame.Localisation;
using Tessarine.Tests.Frame;

namespace Tessarine.Tests.Localisation;

public sealed class TextStatusUpdaterTests
{
    [Fact]
    public void A_coin_label_shows_the_balance_and_every_change_and_ignores_power_changes()
    {
        using var game = new GameWorld().Started();
        var label = Counter(GameDataType.Coin);
        var profile = UserProfile.Instance!;
        // Compared with the profile's own total, so the test does not depend on the starting
        // balance.
        Assert.Equal(profile.GetTotalCoin().ToString(System.Globalization.CultureInfo.InvariantCulture), label.Value);

        profile.UpdateTotalCoin(1250, CoinType.freeCoins, false);
        Assert.Equal(profile.GetTotalCoin().ToString(System.Globalization.CultureInfo.InvariantCulture), label.Value);

        var shown = label.Value;
        profile.UpdatePowerCount(GameDataType.HintPower, 2);
        Assert.Equal(shown, label.Value);
    }

    [Fact]
    public void A_label_enabled_before_there_is_a_profile_shows_nothing_until_the_next_change()
    {
        using var world = new LocaleWorld();
        var label = Counter(GameDataType.BombPower);
        Assert.Equal(string.Empty, label.Value);

        // The updater is called directly, as no profile exists here to announce a change.
        label.GetComponent<TextStatusUpdater>()!.UpdateTextStatus(GameDataType.BombPower, 4);
        Assert.Equal("4", label.Value);
    }

    private static Label Counter(GameDataType type)
    {
        var obj = new GameObject("Counter");
        // Kept inactive until type and label are assigned, because the updater reads both when it
        // is enabled.
        obj.SetActive(false);
        var label = obj.AddComponent<Label>();
        var updater = obj.AddComponent<TextStatusUpdater>();
        updater.curruntDataType = type;
        updater.curruntText = label;
        obj.SetActive(true);
        return label;
    }
}
