using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Frame;
using Tessarine.Frame.Sound;
using Tessarine.Home;
using Tessarine.Kit;

namespace Tessarine.Gameplay;

/// <summary>
/// The pause popup over the game screen: the sound, music and vibration switches, resume, close, home and the shop. It covers
/// the board so that nothing can be touched; the game's clock goes on beneath it. Every button asks the input lock first.
/// </summary>
public sealed class PausePopup : Component
{
    /// <summary>The panel's height with the vibration switch.</summary>
    public const float TallHeight = 600;

    /// <summary>The panel's height on a device without vibration: one switch row less.</summary>
    public const float ShortHeight = TallHeight - Spacing.MinControl - Spacing.Medium;

    private bool showing;

    /// <summary>The sound switch.</summary>
    public KitToggle? tSound;

    /// <summary>The music switch.</summary>
    public KitToggle? tMusic;

    /// <summary>The vibration switch.</summary>
    public KitToggle? tVibration;

    /// <summary>The popup's panel.</summary>
    public KitPanel? backBgWhite;

    /// <summary>The sound switch was flipped: after 0.3 s the stored switch follows.</summary>
    public void OnSoundBtnPressed(bool on)
    {
        if (Flipped(tSound))
        {
            Invoke(InvokeSound, 0.3);
        }
    }

    /// <summary>The music switch was flipped.</summary>
    public void OnMusicBtnPressed(bool on)
    {
        if (Flipped(tMusic))
        {
            AudioManager.ToggleMusicStatus();
            Show(tMusic, AudioManager.MusicStatus);
        }
    }

    /// <summary>The vibration switch was flipped.</summary>
    public void OnVibrationBtnPressed(bool on)
    {
        if (Flipped(tVibration))
        {
            AudioManager.ToggleVibrateStatus();
            Show(tVibration, AudioManager.VibrateStatus);
        }
    }

    /// <summary>The close button: back to the game.</summary>
    public void OnCloseButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>The resume button: back to the game.</summary>
    public void OnPlayButtonPressed() => GuardedPress.Run(this, OnCloseButton, PressFeedback.Close);

    /// <summary>The home button: leaves the game for the home screen.</summary>
    public void OnEpisodeButtonPressed() => GuardedPress.Run(this, OnEpisodeButton, PressFeedback.Close);

    /// <summary>The shop button: the customisation shop opens over the popup.</summary>
    public void OnSpotShopButtonPressed() => GuardedPress.Run(this, OnSpotShopButton, PressFeedback.Close);

    protected override void Awake() => Constants.isGamePause = true;

    protected override void OnEnable()
    {
        FrameLog.Warn("<PAUSE>SCREEN");
        SetOnStartUI();
    }

    protected override void OnDisable() => Constants.isGamePause = false;

    private void SetOnStartUI()
    {
        Show(tSound, AudioManager.SoundStatus);
        Show(tMusic, AudioManager.MusicStatus);
        var vibration = VibrationController.Instance.isSupportVibation;
        tVibration?.GameObject.SetActive(vibration);
        if (vibration)
        {
            Show(tVibration, AudioManager.VibrateStatus);
        }

        if (backBgWhite.Alive())
        {
            backBgWhite.Transform.SizeDelta = new Vector2(backBgWhite.Transform.SizeDelta.X, vibration ? TallHeight : ShortHeight);
        }
    }

    // A switch flipped while input is locked goes back as it was; otherwise input is held for a second and the switch sounds.
    private bool Flipped(KitToggle? toggle)
    {
        if (showing || toggle is null)
        {
            return false;
        }

        if (!InputController.canInput)
        {
            Show(toggle, !toggle.Toggle.IsOn);
            return false;
        }

        InputController.DisableInputForDelay(1);
        UIAudioController.Instance.OnPlayAudioOneShot(GameAudio.For(World).Sounds.Effect(GameSounds.ButtonSwapSound));
        return true;
    }

    private void Show(KitToggle? toggle, bool on)
    {
        if (!toggle.Alive())
        {
            return;
        }

        showing = true;
        toggle.Toggle.IsOn = on;
        showing = false;
    }

    private void InvokeSound()
    {
        AudioManager.ToggleSoundStatus();
        Show(tSound, AudioManager.SoundStatus);
    }

    private static void OnCloseButton() => StackManager.Instance?.OnBackButtonPressed(true);

    private static void OnEpisodeButton()
    {
        if (UI_Manager.instance is { } game)
        {
            game.GameOverPanelDisabled = true;
        }

        UI_Manager.RestartBoard();
        UI_Manager.isRestart = false;
        var stack = StackManager.Instance;
        if (stack is null)
        {
            return;
        }

        if (FrameNeighbours.HelpTips is not null)
        {
            FrameLog.Info("ONCLOSEBUTTON");
            stack.OnBackButtonPressed(true);
        }

        stack.OnBackButtonPressed(true);
        stack.OnBackButtonPressed(true);
        stack.SpawnUIScreen(ScreenNames.MainMenu, false, true);
    }

    private static void OnSpotShopButton() =>
        StackManager.Instance?.SpawnUIScreen(HomeScreenNames.CustomizeShopPopup, false, 0, true, false)?.GetComponent<Shop.CustomizeShopPopup>()?.setTab(Data.Origin.none);
}
