using System.Numerics;
using Kestrova.Controllers;
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Engine.Events;
using Tessarine.Engine.Tweens;
using Tessarine.Engine.UI;

namespace Tessarine.Frame.Sound;

public sealed partial class UIAudioController
{
    /// <summary>The standard tap: the tap sound, a crash-report breadcrumb of the press and the press animation of the pressed button.</summary>
    public void OnButtonTap()
    {
        if (AudioManager.SoundStatus)
        {
            PlayShort(ButtonTapSound);
        }

        RecordPress();
    }

    /// <summary>The standard close: a vibration and the close sound, a crash-report breadcrumb and the press animation.</summary>
    public void PlayButtonCloseSound()
    {
        if (AudioManager.SoundStatus)
        {
            VibrateDevice();
            PlayShort(Close_Button);
        }

        RecordPress();
    }

    /// <summary>A play button's feedback: the play tap with a vibration for the object named "PlayButton", else the ordinary tap with one when PlayTapSound is set; nothing with sound off. Then the press animation.</summary>
    public void OnButtonTap(GameObject? clickedbutton, ButtonTypes buttonType, bool PlayTapSound)
    {
        _ = buttonType;
        if (AudioManager.SoundStatus)
        {
            if (clickedbutton is not null && clickedbutton.Name == "PlayButton")
            {
                VibrateDevice();
                PlayShort(ButtonPlayTapSound);
            }
            else if (PlayTapSound)
            {
                VibrateDevice();
                PlayShort(ButtonTapSound);
            }
        }

        PlayButtonClickAnimation(PressedButton());
    }

    /// <summary>The restart button's feedback: the play tap and a vibration when PlayTapSound is set and sound is on, else a vibration and buttonSwapSound. Then the press animation.</summary>
    public void OnButtonTap(Button? clickedbutton, ButtonTypes buttonType, bool PlayTapSound, AudioClip? buttonSwapSound)
    {
        _ = clickedbutton;
        _ = buttonType;
        if (PlayTapSound && AudioManager.SoundStatus)
        {
            PlayShort(ButtonPlayTapSound);
            VibrateDevice();
        }
        else
        {
            VibrateDevice();
            OnPlayAudioOneShot(buttonSwapSound);
        }

        PlayButtonClickAnimation(PressedButton());
    }

    /// <summary>One short vibration when the vibration switch is on: the device's own when it has one, else the platform's default.</summary>
    public void VibrateDevice()
    {
        if (!AudioManager.VibrateStatus)
        {
            return;
        }

        var vibration = VibrationController.Instance;
        if (vibration.isSupportVibation)
        {
            vibration.Vibrate();
        }
        else
        {
            vibration.VibrateDefault();
        }
    }

    /// <summary>Presses the button in: its scale shrinks by 0.1 in 0.1 s and comes back in 0.1 s.</summary>
    public void PlayButtonClickAnimation(GameObject? pressedButton)
    {
        if (!pressedButton.Alive())
        {
            return;
        }

        var transform = pressedButton.Transform;
        var scale = transform.LocalScale;
        transform.Scale(new Vector2(scale.X - 0.1f, scale.Y - 0.1f), 0.1)
            .SetEase(EaseType.Linear)
            .OnComplete(() => transform.Scale(scale, 0.1).SetEase(EaseType.Linear));
    }

    private void RecordPress()
    {
        var pressed = PressedButton();
        if (pressed is null)
        {
            return;
        }

        if (CrashLog.Current is { } crashLog)
        {
            var screen = StackManager.Instance?.PeekScreenName() ?? string.Empty;
            crashLog.LogCrashlyticsLogs(ClickBreadcrumb.For(screen, pressed.Name, pressed.Parent?.Name ?? string.Empty));
        }

        PlayButtonClickAnimation(pressed);
    }

    // The control the player pressed last, when it is a button.
    private GameObject? PressedButton()
    {
        var pressed = EventSystem.Of(World)?.LastPressed;
        return pressed is not null && pressed.GetComponent<Button>() is not null ? pressed : null;
    }
}
