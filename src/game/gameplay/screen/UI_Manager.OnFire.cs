using Kestrova.Controllers;
using Tessarine.Data;
using Tessarine.Engine;
using Tessarine.Engine.Particles;
using Tessarine.Engine.UI;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Home;

namespace Tessarine.Gameplay;

// On Fire: star dice fill the bar; a full bar sends out the diamond, dims everything but the board, the score and the bar,
// doubles every score, and drains back to empty over the configured time, waiting while a help tip, the bomb shop, the
// diamond or the end of a game is up.
public sealed partial class UI_Manager
{
    /// <summary>0 until the bar first fills, then 1; a star fills more before that.</summary>
    public const string FirstTimeBarFillKey = "FirstTimeBarFill";

    /// <summary>Set once the On Fire help tip has closed.</summary>
    public const string OnFireHelpAvailKey = "OnFireHelpAvail";

    /// <summary>The help tip that explains On Fire.</summary>
    public const int OnFireTip = 17;

    /// <summary>The diamond is flying; the phase waits for it.</summary>
    public bool OnFireDiamondAnim;

    /// <summary>False while the phase runs, true after.</summary>
    public bool stop = true;

    /// <summary>The flash on the bar when the phase starts.</summary>
    public ParticleEmitter? BarFlash;

    /// <summary>The bar's glow while the phase runs.</summary>
    public ParticleEmitter? BarGlow;

    /// <summary>The burning label beside the bar while the phase runs.</summary>
    public GameObject? OnFireBadge;

    /// <summary>The On Fire help tip has been opened on this screen.</summary>
    public bool isOnFireHelpAvail { get; private set; }

    private static bool HelpTipOpen => FrameNeighbours.HelpTips is not null;

    /// <summary>A flying star has landed on the bar with <paramref name="starcount"/> stars.</summary>
    public void IncreaseTresureHuntValue(float starcount)
    {
        if (starcount <= 0)
        {
            return;
        }

        var values = RemoteConfig.instance?.remoteConfigData;
        var perStar = GameServices.Current.Preferences.GetInt(FirstTimeBarFillKey) == 1
            ? OnFireRules.FillTenths(values?.onfire_fill_cnt, OnFireRules.DefaultFill)
            : OnFireRules.FillTenths(values?.onfire_help_fill_cnt, OnFireRules.DefaultHelpFill);
        SliderValueIncreement((int)Math.Round(starcount * perStar, MidpointRounding.AwayFromZero));
    }

    /// <summary>Hides and stops the bar's sparkle (<paramref name="set"/> true), or shows and plays it while the bar is not empty.</summary>
    public void particlesStop(bool set)
    {
        if (TreasureHuntSlider is not { } bar)
        {
            return;
        }

        bar.ShowSparkle(!set && bar.Value > 0);
    }

    /// <summary>A fill ended on a full bar: On Fire starts, unless the game is over, which empties the bar instead.</summary>
    public void onFullTreasureBar()
    {
        if (TreasureHuntSlider is not { } bar)
        {
            return;
        }

        if (!GameOverPanelDisabled)
        {
            bar.SetValue(0);
            particlesStop(true);
            return;
        }

        if (bar.IsFull)
        {
            GameServices.Current.Preferences.SetInt(FirstTimeBarFillKey, 1);
            StartRoutine(OnFireDiamond_());
            OnFire_Timer();
        }
    }

    private void SliderValueIncreement(int tenths)
    {
        if (OnFire || TreasureHuntSlider is not { } bar)
        {
            return;
        }

        RefreshSparkle();
        bar.SliderValueIncreement(tenths);
    }

    // The sparkle shows only while nothing else holds the player's eye: no power in play, no tip, no chest pending.
    private void RefreshSparkle()
    {
        if (!bombpower && !surprisepower && !HelpTipOpen && !isPiggyAvail)
        {
            particlesStop(false);
        }
    }

