/*
 * Checks the game's clocks: the shared countdown, the gift box clock, the watch and the
 * elapsed-time display. Each test builds its own HomeGame, hangs the clocks it needs on the home
 * menu and moves simulated time on with Step, so no test waits in real time. The countdown is
 * reached through TimerController.Instance and publishes through a static event, which the watch
 * follows while it is on. Runs are judged by the fill of a ring, which falls from 1 in proportion
 * to the clock's time.
 */
using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Home;
using Tessarine.Tests.Home;

namespace Tessarine.Tests.Idle;

public sealed class GameTimerTests
{
    /// <summary>
    /// The text drops the fraction but the stored time keeps it: 75.9 is 75 whole seconds, so
    /// 01:15, and RemainingTime stays 75.9. Only the negative case is changed, to 0.
    /// </summary>
    [Theory]
    [InlineData(-3f, "00:00", 0f)]
    [InlineData(75.9f, "01:15", 75.9f)]
    [InlineData(0f, "00:00", 0f)]
    public void The_countdown_publishes_minutes_and_seconds_and_never_goes_below_zero(float remaining, string text, float kept)
    {
        using var home = new HomeGame();
        var countdown = TimerController.Instance;
        var shown = new List<string>();
        countdown.RemainingTime = remaining;
        TimerController.TimerUpdateEvent += shown.Add;
        countdown.UpdateTime();
        // Detached before the asserts, because the event is static and a failing assert would
        // leave this list subscribed for later tests. The two delegates compare equal, having the
        // same target and method, so the removal finds the handler.
        TimerController.TimerUpdateEvent -= shown.Add;
        Assert.Equal([text], shown);
        Assert.Equal(kept, countdown.RemainingTime);

        // With nobody listening nothing is published, and nothing is clamped.
        countdown.RemainingTime = -3;
        countdown.UpdateTime();
        Assert.Equal(-3, countdown.RemainingTime);
    }

    /// <summary>
    /// The screen name is matched with its case: GamePlay, with a capital P, leaves the clock
    /// paused just as MainMenu does.
    /// </summary>
    [Theory]
    [InlineData("Gameplay", true)]
    [InlineData("GamePlay", false)]
    [InlineData("MainMenu", false)]
    public void The_countdown_plays_the_paused_gift_box_clock_only_under_the_level_screen(string top, bool runs)
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        var clock = GameTimersTemplate.GiftBox(home.Menu.GameObject);
        clock.time = 10;
        clock.ClockUpdate();
        home.Game.Step(1);
        // Paused here so that any later fall of the ring can only come from the countdown starting
        // the clock again.
        clock.pauseTimer();
        var fill = clock.maskRingFilled!.FillAmount;
        // MainMenu is on top already, so only the other names are pushed. A bare object carrying
        // the name is enough to make it the top screen.
        if (top != home.Stack.PeekScreenName())
        {
            home.Stack.PushScreen(new GameObject(top));
        }

