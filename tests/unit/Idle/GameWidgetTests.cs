/*
 * Checks small widgets of the level and home screens: the countdown ring, the lives panel, the
 * power button and the emoji chat. Each test puts a bare widget on the home menu of a fresh
 * HomeGame and wires only the children and clips that its case needs. It then calls the widget as
 * the game would, steps time on where something is delayed, and reads labels, visibility, the
 * profile or the list of sounds played.
 */
using System.Numerics;
using Tessarine.Ads;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Engine.UI;
using Tessarine.Gameplay;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class GameWidgetTests
{
    /// <summary>
    /// Eight silent samples are enough, because the tests compare only the names of the clips.
    /// </summary>
    private static readonly AudioClip Tick = new("tick", 8000, 1, new float[8]);
    private static readonly AudioClip Zero = new("zero", 8000, 1, new float[8]);

    /// <summary>
    /// Six numbers are shown but only five sounds expected, four ticks and the closing one. At half
    /// alpha the numbers still run, without a sound.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { "tick", "tick", "tick", "tick", "zero" })]
    [InlineData(0.5f, new string[0])]
    public void The_ring_counts_down_one_second_apart_sounding_only_while_fully_shown(float alpha, string[] sounds)
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var panel = new GameObject("Panel", home.Menu.GameObject);
        panel.AddComponent<CanvasGroup>().Alpha = alpha;
        var ringHolder = new GameObject("Ring", panel);
        var number = new GameObject("TimeNoTxt", ringHolder).AddComponent<Label>();
        var host = new GameObject("Countdown", home.Menu.GameObject);
        // The host stays off until the label and clips are in place, so the countdown starts with
        // everything wired once it is switched on.
        host.SetActive(false);
        var ring = host.AddComponent<CountTimerManage>();
        ring.TimeNoTxt = number;
        ring.TimerSound = Tick;
        ring.ZeroSound = Zero;
        host.SetActive(true);

        // The start is delayed, so nothing is shown at 0.45 seconds. By 7.45 the zero is up with
        // the panel still there, and by 7.65 the panel is gone. What gets hidden is the
        // grandparent of the number label, not just its own holder.
        home.Game.Step(0.45);
        Assert.Empty(ring.Shown);
        home.Game.Step(7);
        Assert.Equal([5, 4, 3, 2, 1, 0], ring.Shown);
        Assert.True(panel.ActiveSelf);
        home.Game.Step(0.2);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(sounds, ring.Sounded.Select(c => c.Name));
    }

    [Theory]
    [InlineData(true, false, "Full")]
    [InlineData(false, true, "Next life in 12:00")]
    public void A_lives_update_shows_the_add_button_only_while_lives_are_missing(bool full, bool addShown, string refill)
    {
        using var home = new HomeGame();
        var panel = new GameObject("Lives", home.Menu.GameObject).AddComponent<LifePanel>();
        panel.txtLives = new GameObject("txtLives", panel.GameObject).AddComponent<Label>();
        panel.txtRefillTime = new GameObject("txtRefillTime", panel.GameObject).AddComponent<Label>();
        panel.addBtn = new GameObject("addBtn", panel.GameObject);
        // The refill time arrives before the count, so the last word lies with the count update: a
        // full set must read Full in spite of the time already given.
        panel.OnLifeTimerUpdate("12:00");
        panel.OnLifeCountUpdated(3, full);

        Assert.Equal("3", panel.txtLives.Value);
        Assert.Equal(addShown, panel.addBtn.ActiveSelf);
        Assert.Equal(refill, panel.txtRefillTime.Value);
    }

    [Theory]
    [InlineData(100, 99, 99, "CoinShopPopup")]
    [InlineData(100, 150, 50, "MainMenu")]
    public void A_coin_purchase_takes_the_price_or_opens_the_coin_shop_and_pays_no_power(int price, int coins, int left, string top)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var profile = UserProfile.Instance!;
        // SetTotalCoin adds to the balance, so the difference is passed to land on the wanted
        // amount whatever the profile started with.
        profile.SetTotalCoin(coins - profile.GetTotalCoin(), CoinType.freeCoins, false);
        var hints = profile.GetPowerCount(GameDataType.HintPower);
        var button = new GameObject("Power", home.Menu.GameObject).AddComponent<PowerUIHandler>();
        button.requiredCoins = price;
        button.OnPurchasePower(GameDataType.HintPower);
        home.Game.Step(0.5);

        // With 150 coins a price of 100 leaves 50. With 99 nothing is taken and the coin shop
        // opens instead. The hint count stays put in both cases.
        Assert.Equal(left, profile.GetTotalCoin());
        Assert.Equal(hints, profile.GetPowerCount(GameDataType.HintPower));
        Assert.Equal(top, home.Stack.PeekScreenName());
    }

    [Theory]
    [InlineData(AdMobController.AdPlacement.HintPower, 1)]
    [InlineData(AdMobController.AdPlacement.GiftBarRewardPopup, 0)]
    public void A_video_pays_a_hint_power_only_for_the_buttons_own_placement(AdMobController.AdPlacement placement, int more)
    {
        using var home = new HomeGame();
        home.Game.Step(3);
        var hints = UserProfile.Instance!.GetPowerCount(GameDataType.HintPower);
        var button = new GameObject("Power", home.Menu.GameObject).AddComponent<PowerUIHandler>();
        button.adPlacement = AdMobController.AdPlacement.HintPower;
        home.VideoLoaded();
        // The video is started through the ad controller and not by the button, so the button has
        // only the placement to tell whether the reward is its own. A video must be loaded first
        // and watched to the end before anything is paid.
        AdMobController.instance!.ShowRewardedVideo(placement);
        home.WatchVideo();
        Assert.Equal(hints + more, UserProfile.Instance.GetPowerCount(GameDataType.HintPower));
    }

    [Theory]
    [InlineData(1, true, new[] { "chat", "cool" })]
    [InlineData(0, false, new string[0])]
    public void An_emoji_shows_with_its_sound_only_while_emojis_are_allowed(int allowed, bool shown, string[] sounds)
    {
        // The setting is stored before the game starts; 1 allows emojis and 0 forbids them.
        using var home = new HomeGame(prefs => prefs[GameplayChat.EmojiEnabledKey] = allowed);
        var chat = new GameObject("Chat", home.Menu.GameObject).AddComponent<GameplayChat>();
        chat.Chat_sound = new AudioClip("chat", 8000, 1, new float[8]);
        chat.coolClip = new AudioClip("cool", 8000, 1, new float[8]);
        var holder = new GameObject("Bubble", home.Menu.GameObject);
        new GameObject(GameplayChat.BackgroundName, holder).Transform.SizeDelta = new Vector2(10, 10);
        // The picture is found by the emoji's number, so the child for emoji 2 is named 2.
        var two = new GameObject("2", holder);
        holder.SetActive(false);

        chat.StartRoutine(chat.opponentPlayerEmoji(holder, 2));
        // No step is needed before this check: the routine runs up to its first wait as soon as it
        // is started. The general chat sound comes before the emoji's own.
        Assert.Equal((shown, shown), (holder.ActiveInHierarchy, two.ActiveInHierarchy));
        Assert.Equal(sounds, chat.Played.Select(c => c.Name));
        home.Game.Step(3.1);
        Assert.False(holder.ActiveSelf);
    }
}