    private void OnFire_Timer()
    {
        if (TreasureHuntSlider is not { IsFull: true })
        {
            return;
        }

        OnFire = true;
        UIAudioController.Instance.OnPlayAudioOneShot(Frame.Sound.GameAudio.For(World).Sounds.Effect(Frame.Sound.GameSounds.OnfireSound));
        var timer = RemoteConfig.instance?.remoteConfigData.onfire_timer_sec ?? OnFireRules.DefaultTimerSeconds;
        var secondsPerTenth = OnFireRules.SecondsPerTenth(timer);
        FrameLog.Info("DEC_VAL: " + OnFireRules.TimerSeconds(timer) + " " + secondsPerTenth);
        FirebaseController.analytics?.LogOnFireStartedEvent();
        StartRoutine(OnFire_TimerDecrease(secondsPerTenth));
    }

    private IEnumerator<Wait> OnFireDiamond_()
    {
        yield return Wait.Until(() => GameOverPanelDisabled);
        OnFireDiamondAnim = true;
        InputController.DisableInputForDelay(2);
        if (TreasureHunt?.Parent is { } barParent)
        {
            OnFireDiaomondAnim.Create(barParent, this);
        }
        else
        {
            OnFireDiamondAnim = false;
        }

        yield return Wait.While(() => OnFireDiamondAnim);
        yield return Wait.Until(() => GameOverPanelDisabled);
        StartRoutine(OnFireHelp());
        TreasureHuntSlider?.ShowSparkle(true);
        BarFlash?.Play();
        SetOnFireLook(true);
        BarGlow?.Play();
        stop = false;
    }

    /// <summary>The On Fire tip has closed.</summary>
    public void OnFireHelpClosed() => isOnFireHelpAvail = false;

    // The On Fire tip waits for the animation and for any other tip, and for the game screen to be on top.
    private IEnumerator<Wait> OnFireHelp()
    {
        yield return Wait.While(() => OnFireDiamondAnim || HelpTipOpen);
        yield return Wait.For(StartRoutine(HelpTipGate.OpenWhenFree(
            ScreenNames.GamePlay,
            () => GameServices.Current.Preferences.GetInt(OnFireHelpAvailKey) == 0 && OnFire,
            tips =>
            {
                tips.OnPlayHelpTip(OnFireTip, null, null, null);
                isOnFireHelpAvail = true;
            })));
    }

    private IEnumerator<Wait> OnFire_TimerDecrease(double secondsPerTenth)
    {
        yield return Wait.While(() => HelpTipOpen || OnFireDiamondAnim);
        if (TreasureHuntSlider is not { } bar || bar.Value == 0)
        {
            yield break;
        }

        yield return Wait.ForSeconds(0.3);

        // The drain keeps its own account of the time it has run, so that a step shorter than a frame still empties the bar
        // in the configured time; the waits below stop that account.
        var owed = 0.0;
        while (bar.Value > 0)
        {
            yield return Wait.While(() => Constants.isPowerShopOpen || HelpTipOpen || OnFireDiamondAnim || !GameOverPanelDisabled);
            owed += World.Clock.DeltaTime;
            var tenths = (int)(owed / secondsPerTenth);
            if (tenths > 0)
            {
                owed -= tenths * secondsPerTenth;
                bar.SetValue(bar.Value - tenths);
            }

            yield return Wait.NextFrame;
        }

        EndOnFire();
    }

    // The end of the phase, and also what leaving the game screen does to a phase that runs: the bar empty, the dim and the
    // frame gone, the pause button back.
    private void EndOnFire()
    {
        StopRoutine(nameof(OnFire_TimerDecrease));
        StopRoutine(nameof(OnFireDiamond_));
        OnFireDiamondAnim = false;
        if (!OnFire && stop)
        {
            return;
        }

        SetOnFireLook(false);
        BarGlow?.Stop();
        TreasureHuntSlider?.ShowSparkle(false);
        TreasureHuntSlider?.SetValue(0);
        OnFire = false;
        stop = true;
    }

    private void SetOnFireLook(bool on)
    {
        border?.SetActive(on);
        OnFireBadge?.SetActive(on);
        if (mask.Alive())
        {
            mask.Enabled = on;
        }

        if (PauseButton?.GetComponent<Button>() is { } pause)
        {
            pause.Interactable = !on;
        }
    }
}