        TimerController.Instance.StartTimer();
        home.Game.Step(2);
        // Two of ten seconds would take about 0.2 off the ring, so a fall of more than 0.1 tells a
        // running clock from a paused one with room to spare.
        Assert.Equal(runs, clock.maskRingFilled.FillAmount < fill - 0.1f);
    }

    /// <summary>
    /// The picture follows the bar's stage, and a full bar goes back to the first picture, the same
    /// one as an empty bar.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.7f, 2)]
    [InlineData(1f, 0)]
    public void The_gift_box_clock_starts_full_with_the_gift_of_the_bars_stage_and_no_ring_or_hand(float fill, int look)
    {
        using var home = new HomeGame();
        // The bar is stored before the clock is built, since the picture is checked straight after
        // building, with no step in between.
        home.Prefs.SetFloat(GiftRescuePopup.BarFillKey, fill);
        var clock = GameTimersTemplate.GiftBox(home.Menu.GameObject);
        Assert.Same(clock.giftBoxSprites[look], clock.currentGiftBoxImage!.Sprite);
        Assert.Equal(1f, clock.maskRingFilled!.FillAmount);
        Assert.False(clock.Arrow!.GameObject.ActiveSelf);
        Assert.False(clock.Transform.Find(TimerGiftBox.RingName)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_gift_box_clock_empties_as_its_hand_turns_holds_when_paused_and_starts_full_again()
    {
        using var home = new HomeGame();
        var clock = GameTimersTemplate.GiftBox(home.Menu.GameObject);
        clock.time = 10;
        clock.ClockUpdate();
        Assert.True(clock.Transform.Find(TimerGiftBox.BackdropName)!.GameObject.ActiveSelf);
        home.Game.Step(5);
        // Five of ten seconds leave half the ring, and the hand has then turned to -90. At that
        // pace both tolerances, 0.03 of the ring and 6 degrees, allow about a third of a second.
        Assert.Equal(0.5f, clock.maskRingFilled!.FillAmount, 0.03f);
        Assert.Equal(-90f, clock.Arrow!.LocalRotation, 6f);

        clock.pauseTimer();
        var held = clock.maskRingFilled.FillAmount;
        home.Game.Step(2);
        Assert.Equal(held, clock.maskRingFilled.FillAmount);
        clock.StartTimer();
        home.Game.Step(2);
        Assert.True(clock.maskRingFilled.FillAmount < held);

        // Switched off, it is reset; switched on again, nothing of the old run goes on.
        clock.GameObject.SetActive(false);
        clock.GameObject.SetActive(true);
        home.Game.Step(2);
        // Had the old run gone on, these two seconds would have taken the ring below full.
        Assert.Equal(1f, clock.maskRingFilled.FillAmount);
    }

    [Fact]
    public void The_watch_shows_the_countdown_while_it_is_on_and_pulses_until_a_fresh_start()
    {
        using var home = new HomeGame();
        var watch = GameTimersTemplate.Watch(home.Menu.GameObject);
        Assert.Equal("00:00", watch.timer_text!.Value);
        var countdown = TimerController.Instance;
        countdown.RemainingTime = 75.9f;
        countdown.UpdateTime();
        Assert.Equal("01:15", watch.timer_text.Value);

        // A watch that is off misses the update: 30 seconds would read 00:30, yet 01:15 stays.
        // Switching it on does not catch up either, but starts from 00:00.
        watch.GameObject.SetActive(false);
        countdown.RemainingTime = 30;
        countdown.UpdateTime();
        Assert.Equal("01:15", watch.timer_text.Value);
        watch.GameObject.SetActive(true);
        Assert.Equal("00:00", watch.timer_text.Value);

        // The alert is switched on by hand so that its disappearance below can be put down to
        // colorChangeStatus(true), which also ends the pulse and puts the scale back to exactly 1.
        watch.alertShowVideo!.SetActive(true);
        watch.colorChangeStatus(false);
        home.Game.Step(0.8);
        Assert.True(watch.timer_text.Transform.LocalScale.X > 1.02f);
        watch.colorChangeStatus(true);
        home.Game.Step(0.5);
        Assert.Equal(1f, watch.timer_text.Transform.LocalScale.X);
        Assert.False(watch.alertShowVideo.ActiveSelf);
    }

    [Fact]
    public void The_watch_resets_its_hand_and_face()
    {
        using var home = new HomeGame();
        var watch = GameTimersTemplate.Watch(home.Menu.GameObject);
        watch.time = 4;
        watch.ResetAndStart();
        home.Game.Step(2);
        Assert.Equal(0.5f, watch.maskImage!.FillAmount, 0.05f);
        watch.ResetClock();
        home.Game.Step(1);
        // The extra second before this check shows that ResetClock stops the run; a mere rewind
        // would have left the ring below full again.
        Assert.Equal((1f, TimerWatch.RestAngle), (watch.maskImage.FillAmount, watch.Arrow!.LocalRotation));
    }

    /// <summary>
    /// The game mode makes no difference to the tick, only the sound setting does.
    /// </summary>
    [Theory]
    [InlineData(GameModes.MultiplayerMode, true)]
    [InlineData(GameModes.ClassicMode, true)]
    [InlineData(GameModes.ClassicMode, false)]
    public void A_clock_ticks_only_with_the_sound_on_and_starting_it_readies_the_tick_without_sounding_it(GameModes mode, bool sound)
    {
        using var home = new HomeGame();
        UserProfile.Instance!.GameMode = mode;
        AudioManager.SoundStatus = sound;
        var clock = GameTimersTemplate.GiftBox(home.Menu.GameObject);
        var watch = GameTimersTemplate.Watch(home.Menu.GameObject);
        clock.StartTimer();
        watch.StartTimer();
        Assert.Equal((false, false), (clock.IsTicking, watch.IsTicking));

        clock.PlayTikSound();
        watch.PlayTikSound();
        Assert.Equal((sound, sound), (clock.IsTicking, watch.IsTicking));
        clock.StopTikSound();
        // The gift box clock is silenced directly, the watch by its fresh-start colour change,
        // which has to stop the tick too.
        watch.colorChangeStatus(true);
        Assert.Equal((false, false), (clock.IsTicking, watch.IsTicking));
    }

    [Fact]
    public void The_elapsed_time_shows_zero_and_stays_there()
    {
        using var home = new HomeGame();
        var first = GameTimersTemplate.Bonus(home.Menu.GameObject);
        var second = GameTimersTemplate.Bonus(home.Menu.GameObject);
        home.Game.Step(3);
        // The second instance does not take over from the first, and after three seconds its time
        // is still 0. The formatter is tried on its own: 125 seconds are 2 minutes and 5 seconds.
        Assert.Same(first, TimerControllerBonus.Instance);
        Assert.Equal(("00:00", 0), (second.TimerText!.Value, second.GetGameTime()));
        Assert.Equal("02:05", TimerControllerBonus.FormatSeconds(125));
    }

    [Fact]
    public void The_status_routine_pauses_for_a_screen_that_opened_and_plays_again_when_the_level_screen_is_back_on_top()
    {
        using var home = new HomeGame();
        home.Game.Step(1);
        home.Stack.PushScreen(new GameObject(Tessarine.Gameplay.LevelStart.LevelGameScreen));
        var clock = GameTimersTemplate.GiftBox(home.Menu.GameObject);
        clock.time = 10;
        clock.ClockUpdate();
        var countdown = TimerController.Instance;

        Status(countdown, "PausePopup", opened: true);
        home.Game.Step(0.6);
        // The routine gets 0.6 seconds to pause the clock before the level is noted; from then on
        // it must not move at all. The emptied name shows that the routine uses up its request.
        var held = clock.maskRingFilled!.FillAmount;
        home.Game.Step(1);
        Assert.Equal(held, clock.maskRingFilled.FillAmount);
        Assert.Empty(countdown.localScreenName);

        // Nothing to follow: the clock stays as it is.
        countdown.StartRoutine(countdown.changeTimerStatus());
        home.Game.Step(1);
        Assert.Equal(held, clock.maskRingFilled.FillAmount);

        Status(countdown, "PausePopup", opened: false);
        home.Game.Step(1.6);
        // On a ten-second clock 0.05 of the ring is half a second, so the clock must be running
        // again within about 1.1 of the 1.6 seconds.
        Assert.True(clock.maskRingFilled.FillAmount < held - 0.05f);
    }

    /// <summary>
    /// Hands the routine its request through the countdown's two fields, then starts it. The name
    /// has to be set anew each time because the routine empties it.
    /// </summary>
    private static void Status(TimerController countdown, string screen, bool opened)
    {
        countdown.localScreenName = screen;
        countdown.localIsSpawn = opened;
        countdown.StartRoutine(countdown.changeTimerStatus());
    }
}
